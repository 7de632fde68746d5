namespace Velmor.Brennick;

/// <summary>Spreads points in a rectangle so that no two lie closer than a radius (Poisson-disc sampling). Points are (x, y, 0).</summary>
public static class SamplingAlgorithm
{
    // A cell whose diagonal is the radius holds one point at most, and anything too near lies within two cells.
    private const float CellsPerRadius = 1.4142135f;
    private const int Reach = 2;

    /// <summary>Where the sampling starts.</summary>
    public enum Pivot
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public static Vector2 GetPivot(Pivot pivot, Vector2 size) =>
        Enum.IsDefined(pivot) ? size / 2f * new Vector2((int)pivot % 3, 2 - (int)pivot / 3) : size;

    /// <summary>The points, nearest to the start first.</summary>
    public static List<Vector3> GeneratePoints(float radius, Vector2 sampleRegionSize, Pivot pivot, int numSamplesBeforeRejection)
    {
        List<Vector3> points = [];
        GeneratePoints(points, radius, sampleRegionSize, pivot, numSamplesBeforeRejection);
        return points;
    }

    /// <summary>Adds the points to a list, and sorts all of it. Those that it held do not keep the new ones away.</summary>
    public static void GeneratePoints(
        List<Vector3> points, float radius, Vector2 sampleRegionSize, Pivot pivot, int numSamplesBeforeRejection)
    {
        float cellSize = radius / CellsPerRadius;
        var grid = new int[Maths.Ceiling(sampleRegionSize.X / cellSize), Maths.Ceiling(sampleRegionSize.Y / cellSize)];
        Vector3 start = GetPivot(pivot, sampleRegionSize).WithZ();
        List<Vector3> active = [start];
        while (active.Count > 0)
        {
            int index = Chance.Range(0, active.Count);
            if (FindRoomNear(active[index]) is { } found)
            {
                points.Add(found);
                active.Add(found);
                Int2 cell = CellOf(found, cellSize, grid);
                grid[cell.X, cell.Y] = points.Count;
            }
            else
            {
                active.RemoveAt(index);
            }
        }

        points.Sort((a, b) => Vector3.DistanceSquared(a, start).CompareTo(Vector3.DistanceSquared(b, start)));

        Vector3? FindRoomNear(Vector3 point)
        {
            for (int tries = 0; tries < numSamplesBeforeRejection; tries++)
            {
                (float sin, float cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
                Vector3 candidate = point + new Vector3(sin, cos, 0f) * Chance.Range(radius, 2f * radius);
                if (IsValid(candidate, sampleRegionSize, cellSize, radius, points, grid))
                    return candidate;
            }

            return null;
        }
    }

    /// <param name="grid">For each cell, the place of its point in the list counted from 1, or 0.</param>
    public static bool IsValid(Vector3 candidate, Vector2 sampleRegionSize, float cellSize, float radius, List<Vector3> points, int[,] grid)
    {
        if (!new Rect(Vector2.Zero, sampleRegionSize).Contains(candidate.XY))
            return false;

        Int2 cell = CellOf(candidate, cellSize, grid);
        for (int x = Math.Max(0, cell.X - Reach); x <= Math.Min(cell.X + Reach, grid.GetUpperBound(0)); x++)
        {
            for (int y = Math.Max(0, cell.Y - Reach); y <= Math.Min(cell.Y + Reach, grid.GetUpperBound(1)); y++)
            {
                if (grid[x, y] > 0 && Vector3.DistanceSquared(candidate, points[grid[x, y] - 1]) < radius * radius)
                    return false;
            }
        }

        return true;
    }

    // Rounding can put a point that is just inside the far edge into the cell beyond it.
    private static Int2 CellOf(Vector3 point, float cellSize, int[,] grid) =>
        new(Math.Min((int)(point.X / cellSize), grid.GetUpperBound(0)), Math.Min((int)(point.Y / cellSize), grid.GetUpperBound(1)));
}
