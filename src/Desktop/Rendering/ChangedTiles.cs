namespace Velmor.Brennick.Desktop;

/// <summary>
/// The squares of the screen whose picture must be made again this frame, gathered from what is seen there and handed
/// on as a few rectangles.
/// </summary>
internal sealed class ChangedTiles
{
    public const int TileSize = 16;

    /// <summary>Edges are smoothed, and a rasteriser may colour a pixel beside the one a corner lands in.</summary>
    public const float Margin = 2f;

    private readonly List<PixelArea> m_Areas = [];
    private readonly List<int> m_AreaKinds = [];
    private bool[] m_Marked = [];
    private Int2 m_Screen;
    private Int2 m_Tiles;

    public bool IsEmpty { get; private set; } = true;

    public bool IsWhole { get; private set; }

    public Int2 Screen => m_Screen;

    /// <summary>How much of the screen is marked, from none to all.</summary>
    public float Share => IsWhole ? 1f : IsEmpty ? 0f : (float)((ReadOnlySpan<bool>)m_Marked).Count(true) / m_Marked.Length;

    /// <summary>Clears the marks, for a screen of this size.</summary>
    public void Reset(Int2 screen)
    {
        if (screen != m_Screen)
        {
            m_Screen = screen;
            m_Tiles = new((screen.X + TileSize - 1) / TileSize, (screen.Y + TileSize - 1) / TileSize);
            m_Marked = new bool[m_Tiles.X * m_Tiles.Y];
        }
        else
        {
            Array.Clear(m_Marked);
        }

        (IsEmpty, IsWhole) = (true, false);
    }

    public void MarkWhole()
    {
        Array.Fill(m_Marked, true);
        (IsEmpty, IsWhole) = (false, true);
    }

    public void Mark(ChangedTiles other)
    {
        if (other.m_Screen != m_Screen || other.IsWhole)
        {
            MarkWhole();
            return;
        }

        for (int i = 0; i < m_Marked.Length; i++)
            m_Marked[i] |= other.m_Marked[i];

        IsEmpty &= other.IsEmpty;
    }

    /// <summary>Clears the tiles that another marks.</summary>
    public void Unmark(ChangedTiles other)
    {
        if (other.m_Screen != m_Screen || other.IsWhole)
        {
            Reset(m_Screen);
            return;
        }

        for (int i = 0; i < m_Marked.Length; i++)
            m_Marked[i] &= !other.m_Marked[i];

        IsWhole = false;
        IsEmpty = Array.IndexOf(m_Marked, true) < 0;
    }

    /// <summary>Clears the tiles that another does not mark.</summary>
    public void Keep(ChangedTiles other)
    {
        if (other.m_Screen != m_Screen || other.IsWhole || IsEmpty)
            return;

        for (int i = 0; i < m_Marked.Length; i++)
            m_Marked[i] &= other.m_Marked[i];

        IsWhole = false;
        IsEmpty = Array.IndexOf(m_Marked, true) < 0;
    }

    /// <summary>Marks where a box of the world falls on the screen.</summary>
    public void Mark(Box box, in Matrix4x4 viewProjection)
    {
        if (box.IsEmpty || IsWhole)
            return;

        if (!Project(Corners(box, stackalloc Vector3[8]), viewProjection, out Vector2 least, out Vector2 most))
            MarkWhole();
        else
            MarkPixels(least, most);
    }

    /// <summary>Marks the screen's bounds of some points of the world, all of it where one lies behind the eye.</summary>
    public void Mark(ReadOnlySpan<Vector3> points, in Matrix4x4 viewProjection)
    {
        if (IsWhole)
            return;

        if (!Project(points, viewProjection, out Vector2 least, out Vector2 most))
            MarkWhole();
        else
            MarkPixels(least, most);
    }

    /// <summary>Whether anything drawn within a box of the world could fall on a marked tile.</summary>
    public bool Touches(Box box, in Matrix4x4 viewProjection)
    {
        if (box.IsEmpty || IsEmpty)
            return false;

        if (IsWhole || !Project(Corners(box, stackalloc Vector3[8]), viewProjection, out Vector2 least, out Vector2 most))
            return true;

        if (!TilesUnder(least - new Vector2(Margin), most + new Vector2(Margin), out int x0, out int y0, out int x1, out int y1))
            return false;

        for (int y = y0; y <= y1; y++)
        {
            if (Array.IndexOf(m_Marked, true, y * m_Tiles.X + x0, x1 - x0 + 1) >= 0)
                return true;
        }

        return false;
    }

