/*
 * Plays road building through the pointer and through the map's own calls, and checks the
 * previews, counts, money and saved state that follow. Strokes are aimed in screen points, so the
 * camera is placed with LookAt before a cell's screen position is taken. PreviewBuild chooses the
 * kind and begins a fresh preview, strokes add pieces to it, and ConfirmBuild or CancelBuild ends
 * it. Tests of saving call Play again within the same scenario, which acts as a restart.
 * AssertOneRoad judges a preview as a whole, while OpenGround and Crossing find fitting terrain on
 * the real map.
 */
using Velmor.Brennick.Tools;
using static Velmor.Brennick.Road.ERoadType;
using EDir = Velmor.PlaceObjectBase.EDir;

namespace Velmor.Brennick.Tests;

public class RoadBuildingTests : ScenarioTest
{
    private const int Paved = 2;
    private const int Bridge = 5;
    private const int Oak = 20;

    [Fact]
    public void A_quick_stroke_lays_a_joined_road_that_is_there_after_a_restart()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            Paint(game, Dirt, new(29, 39), new(33, 39));
            Paint(game, Dirt, new(33, 38), new(33, 36));
            // Laid last, next to the finished stroke, so the straight piece at 31,39 has to be
            // reshaped into a T.
            game.LayRoad(Dirt, new Int2(31, 40));
            AssertTutorialRoad(game);
        });
        // A second session checks the same shapes and route from what was saved.
        Play(AssertTutorialRoad);

        static void AssertTutorialRoad(GameDriver game)
        {
            Assert.Equal((Straight, EDir.Right), ShapeAt(game, 29, 39));
            Assert.Equal((TRoad, EDir.Forward), ShapeAt(game, 31, 39));
            Assert.Equal((Corner, EDir.Back), ShapeAt(game, 33, 39));
            // This cell ends the second stroke yet is a corner and not an end, so it has also
            // joined something beyond the painted cells.
            Assert.Equal((Corner, EDir.Forward), ShapeAt(game, 33, 36));
            // The path is delivered to a callback, so the answer stays null until then and the
            // wait ends only on true.
            bool? isJoined = null;
            TransportOrder.CalculatePath(game.Site<City>(Brennick), game.Site<CountrySide>(Oatenby), found => isJoined = found);
            game.WaitUntil(() => isJoined == true);
        }
    }

    /// <summary>
    /// Strokes on open ground, by their angle on screen, their length in cells and the moves the pointer makes on the
    /// way: one move is a flick, many a slow hand. A stroke from middle to middle of diagonal cells crosses corners.
    /// Each ends with a move in the frame that lets go, as a quick hand makes.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 1)]
    [InlineData(17f, 5f, 40)]
    [InlineData(45f, 5f, 2)]
    [InlineData(72f, 5f, 9)]
    [InlineData(135f, 5f, 60)]
    [InlineData(250f, 5f, 3)]
    public void A_stroke_at_any_angle_and_speed_lays_one_road_joined_side_to_side(float degrees, float cells, int moves)
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            // A stroke of 5 cells needs 5 on either side of the middle plus a margin of one: 2 * 5
            // + 3 = 13.
            GridItem middle = OpenGround(map, 2 * (int)cells + 3);
            map.PreviewBuild(Dirt, 0);
            game.LookAt(middle.WorldPos());
            Vector2 start = game.ScreenPointOf(middle.WorldPos());
            // The screen distance between two neighbouring cells turns a length in cells into
            // pixels at the current view.
            float cellOnScreen = Vector2.Distance(start, game.ScreenPointOf(map.GridMap.GetGridItem(middle.VectorIndex + new Int2(1, 0))!.WorldPos()));
            (float sin, float cos) = MathF.SinCos(degrees * MathF.PI / 180f);

            Stroke(game, start, start + new Vector2(cos, sin) * cells * cellOnScreen, moves);

            AssertOneRoad(map, atLeast: (int)cells);
        });
    }

    [Fact]
    public void A_stroke_through_corners_exactly_and_one_past_the_allowance_still_lay_a_joined_road()
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            GridItem corner = OpenGround(map, 13);
            map.PreviewBuild(Dirt, 0);
            game.LookAt(corner.WorldPos());
            Vector2 ScreenAt(int x, int z) => game.ScreenPointOf(map.GridMap.GetGridItem(corner.VectorIndex + new Int2(x, z))!.WorldPos());

            Stroke(game, ScreenAt(-4, -4), ScreenAt(4, 4), moves: 5);
            // From -4,-4 to 4,4 is eight columns and eight rows, so a road joined by its sides
            // needs 8 + 8 + 1 = 17 pieces.
            AssertOneRoad(map, atLeast: 17);

            map.PreviewBuild(Dirt, 0);
            TrackInfo allowance = game.Profile.RoadInfo(Dirt)!;
            // Leaves room for exactly five more pieces, though the stroke asks for 17. The five
            // must form a connected road and not be scattered along the line.
            allowance.Max = allowance.Count + 5;
            Stroke(game, ScreenAt(4, -4), ScreenAt(-4, 4), moves: 3);
            Assert.Equal(5, AssertOneRoad(map, atLeast: 5));
        });
    }

    [Fact]
    public void A_stroke_that_steps_diagonally_past_a_tree_goes_round_it()
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            GridItem origin = OpenGround(map, 9);
            Assert.True(map.AddBuilding(map.CreateBuilding(Oak, 0, null, map.GridMap.GetGridItem(origin.VectorIndex + new Int2(2, 0)))!, 0));
            map.PreviewBuild(Dirt, 0);
            game.LookAt(origin.WorldPos());
            // Takes positions in cells measured from the corner of the origin cell. WorldPos is
            // the middle of a cell, hence the half cell taken off.
            Vector2 ScreenAt(float x, float z) =>
                game.ScreenPointOf(origin.WorldPos() + (new Vector3(x, 0f, z) - new Vector3(0.5f, 0f, 0.5f)) * map.GridMap.ItemSize);

            // Low through the tree's cell, well away from its corners, from the next cell but one to the cell above it.
            Stroke(game, ScreenAt(0.5f, 0.3f), ScreenAt(3.5f, 1.3f), moves: 6);

            // The straight line crosses 0,0, 1,0, 2,0, 2,1 and 3,1. With the tree on 2,0 the road
            // goes by 1,1 instead, which again makes five; merely skipping the tree would leave
            // four with a diagonal gap.
            Assert.Equal(5, AssertOneRoad(map, atLeast: 5));
        });
    }

    [Fact]
    public void A_bridge_stroke_begun_on_the_bank_spans_the_river_in_one_piece()
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            map.PreviewBuild(Bridge, 0);
            (GridItem bank, GridItem far, int water) = Crossing(map);
            game.LookAt(bank.WorldPos());
            Vector2 end = game.ScreenPointOf(far.WorldPos());

            // Begun off the river and with a piece laid already, which makes a drag from open ground pan instead.
            game.Tap(game.ScreenPointOf(map.GridMap.GetGridItem(bank.VectorIndex + new Int2(1, 0))!.WorldPos()));
            Stroke(game, game.ScreenPointOf(bank.WorldPos()), end, moves: 4);

            // Exactly the width of the water: neither bank takes a piece, and the piece tapped
            // beforehand is not laid twice.
            Assert.Equal(water, AssertOneRoad(map, atLeast: water));
        });
    }

    [Fact]
    public void Centring_the_map_with_the_middle_button_lays_nothing()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            Vector3 cell = map.GridMap.GetGridItem(31, 39)!.WorldPos();
            map.PreviewBuild(Dirt, 0);
            // The ordinary tap proves that a click here does lay a piece, so the unchanged count
            // after the middle click means something.
            game.Tap(game.ScreenPointOf(cell));
            Assert.Single(map.PreviewBuildList);

            Vector2 point = game.ScreenPointOf(map.GridMap.GetGridItem(32, 39)!.WorldPos());
            game.MiddleClick(point);
            Assert.Single(map.PreviewBuildList);
        });
    }

    [Fact]
    public void Painting_stops_at_the_allowance_and_a_cancel_leaves_nothing_behind()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            int models = GameInstance.Entity.Entities.Count(entity => entity is BuildingObj);
            TrackInfo allowance = game.Profile.RoadInfo(Dirt)!;
            map.PreviewBuild(Dirt, 0);
            // Tries as many free cells as the whole allowance, more than remain once some road is
            // standing, so the last attempts must be refused.
            foreach (GridItem cell in map.GridMap.Cells.Where(cell => cell.CanBuild(null)).Take(allowance.Max))
                map.AddPreviewBuilding(cell.WorldPos());

            Assert.Equal(allowance.Max - allowance.Count, map.PreviewBuildList.Count);

            // Before any of their models has arrived.
            map.CancelBuild();
            game.Step(3);
            // Models that were still loading at the cancel must not turn up afterwards, and only
            // cells of roads already counted may still be held.
            Assert.Equal(models, GameInstance.Entity.Entities.Count(entity => entity is BuildingObj));
            Assert.Equal(allowance.Count, map.GridMap.Cells.Count(cell => cell.IsRoadHold()));
        });
    }

    [Fact]
    public void Rivers_take_only_bridges_and_closed_areas_take_nothing()
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            GridItem river = map.GridMap.Cells.First(cell => cell.IsRiver() && !cell.IsLock());
            // Empty ground apart from its lock, so the lock alone can be the reason for a refusal.
            GridItem closed = map.GridMap.Cells.First(cell => cell is { GridType: EGridItemType.Ground, PlaceObj: null } && cell.IsLock());
            GridItem?[] cells = [river, map.GridMap.GetGridItem(30, 39), closed];

            map.PreviewBuild(Dirt, 0);
            Assert.Equal([false, true, false], cells.Select(cell => map.AddPreviewBuilding(cell) != null).ToArray());
            map.PreviewBuild(Bridge, 0);
            Assert.Equal([true, false, false], cells.Select(cell => map.AddPreviewBuilding(cell) != null).ToArray());
        });
    }

    [Fact]
    public void Exactly_the_price_does_not_buy_a_road_because_the_wallet_would_refuse_it()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            map.PreviewBuild(Dirt, 0);
            map.AddPreviewBuilding(map.GridMap.GetGridItem(30, 39));
            // Sets the purse to exactly the cost of the single piece. The price has to be
            // exceeded, not just met, so one more coin is enough.
            game.Profile.AddCoin(game.Profile.RoadInfo(Dirt)!.Cost - game.Profile.GetCoinCount());

            Assert.False(map.ConfirmBuild());
            game.Grant(coins: 1);
            // Confirms without a new preview, so the refused attempt must have kept the piece.
            Assert.True(map.ConfirmBuild());
        });
    }

    [Fact]
    public void Upgrades_and_removals_move_the_counts_and_survive_a_restart_also_for_a_road_of_the_map()
    {
        const string MapRoad = "9000,1,0,32,39,0,0";
        Scenario.StartAtLevel(4);
        Play(game =>
        {
            game.Grant(coins: 10000);
            // Adds this road as a map record and not by painting, yet it has to be counted,
            // upgraded and saved like the painted ones.
            game.Home.BuildSystem.AddBuildingByData(MapRoad);
            game.LayRoad(Dirt, new(30, 39), new(31, 39));
            int dirt = game.Profile.RoadInfo(Dirt)!.Count;

            Assert.True(Pick(game, forUpgrade: true, 31, 32).UpgradeRoad());
            Pick(game, forUpgrade: false, 30).DeleteSelObj();

            // Two roads become paved and one is removed, so dirt falls by 3 and paved rises from 0
            // to 2.
            Assert.Equal((dirt - 3, 2), (game.Profile.RoadInfo(Dirt)!.Count, game.Profile.RoadInfo(Paved)!.Count));
        });
        Play(game =>
        {
            // The restart reads the same dirt record again, and the saved upgrade must win over
            // it.
            game.Home.BuildSystem.AddBuildingByData(MapRoad);
            Assert.Equal([null, Paved, Paved], Enumerable.Range(30, 3).Select(x => RoadAt(game, x, 39)?.BuildingId));
        });
    }

    [Fact]
    public void An_upgrade_whose_counts_cannot_move_changes_nothing_and_says_so()
    {
        Scenario.StartAtLevel(4);
        Play(game =>
        {
            game.Grant(coins: 10000);
            TrackInfo dirt = game.Profile.RoadInfo(Dirt)!;
            dirt.AddTrackCount(-dirt.Count);
            game.LayRoad(Dirt, new Int2(30, 39));
            // The count goes to 0, to 1 with the new road and back to 0 while the road still
            // stands. The upgrade then has no dirt road to take off the count and must be refused
            // as a whole.
            dirt.AddTrackCount(-1);

            Assert.False(Pick(game, forUpgrade: true, 30).UpgradeRoad());
            Assert.Equal((Dirt, 0), (RoadAt(game, 30, 39)!.BuildingId, game.Profile.RoadInfo(Paved)!.Count));
        });
    }

    [Fact]
    public void A_new_road_never_takes_the_id_of_a_cleared_tree()
    {
        // Past the first area, so that no free entrance road is laid at a start.
        Scenario.StartAtLevel(2);
        // The first session clears the object with the highest id, the second lays a road and the
        // third looks for it. If the road had been given the freed id, the saved removal would
        // apply to it at the next start.
        Play(game => game.Home.BuildSystem.DeleteObjById(game.Home.BuildSystem.BuildingMap.Keys.Max()));
        Play(game => game.LayRoad(Dirt, new Int2(30, 39)));
        Play(game => Assert.NotNull(RoadAt(game, 30, 39)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Levelling_up_opens_every_area_reached_with_its_sites_roads_and_scenery(int levels)
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            // The levels follow each other without a frame in between, so areas passed on the way
            // must open as well as the last one.
            for (int i = 0; i < levels; i++)
                game.Profile.LevelUp();

            game.Wait(3f);

            // Holds in both directions: an open object has a model, and a locked one has none.
            Assert.All(map.BuildingMap.Values, obj => Assert.Equal(!obj.IsLock(), obj.ShowEntity != null));
            // After three level-ups the player is at 4, so areas with a condition up to 4 have
            // lost their mask and higher ones keep it. The first entry is left out.
            Assert.All(map.ConditionArr.Skip(1), area => Assert.Equal(area.Condition > 1 + levels, area.Mask!.Active));
            Assert.NotNull(RoadAt(game, 35, 50));
        });
    }

    /// <summary>A drag with some moves of the pointer on the way, and one more in the frame in which it lets go.</summary>
    private static void Stroke(GameDriver game, Vector2 from, Vector2 to, int moves)
    {
        game.Press(from);
        // Dividing by moves + 1 keeps the last step short of the target. With one move the pointer
        // stops halfway, and the other half comes with the release.
        for (int i = 1; i <= moves; i++)
            game.MovePointer(Vector2.Lerp(from, to, (float)i / (moves + 1)));

        game.Release(to);
    }

    /// <summary>Asserts that the previews make one road, every piece reached from every other side to side, and ends only at its two ends.</summary>
    private static int AssertOneRoad(BuildSystem map, int atLeast)
    {
        // A set of cells, so two pieces on the same cell count once in the size and in the
        // returned number.
        HashSet<Int2> pieces = [.. map.PreviewBuildList.Select(piece => piece.OriginalGrid!.VectorIndex)];
        Assert.True(pieces.Count >= atLeast, $"{pieces.Count} pieces, fewer than {atLeast}.");
        HashSet<Int2> reached = [pieces.First()];
        Queue<Int2> next = new(reached);
        Int2[] sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        while (next.TryDequeue(out Int2 cell))
        {
            // reached.Add is true only for a cell not seen before, so each cell is queued once and
            // the search ends even on a loop.
            foreach (Int2 side in sides.Select(side => cell + side).Where(pieces.Contains).Where(reached.Add))
                next.Enqueue(side);
        }

        Assert.Empty(pieces.Except(reached));
        // A side branch would add a third end, and a closed loop would have none.
        Assert.Equal(2, map.PreviewBuildList.Count(piece => piece is Road { RoadType: End }));
        return pieces.Count;
    }

    /// <summary>The middle of a square of open ground, cleared of its scenery.</summary>
    private static GridItem OpenGround(BuildSystem map, int size)
    {
        // The pattern also rejects null, so a square that reaches past the map's edge does not
        // qualify.
        GridItem middle = map.GridMap.Cells.First(cell => Square(cell).All(near =>
            near is { GridType: EGridItemType.Ground, PlaceObj: null or Decorate } && !near.IsLock()));
        // One object can hold several cells, so it is listed once. The list is complete before the
        // first deletion, which changes the cells being read.
        foreach (BuildObject scenery in Square(middle).Select(cell => cell!.PlaceObj).OfType<BuildObject>().Distinct().ToList())
            map.DeleteObjById(scenery.UId);

        return middle;

        // Counts through the square row by row: for size 13 the offsets run from -6,-6 to 6,6. An
        // odd size keeps the cell in the middle.
        IEnumerable<GridItem?> Square(GridItem cell) => Enumerable.Range(0, size * size)
            .Select(i => map.GridMap.GetGridItem(cell.VectorIndex + new Int2(i % size - size / 2, i / size - size / 2)));
    }

    /// <summary>Two banks facing each other across at least three cells of open water.</summary>
    private static (GridItem Bank, GridItem Far, int Water) Crossing(BuildSystem map)
    {
        foreach (GridItem bank in map.GridMap.Cells.Where(cell => cell.GridType == EGridItemType.Ground && cell.PlaceObj == null && !cell.IsLock()))
        {
            int water = 0;
            // Counts open river cells in the direction of +x and stops at the first other cell or
            // the map's edge. A bank at column 10 with water on 11 to 13 gives 3 and has its far
            // side at 14.
            while (map.GridMap.GetGridItem(bank.VectorIndex + new Int2(water + 1, 0)) is { } cell && cell.IsRiver() && cell.CanBuild(null) && !cell.IsLock())
                water++;

            if (water >= 3 && map.GridMap.GetGridItem(bank.VectorIndex + new Int2(water + 1, 0)) is { GridType: EGridItemType.Ground } far)
                return (bank, far, water);
        }

        throw new InvalidOperationException("The map has no open river.");
    }

    /// <summary>
    /// Null means that the cell holds no road; the cell itself must lie on the map.
    /// </summary>
    private static Road? RoadAt(GameDriver game, int x, int z) => game.Home.BuildSystem.GridMap.GetGridItem(x, z)!.PlaceObj as Road;

    private static (Road.ERoadType, EDir) ShapeAt(GameDriver game, int x, int z)
    {
        Road road = RoadAt(game, x, z)!;
        // Compares the model on show with the logical type, so a road whose data changed but whose
        // model did not fails here. The model must have loaded by then.
        Assert.Equal(Road.m_VisibleNameArr[(int)road.RoadType], road.ShowEntity!.VisibleRoot!.Name);
        return (road.RoadType, road.Dir);
    }

    /// <summary>Draws from one cell to another in a single move of the mouse.</summary>
    private static void Paint(GameDriver game, int kind, Int2 from, Int2 to)
    {
        BuildSystem map = game.Home.BuildSystem;
        map.PreviewBuild(kind, 0);
        game.Press(game.ScreenPointOf(map.GridMap.GetGridItem(from)!.WorldPos()));
        Vector2 end = game.ScreenPointOf(map.GridMap.GetGridItem(to)!.WorldPos());
        game.MovePointer(end);
        // Releases where the pointer already is, so the whole line has to come from the one move.
        // Unlike Stroke, this goes on to buy the road.
        game.Release(end);
        Assert.True(map.ConfirmBuild());
        game.WaitUntilMapSettles();
    }

    /// <summary>
    /// Adds the roads of row 39 in the given columns to one selection and returns the map, on which
    /// the caller then upgrades or deletes them together.
    /// </summary>
    private static BuildSystem Pick(GameDriver game, bool forUpgrade, params int[] columns)
    {
        foreach (int x in columns)
            game.Home.BuildSystem.BeginMultipleSelect(RoadAt(game, x, 39), forUpgrade);

        return game.Home.BuildSystem;
    }
}
