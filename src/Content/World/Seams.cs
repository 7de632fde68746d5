namespace Velmor.Brennick.Content;

/// <summary>
/// The corners of the faces laid so far, found by the lines they lie on. A face whose edge runs past a neighbour's
/// corner must have that corner too, or the renderer's rounding leaves a dot of what lies beneath between them.
/// </summary>
internal sealed class Seams
{
    private readonly HashSet<Vector2> m_Corners = [];
    private Dictionary<float, float[]>? m_AtX;
    private Dictionary<float, float[]>? m_AtY;

    public void Add(Vector2 corner)
    {
        m_Corners.Add(corner);
        (m_AtX, m_AtY) = (null, null);
    }

    /// <summary>
    /// A rectangle's corners and every corner laid on its edges, clockwise seen from above from its least corner, as
    /// the land's faces run.
    /// </summary>
    public List<Vector2> Ring(Rect area)
    {
        m_AtX ??= Lines(corner => corner.X, corner => corner.Y);
        m_AtY ??= Lines(corner => corner.Y, corner => corner.X);
        (Vector2 min, Vector2 max) = (area.Min, area.Max);
        List<Vector2> ring = [min];
        ring.AddRange(Between(m_AtX, min.X, min.Y, max.Y).Select(y => new Vector2(min.X, y)));
        ring.Add(new(min.X, max.Y));
        ring.AddRange(Between(m_AtY, max.Y, min.X, max.X).Select(x => new Vector2(x, max.Y)));
        ring.Add(max);
        ring.AddRange(Between(m_AtX, max.X, min.Y, max.Y).Reverse().Select(y => new Vector2(max.X, y)));
        ring.Add(new(max.X, min.Y));
        ring.AddRange(Between(m_AtY, min.Y, min.X, max.X).Reverse().Select(x => new Vector2(x, min.Y)));
        return ring;
    }

    private Dictionary<float, float[]> Lines(Func<Vector2, float> line, Func<Vector2, float> along) =>
        m_Corners.GroupBy(line).ToDictionary(group => group.Key, group => group.Select(along).Order().ToArray());

    /// <summary>What lies on a line strictly between two places along it, in order.</summary>
    private static float[] Between(Dictionary<float, float[]> lines, float line, float from, float to)
    {
        if (!lines.TryGetValue(line, out float[]? places))
            return [];

        int first = Array.BinarySearch(places, from);
        first = first < 0 ? ~first : first + 1;
        int end = Array.BinarySearch(places, to);
        end = end < 0 ? ~end : end;
        return places[first..Math.Max(first, end)];
    }
}
