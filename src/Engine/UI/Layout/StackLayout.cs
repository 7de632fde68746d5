namespace Velmor.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool IsColumn { get; set; }

    public override bool Apply()
    {
        Vector2 along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        Vector2 across = Vector2.One - along;
        float length = -Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child)
                length += Vector2.Dot(child.Rect.Size, along) + Spacing;
        }

        length = MathF.Max(length, 0f);
        bool resized = Resize(Owner.Rect.Size * across + (new Vector2(length) + 2f * Padding) * along);
        Vector2 room = Owner.Rect.Size - 2f * Padding;
        float start = Vector2.Dot((room - new Vector2(length)) * Alignment, along);
        float used = 0f;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, Rect: var child })
                continue;

            float extent = Vector2.Dot(child.Size, along);
            Place(child, Padding + along * (start + (IsColumn ? length - used - extent : used)) + across * (room - child.Size) * Alignment);
            used += extent + Spacing;
        }

        return resized;
    }
}
