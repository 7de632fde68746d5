namespace Velmor.Brennick.Content;

/// <summary>
/// Level squares of one colour each on a small grid, joined into fewer, larger rectangles: a run of squares of one
/// colour along a row, grown over the rows below for as long as they hold the same run. A rectangle is two triangles
/// however many squares it covers, and since a level face of one colour is lit and shaded alike all over, it looks the
/// same as its squares did.
/// </summary>
internal sealed class LevelPatches(Vector2 corner, float squareSize, int across)
{
    private readonly Color?[] m_Squares = new Color?[across * across];

    /// <summary>Lays squares of a colour, counted from the grid's corner.</summary>
    public void Lay(Int2 from, Int2 size, Color color)
    {
        foreach (Int2 square in ValleyMap.Block(from, size))
            m_Squares[square.Y * across + square.X] = color;
    }

    /// <summary>The rectangles that cover what was laid, each of one colour, none overlapping.</summary>
    public List<(Rect Area, Color Color)> Rectangles()
    {
        List<(Rect, Color)> rectangles = [];
        var taken = new bool[m_Squares.Length];
        for (int y = 0; y < across; y++)
        {
            for (int x = 0; x < across; x++)
            {
                if (m_Squares[y * across + x] is not { } color || taken[y * across + x])
                    continue;

                int width = 1;
                while (x + width < across && IsFree(x + width, y, color))
                    width++;

                int height = 1;
                while (y + height < across && Enumerable.Range(x, width).All(column => IsFree(column, y + height, color)))
                    height++;

                for (int row = y; row < y + height; row++)
                    Array.Fill(taken, true, row * across + x, width);

                rectangles.Add((new(corner + new Vector2(x, y) * squareSize, new Vector2(width, height) * squareSize), color));
            }
        }

        return rectangles;

        bool IsFree(int x, int y, Color color) => !taken[y * across + x] && m_Squares[y * across + x] == color;
    }
}
