namespace Velmor.Brennick.Content;

/// <summary>How much of the surroundings of each point is of some terrain, from 0 to 1. It rounds off the grid's steps.</summary>
internal sealed class Coverage
{
    private const int SamplesPerCell = 2;
    private const int Offset = ValleyMap.Margin * SamplesPerCell;
    private const int Columns = ValleyPlan.Width * SamplesPerCell + 2 * Offset + 1;
    private const int Rows = ValleyPlan.Height * SamplesPerCell + 2 * Offset + 1;

    private readonly float[] m_Samples = new float[Columns * Rows];

    /// <param name="reach">How many half cells each of the two smoothing passes looks to either side.</param>
    public Coverage(ValleyMap map, Func<EGridItemType, bool> counts, int reach)
    {
        foreach (Int2 cell in ValleyMap.AllCells.Where(cell => counts(map.TerrainAt(cell))))
        {
            // A cell covers its middle sample, and shares those on its edges and corners.
            int middle = (cell.X * SamplesPerCell + Offset + 1) * Rows + cell.Y * SamplesPerCell + Offset + 1;
            for (int x = -1; x <= 1; x++)
            {
                for (int z = -1; z <= 1; z++)
                    m_Samples[middle + x * Rows + z] += (x == 0 ? 1f : 0.5f) * (z == 0 ? 1f : 0.5f);
            }
        }

        for (int pass = 0; pass < Math.Min(reach, 2); pass++)
        {
            Smooth(lines: Columns, lineStride: Rows, length: Rows, stride: 1, reach);
            Smooth(lines: Rows, lineStride: 1, length: Columns, stride: Rows, reach);
        }
    }

    /// <summary>The value at the sample nearest a point.</summary>
    public float At(Vector2 point)
    {
        point *= SamplesPerCell / ValleyPlan.CellSize;
        int column = Math.Clamp(Maths.Round(point.X) + Offset, 0, Columns - 1);
        int row = Math.Clamp(Maths.Round(point.Y) + Offset, 0, Rows - 1);
        return m_Samples[column * Rows + row];
    }

    private void Smooth(int lines, int lineStride, int length, int stride, int reach)
    {
        var sums = new float[length + 1];
        for (int line = 0; line < lines; line++)
        {
            int start = line * lineStride;
            for (int i = 0; i < length; i++)
                sums[i + 1] = sums[i] + m_Samples[start + i * stride];

            for (int i = 0; i < length; i++)
            {
                (int from, int to) = (Math.Max(0, i - reach), Math.Min(length, i + reach + 1));
                m_Samples[start + i * stride] = (sums[to] - sums[from]) / (to - from);
            }
        }
    }
}