    private static Span<Vector3> Corners(Box box, Span<Vector3> corners)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            corners[corner] = new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
        }

        return corners;
    }

    /// <summary>The screen's pixels that some points of the world span, unless one lies behind the eye.</summary>
    private bool Project(ReadOnlySpan<Vector3> points, in Matrix4x4 viewProjection, out Vector2 least, out Vector2 most)
    {
        (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Vector3 point in points)
        {
            Vector4 clip = Vector4.Transform(new Vector4(point, 1f), viewProjection);
            if (clip.W <= 1e-4f)
                return false;

            Vector2 place = new Vector2(clip.X, clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
        }

        (least, most) = ((least + Vector2.One) / 2f * (Vector2)m_Screen, (most + Vector2.One) / 2f * (Vector2)m_Screen);
        return true;
    }

    /// <summary>Marks the tiles that an area of the screen touches.</summary>
    public void Mark(PixelArea area) => MarkPixels(new(area.X, area.Y), new(area.X + area.Width, area.Y + area.Height));

    /// <summary>Marks the tiles that a rectangle of the screen's pixels touches.</summary>
    private void MarkPixels(Vector2 least, Vector2 most)
    {
        if (!TilesUnder(least - new Vector2(Margin), most + new Vector2(Margin), out int x0, out int y0, out int x1, out int y1))
            return;

        for (int y = y0; y <= y1; y++)
            Array.Fill(m_Marked, true, y * m_Tiles.X + x0, x1 - x0 + 1);

        IsEmpty = false;
    }

    /// <summary>How many tiles stand across the screen and up it.</summary>
    public Int2 Tiles => m_Tiles;

    /// <summary>The first and last tile, across and up, that a rectangle of the screen's pixels touches, if any.</summary>
    public bool TilesUnder(Vector2 least, Vector2 most, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Math.Max(0, (int)(least.X / TileSize));
        y0 = Math.Max(0, (int)(least.Y / TileSize));
        x1 = Math.Min(m_Tiles.X - 1, (int)(most.X / TileSize));
        y1 = Math.Min(m_Tiles.Y - 1, (int)(most.Y / TileSize));
        return most.X >= 0f && most.Y >= 0f && least.X < m_Screen.X && least.Y < m_Screen.Y;
    }

    /// <summary>Marks one tile, counted row by row from the bottom left.</summary>
    public void MarkTile(int index)
    {
        m_Marked[index] = true;
        IsEmpty = false;
    }

    /// <summary>The marked tiles as rectangles: runs along each row, joined with the same runs of the rows below.</summary>
    public List<PixelArea> Areas() => Areas([]);

    /// <summary>The marked tiles as rectangles, each of tiles of one kind alone where kinds are given for every tile.</summary>
    public List<PixelArea> Areas(ReadOnlySpan<int> kinds)
    {
        m_Areas.Clear();
        m_AreaKinds.Clear();
        if (IsWhole && kinds.IsEmpty)
        {
            m_Areas.Add(new(0, 0, m_Screen.X, m_Screen.Y));
            return m_Areas;
        }

        for (int y = 0; y < m_Tiles.Y; y++)
        {
            for (int x = 0; x < m_Tiles.X; x++)
            {
                if (!m_Marked[y * m_Tiles.X + x])
                    continue;

                int start = x;
                int kind = kinds.IsEmpty ? 0 : kinds[y * m_Tiles.X + x];
                while (x < m_Tiles.X && m_Marked[y * m_Tiles.X + x] && (kinds.IsEmpty || kinds[y * m_Tiles.X + x] == kind))
                    x++;

                Add(new(start * TileSize, y * TileSize, (x - start) * TileSize, TileSize), kind);
                x--;
            }
        }

        return m_Areas;
    }

    // A run that lies just under one of the row above, of the same kind, lengthens that one.
    private void Add(PixelArea run, int kind)
    {
        run = run.Within(m_Screen);
        for (int i = m_Areas.Count - 1; i >= 0; i--)
        {
            PixelArea above = m_Areas[i];
            if (above.X == run.X && above.Width == run.Width && above.Y + above.Height == run.Y && m_AreaKinds[i] == kind)
            {
                m_Areas[i] = above with { Height = above.Height + run.Height };
                return;
            }
        }

        m_Areas.Add(run);
        m_AreaKinds.Add(kind);
    }
}
