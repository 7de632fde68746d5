namespace Velmor.Brennick.Tools;

/// <summary>Finds where a road could go, over cells that may not hold one yet.</summary>
internal static class GridSearch
{
    /// <summary>From a cell to its four neighbours.</summary>
    public static Int2[] Steps { get; } = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The cheapest run of cells, from its goal back to its start, or none.</summary>
    /// <param name="costOf">Of entering a cell; none where no road can go.</param>
    public static List<Int2>? Cheapest(IEnumerable<Int2> starts, Func<Int2, bool> isGoal, Func<Int2, int?> costOf)
    {
        Dictionary<Int2, Int2?> cameFrom = [];
        var frontier = new PriorityQueue<(Int2 Cell, Int2? From), int>(starts.Select(start => ((start, (Int2?)null), 0)));
        while (frontier.TryDequeue(out (Int2 Cell, Int2? From) step, out int cost))
        {
            if (!cameFrom.TryAdd(step.Cell, step.From))
                continue;
            if (isGoal(step.Cell))
                return [.. Trace(step.Cell)];

            foreach (Int2 next in Steps.Select(offset => step.Cell + offset))
            {
                if (costOf(next) is { } more)
                    frontier.Enqueue((next, step.Cell), cost + more);
            }
        }

        return null;

        IEnumerable<Int2> Trace(Int2 goal)
        {
            for (Int2? cell = goal; cell is { } current; cell = cameFrom[current])
                yield return current;
        }
    }

    /// <summary>The cheapest road from a village's gate to a cell that a site's road can join, or none.</summary>
    /// <param name="costOf">Of laying the road over a cell; none where it cannot go.</param>
    public static List<GridItem>? CheapestRoad(
        GridMapTemplate<GridItem> grid, CityBase site, VillageBase village, Func<GridItem, int?> costOf)
    {
        GridItem gate = grid.GetGridItem(village.InnerData!.EnterPointArr[0].Position)!;
        List<Int2>? cells = Cheapest(
            [gate.VectorIndex],
            cell => site.IsRoadConnectAble(grid.GetGridItem(cell)!),
            cell => grid.GetGridItem(cell) is { } item ? costOf(item) : null);
        return cells?.ConvertAll(cell => grid.GetGridItem(cell)!);
    }
}
