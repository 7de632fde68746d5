namespace Velmor.Brennick.Desktop;

/// <summary>
/// Finds room for rectangles in an area of a fixed width. It keeps the top edge of what it has placed, as steps, and
/// puts each rectangle where its top would be lowest, so that tall and small things share rows. When it is full the
/// area grows by some rows at a time, keeping every place, up to its largest; full at its largest, it starts afresh.
/// </summary>
/// <param name="growth">How many rows it grows by at a time.</param>
internal sealed class Skyline(int width, int firstHeight, int largestHeight, int growth)
{
    private List<Step> m_Steps = [new(0, width, 0)];
    private List<Step> m_Spare = [];

    public int Height { get; private set; } = firstHeight;

    /// <summary>How many rows are taken, up to the highest top.</summary>
    public int Used { get; private set; }

    /// <summary>The place for a rectangle, and what became of the places given before.</summary>
    public (Int2 Place, SkylineChange Change) Reserve(Int2 size)
    {
        var change = SkylineChange.None;
        (int x, int bottom) = Lowest(size);
        if (bottom + size.Y > Height)
        {
            while (bottom + size.Y > Height && Height < largestHeight)
                Height = Math.Min(largestHeight, Height + growth);

            change = SkylineChange.Grew;
            if (bottom + size.Y > Height)
            {
                (m_Steps, Used, change) = ([new(0, width, 0)], 0, SkylineChange.Cleared);
                (x, bottom) = (0, 0);
            }
        }

        Raise(x, size.X, bottom + size.Y);
        return (new(x, bottom), change);
    }

    /// <summary>The leftmost of the lowest places, as its left and its bottom.</summary>
    private (int X, int Bottom) Lowest(Int2 size)
    {
        (int X, int Bottom) best = (0, int.MaxValue);
        for (int i = 0; i < m_Steps.Count && m_Steps[i].X + size.X <= width; i++)
        {
            int bottom = 0;
            for (int j = i; j < m_Steps.Count && m_Steps[j].X < m_Steps[i].X + size.X; j++)
                bottom = Math.Max(bottom, m_Steps[j].Top);

            if (bottom < best.Bottom)
                best = (m_Steps[i].X, bottom);
        }

        // One wider than the whole area goes on top, to hang over its edge.
        return best.Bottom == int.MaxValue ? (0, Used) : best;
    }

    private void Raise(int x, int length, int top)
    {
        m_Spare.Clear();
        foreach (Step step in m_Steps)
        {
            if (step.X < x)
                Add(step with { Width = Math.Min(step.Width, x - step.X) });
        }

        Add(new(x, length, top));
        foreach (Step step in m_Steps)
        {
            if (step.X + step.Width > x + length && Math.Max(step.X, x + length) is var left)
                Add(new(left, step.X + step.Width - left, step.Top));
        }

        (m_Steps, m_Spare) = (m_Spare, m_Steps);
        Used = Math.Max(Used, top);
    }

    private void Add(Step step)
    {
        if (m_Spare is [.., var last] && last.Top == step.Top)
            m_Spare[^1] = last with { Width = last.Width + step.Width };
        else
            m_Spare.Add(step);
    }

    private readonly record struct Step(int X, int Width, int Top);
}

internal enum SkylineChange
{
    None,

    /// <summary>The area is taller, and every place stays.</summary>
    Grew,

    /// <summary>Every place given before is free again.</summary>
    Cleared,
}
