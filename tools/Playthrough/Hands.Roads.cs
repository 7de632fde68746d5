namespace Velmor.Brennick.Tools;

// Roads are drawn as a person draws them: one drag per road, in straight lines across the screen, bending where the
// way bends, at the pace of a hand.
internal sealed partial class Hands
{
    /// <summary>How fast the pointer goes while it draws, in pixels a second.</summary>
    private const float DrawingSpeed = 700f;

    /// <summary>The longest straight line, in cells, so that a line is never longer than the screen.</summary>
    private const int LongestLine = 8;

    /// <summary>How close the pointer comes to a corner of a cell it should not lay, as a share of a cell.</summary>
    private const float Clearance = 0.08f;

    /// <summary>Where in a cell a line may run, off its middle, so that it passes a corner on the side the way takes.</summary>
    private static readonly Vector2[] s_Shifts = [Vector2.Zero, new(0.25f, 0f), new(-0.25f, 0f), new(0f, 0.25f), new(0f, -0.25f)];

    /// <summary>Lays a road along cells in order, a screenful at a time, since a drag that starts on open ground pans.</summary>
    public void Lay(int kind, GridItem[] cells)
    {
        bool isBridge = Table<DRBuilding>.Row(kind)!.IsBridge();
        while (Array.Find(cells, cell => !cell.IsRoadHold()) is { } next)
        {
            CloseForms();
            BringIntoView(next.WorldPos());
            Tap(game.Hud.BtnBuild);
            var form = game.Form<BuildForm>();
            int place = Table<DRBuilding>.Where(row => row.Kind == BuildObject.EBuildingType.Road).FindIndex(row => row.Id == kind);
            Tap(form.m_BuildingItemArr[place].OperationBtn);
            game.WaitUntil(() => game.CanTap(form.BtnConfirm));

            // The drag begins on the cell before, where it can; a piece alone, with nothing to begin on, is a tap.
            List<GridItem> run = RunFrom(cells, next, isBridge);
            List<Vector3> line = Line(run);
            if (line.Count < 2 && run[0] != next)
                line = Line(run[1..]);

            if (line.Count >= 2)
                Draw(line);
            else
                TapMap(next.WorldPos());

            Tap(form.BtnConfirm);
            game.WaitUntil(() => form.IsSelectMode && next.IsRoadHold(), what: $"a road at {next.VectorIndex}");
            game.WaitUntilMapSettles();
        }
    }

    /// <summary>
    /// The unlaid cells from one on, as far as they go on side by side, after the cell before them where the drag may
    /// begin: one that can't take the piece, such as a road, a site or a bank, so that nothing is laid there.
    /// </summary>
    private List<GridItem> RunFrom(GridItem[] cells, GridItem first, bool isBridge)
    {
        List<GridItem> run = [first];
        for (int i = Array.IndexOf(cells, first) + 1; i < cells.Length && !cells[i].IsRoadHold() && IsBeside(cells[i], run[^1]); i++)
            run.Add(cells[i]);

        GridItem? before = GridSearch.Steps.Select(step => game.Home.BuildSystem.GridMap.GetGridItem(first.VectorIndex + step))
            .FirstOrDefault(cell => cell != null && !run.Contains(cell) && !cell.IsLock()
                && (cell.IsRoadHold() || cell.PlaceBuilding is BuildingBase || cell.IsRiver() != isBridge));
        return before != null ? [before, .. run] : run;

        static bool IsBeside(GridItem a, GridItem b) => Math.Abs(a.WidthIndex - b.WidthIndex) + Math.Abs(a.HeightIndex - b.HeightIndex) == 1;
    }

    /// <summary>
    /// The corners of a line through the cells, in the world, as far as it can be drawn on this screen. Each straight
    /// part passes through its cells alone, with room to spare, however the pointer wavers by a pixel.
    /// </summary>
    private List<Vector3> Line(List<GridItem> cells)
    {
        List<Vector3> corners = [];
        for (int from = 0; from < cells.Count - 1;)
        {
            (int to, Vector3 shift) = (-1, Vector3.Zero);
            for (int further = from + 1; further < cells.Count && further - from <= LongestLine; further++)
            {
                if (ShiftFor(cells, from, further) is not { } fits
                    || !IsDrawable(cells[from].WorldPos() + fits, cells[further].WorldPos() + fits))
                {
                    break;
                }

                (to, shift) = (further, fits);
            }

            (Vector3 start, Vector3 end) = (cells[from].WorldPos() + shift, cells[Math.Max(to, from)].WorldPos() + shift);
            if (to < 0 || (corners.Count > 0 && !IsDrawable(corners[^1], start)))
                break;

            corners.AddRange([start, end]);
            from = to;
        }

        return corners;
    }

    /// <summary>An offset from the cells' middles at which a straight line lays exactly the cells between two, if any.</summary>
    private Vector3? ShiftFor(List<GridItem> cells, int from, int to)
    {
        GridMapTemplate<GridItem> grid = game.Home.BuildSystem.GridMap;
        Int2[] wanted = [.. cells.Skip(from).Take(to - from + 1).Select(cell => cell.VectorIndex)];
        Vector3 along = Vector3.Normalize(cells[to].WorldPos() - cells[from].WorldPos());
        Vector3 across = new Vector3(-along.Z, 0f, along.X) * Clearance * grid.ItemSize;
        foreach (Vector2 shift in s_Shifts)
        {
            Vector3 offset = new Vector3(shift.X, 0f, shift.Y) * grid.ItemSize;
            if (((float[])[-1f, 1f]).All(side => grid.IndicesAlong(
                    cells[from].WorldPos() + offset + across * side, cells[to].WorldPos() + offset + across * side, wanted.Length + 1)
                    .SequenceEqual(wanted)))
            {
                return offset;
            }
        }

        return null;
    }

    /// <summary>Whether the pointer can go straight from one point to another with nothing of the interface under it.</summary>
    private bool IsDrawable(Vector3 from, Vector3 to)
    {
        float pixels = Vector2.Distance(game.ScreenPointOf(from), game.ScreenPointOf(to));
        int samples = 1 + (int)(pixels / 6f);
        return Enumerable.Range(0, samples + 1).All(i => CanTapMap(Vector3.Lerp(from, to, (float)i / samples)));
    }

    /// <summary>One drag through the corners of a line, at a hand's pace, resting a moment before letting go.</summary>
    private void Draw(List<Vector3> corners)
    {
        game.Wait(AimSeconds);
        Vector2 at = game.ScreenPointOf(corners[0]);
        game.Press(at);
        foreach (Vector2 corner in corners.Skip(1).Select(game.ScreenPointOf))
        {
            int frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(at, corner) / DrawingSpeed / game.FrameSeconds));
            for (int i = 1; i <= frames; i++)
                game.MovePointer(Vector2.Lerp(at, corner, (float)i / frames));

            at = corner;
        }

        game.Wait(0.1f);
        game.Release(at);
    }
}
