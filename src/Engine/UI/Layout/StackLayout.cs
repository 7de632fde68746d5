/*
 * Adds up the items' lengths, fits the object to them, then shares the spare room by flex and
 * places the items one after another. The sums treat a column as a row, with Turned swapping the
 * axes on the way in and out.
 */
namespace Velmor.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool IsColumn { get; set; }

    private protected override void PlaceItems()
    {
        // Here x runs along the stack and y across it.
        var content = new Vector2(Spacing * Math.Max(0, Items.Count - 1), 0f);
        float flexes = 0f;
        foreach (UiRect item in Items)
        {
            Vector2 size = Turned(item.Size);
            LayoutItem? wishes = item.Owner.Get<LayoutItem>();
            flexes += wishes?.Flex ?? 0f;
            // A flexible item's present length is left out, as it comes from the spare room below.
            content.X += wishes is { Flex: > 0f } ? 0f : size.X;
            content.Y = MathF.Max(content.Y, wishes is { Stretches: true } ? 0f : size.Y);
        }

        Vector2 room = Turned(FitTo(Turned(content), IsColumn));
        Vector2 gravity = Turned(Gravity);
        float spare = room.X - content.X;
        float along = flexes > 0f ? 0f : spare * gravity.X;
        foreach (UiRect item in Items)
        {
            Vector2 size = Turned(item.Size);
            if (item.Owner.Get<LayoutItem>() is { } wishes)
            {
                // With 300 spare and flexes of 1 and 2, the items get 100 and 200.
                size.X = wishes.Flex > 0f ? MathF.Max(0f, spare * wishes.Flex / flexes) : size.X;
                size.Y = wishes.Stretches ? MathF.Max(0f, room.Y) : size.Y;
            }

            Place(item, Turned(new(along, (room.Y - size.Y) * gravity.Y)), Turned(size));
            along += size.X + Spacing;
        }
    }

    /// <summary>
    /// Swapping twice restores the vector, so one method serves both directions.
    /// </summary>
    private Vector2 Turned(Vector2 vector) => IsColumn ? new(vector.Y, vector.X) : vector;
}
