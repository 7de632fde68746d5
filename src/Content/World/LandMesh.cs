namespace Velmor.Brennick.Content;

/// <summary>Collects the landscape's faces into square pieces, so that the renderer can leave out what is off screen.</summary>
internal sealed class LandMesh(Material material)
{
    private const float PieceSize = 32f;

    private readonly Dictionary<Int2, (List<Vertex> Vertices, List<int> Indices)> m_Pieces = [];

    /// <summary>Adds a flat convex face whose corners run clockwise seen from above.</summary>
    public void Add(ReadOnlySpan<(Vector3 Position, Color Color)> corners)
    {
        if (corners.Length < 3)
            return;

        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);

        normal = normal.Normalized;
        if (normal == Vector3.Zero)
            return;

        var key = new Int2(Maths.Floor(corners[0].Position.X / PieceSize), Maths.Floor(corners[0].Position.Z / PieceSize));
        if (!m_Pieces.TryGetValue(key, out (List<Vertex> Vertices, List<int> Indices) piece))
            m_Pieces[key] = piece = ([], []);

        int first = piece.Vertices.Count;
        foreach ((Vector3 position, Color color) in corners)
            piece.Vertices.Add(new(position, normal, color));

        for (int i = 2; i < corners.Length; i++)
            piece.Indices.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>Adds a level rectangle of one colour.</summary>
    public void Add(Rect area, float y, Color color) => Add(
    [
        (area.Min.OnGround(y), color),
        (new(area.Min.X, y, area.Max.Y), color),
        (area.Max.OnGround(y), color),
        (new(area.Max.X, y, area.Min.Y), color),
    ]);

    /// <summary>
    /// Adds a level convex face of one colour whose corners run clockwise seen from above, some of them on the straight
    /// edge between two others. Every corner is kept, and no triangle is without area.
    /// </summary>
    public void AddLevel(IReadOnlyList<Vector2> ring, float y, Color color)
    {
        int count = ring.Count;
        int apex = Enumerable.Range(0, count).FirstOrDefault(IsApex, -1);
        if (apex >= 0)
        {
            Add([.. Enumerable.Range(apex, count).Select(i => (ring[i % count].OnGround(y), color))]);
            return;
        }

        // From no corner does a fan reach all the others, so it spreads from the middle and comes round to where it
        // began.
        Vector2 middle = ring.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / count;
        Add([(middle.OnGround(y), color), .. ring.Append(ring[0]).Select(corner => (corner.OnGround(y), color))]);

        bool IsApex(int from) => Enumerable.Range(1, count - 2).All(step =>
        {
            (Vector2 a, Vector2 b, Vector2 c) = (ring[from], ring[(from + step) % count], ring[(from + step + 1) % count]);
            return (b.X - a.X) * (c.Y - a.Y) != (b.Y - a.Y) * (c.X - a.X);
        });
    }

    public SceneObject ToObject(string name) => new SceneObject(name).With(
    [
        .. m_Pieces.Select(piece => new SceneObject(piece.Key.ToString()).With(new MeshView
        {
            Mesh = new([.. piece.Value.Vertices], [.. piece.Value.Indices]),
            Material = material,
            IsStatic = true,
        })),
    ]);
}
