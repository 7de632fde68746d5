/*
 * Turns an item's index into a column and a row, and aligns the block of cells as one.
 */
namespace Velmor.Engine;

/// <summary>Equal cells in rows from the top down.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    private protected override void PlaceItems()
    {
        Vector2 pitch = CellSize + new Vector2(Spacing);
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (Items.Count + Columns - 1) / Columns;
        Vector2 content = Vector2.Max(Vector2.Zero, pitch * new Vector2(Columns, rows) - new Vector2(Spacing));
        Vector2 start = (FitTo(content, runsDown: true) - content) * Gravity;
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], start + pitch * new Vector2(i % Columns, i / Columns), CellSize);
    }
}
