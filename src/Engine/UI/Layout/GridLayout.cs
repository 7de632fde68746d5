namespace Velmor.Engine;

/// <summary>Equal cells in rows from the top down.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public override bool Apply()
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            count += Owner.Children[i].Active ? 1 : 0;

        Vector2 pitch = CellSize + new Vector2(Spacing);
        Vector2 extent = new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - new Vector2(Spacing);
        bool resized = Resize(new(Owner.Rect.Size.X, extent.Y + 2f * Padding.Y));
        Vector2 corner = Padding + (Owner.Rect.Size - 2f * Padding - extent) * Alignment;
        for (int i = 0, place = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, Rect: var child })
                continue;

            Place(child, corner + new Vector2(place % Columns * pitch.X, extent.Y - CellSize.Y - place / Columns * pitch.Y));
            child.Size = CellSize;
            place++;
        }

        return resized;
    }
}
