/*
 * Builds, upgrades and removes roads through the build and destroy forms, cuts trees, and checks
 * that the sums shown are the sums moved. The constructor starts at level 5, which one test raises
 * to the top level. Tests reach the map through the driver's helpers, such as PaintRoad and
 * SelectOnMap, and measure money with CoinsFrom, which taps a button and returns the change in
 * coins. Words finds where texts of one kind of entity stand, for the test that looks for
 * overlaps.
 */
namespace Velmor.Brennick.Tests;

public class RoadFormTests : ScenarioTest
{
    private const int Paving = 2;

    public RoadFormTests() => Scenario.StartAtLevel(5);

    [Fact]
    public void Painted_pieces_are_paid_for_on_confirming_and_cost_nothing_on_cancelling() => Play(game =>
    {
        Vector3[] cells = game.FreeCells(3);
        TrackInfo dirt = game.Profile.RoadInfo(Dirt)!;
        BuildForm form = game.PaintRoad(cells);
        Assert.Equal($"{3 * dirt.Cost}", form.m_CostTxt.Shown);
        Assert.Equal(0, CoinsFrom(game, form.BtnCancel));
        game.Tap(form.m_CloseBtn!);

        // The same cells are painted again, which works because cancelling left them free.
        Assert.Equal(-3 * dirt.Cost, CoinsFrom(game, game.PaintRoad(cells).BtnConfirm));
        Assert.Equal($"3/{dirt.Max} laid", form.GetFirstBuildItem().Count.Shown);
    });

    /// <remarks>A rate read from the table as a float is graded against float limits, so that a rate on a limit is middling.</remarks>
    [Theory]
    [InlineData(0.039f, Constant.Language.Key_Low)]
    [InlineData(0.04f, Constant.Language.Key_Medium)]
    [InlineData(0.06f, Constant.Language.Key_Medium)]
    [InlineData(0.061f, Constant.Language.Key_High)]
    public void A_road_rate_on_a_limit_reads_as_middling(float rate, string grade) =>
        Assert.Equal(grade, BuildingItem.Grade(rate, low: 0.04f, high: 0.06f));

    /// <remarks>The wallet never spends down to nothing, so coins equal to the price are not enough.</remarks>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_price_is_red_exactly_when_the_wallet_would_refuse_it(int spare, bool isPaid) => Play(game =>
    {
        Vector3[] cells = game.FreeCells(3);
        int price = 3 * game.Profile.RoadInfo(Dirt)!.Cost;
        // Sets the wallet to the price plus the spare: with a price of 30 and a spare of 1 it
        // holds 31, one more than is needed, and the purchase goes through.
        game.Profile.AddCoin(price + spare - game.Profile.GetCoinCount());
        BuildForm form = game.PaintRoad(cells);
        Assert.Equal(isPaid, form.m_CostTxt.Color != MapFormExtensions.CostOverColor);
        // A refused purchase must leave the coins as they were, so the colour and the outcome are
        // checked against the same flag.
        Assert.Equal(isPaid ? -price : 0, CoinsFrom(game, form.BtnConfirm));
    });

    [Fact]
    public void A_kind_not_yet_open_shows_when_it_opens_and_no_count() => Play(game =>
    {
        game.Tap(game.Hud.BtnBuild);
        BuildingItem[] items = game.Form<BuildForm>().m_BuildingItemArr;
        game.Wait(0.6f);
        BuildingItem locked = items.First(item => item.PanelLock.Active);
        List<string> shown = game.VisibleTexts(locked.Owner);
        // The slash is what marks a count, as in "0/5 laid", so a locked kind may show no text
        // that contains one.
        Assert.DoesNotContain(shown, text => text.Contains('/'));
        Assert.Contains(locked.Lock.Shown, shown);
        Assert.Contains($"0/{game.Profile.RoadInfo(Dirt)!.Max} laid", game.VisibleTexts(items[0].Owner));
    });

    /// <remarks>The longest count, in the language whose words for it are longest, at the level that allows most pieces.</remarks>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void A_kinds_count_of_laid_pieces_stands_below_its_picture_and_never_on_it(Language language)
    {
        Scenario.SystemLanguage = language;
        Scenario.StartAtLevel(Curves.TopPlayerLevel);
        Play(game =>
        {
            game.Tap(game.Hud.BtnBuild);
            game.Wait(0.6f);
            // Kinds whose count is hidden are left out, and the check that some remain keeps the
            // loop below from passing on nothing.
            BuildingItem[] counted = [.. game.Form<BuildForm>().m_BuildingItemArr.Where(item => item.Count.Owner.IsActiveInWorld)];
            Assert.NotEmpty(counted);
            foreach (BuildingItem item in counted)
            {
                // Measures the drawn words, not the text's box, and moves them to screen
                // coordinates so that they can be compared with the picture and its frame.
                Rect words = item.Count.WordsRect.Transformed(Canvas.ToScreen(item.Count.Owner)!.Value);
                Rect portrait = Canvas.ScreenRect(item.Icon.Owner.Parent!);
                Assert.False(words.Overlaps(Canvas.ScreenRect(item.Icon.Owner)), $"\"{item.Count.Shown}\" lies on its picture");
                Assert.True(portrait.Contains(words.Min) && portrait.Contains(words.Max), $"\"{item.Count.Shown}\" leaves its frame");
            }
        });
    }

    [Fact]
    public void Roads_are_upgraded_and_removed_for_the_sums_shown() => Play(game =>
    {
        Vector3[] cells = game.FreeCells(3);
        game.Grant(coins: 10_000);
        game.BuildRoad(cells);
        DestroyForm form = game.SelectOnMap(cells[0]);
        game.Tap(form.m_RoadUpgradeBtn);
        game.TapWorld(cells[1]);
        // Each upgraded piece costs the price of paving less the refund for dirt: if paving cost
        // 50 and dirt gave back 10, two pieces would come to 80.
        int price = 2 * (game.Profile.RoadInfo(Paving)!.Cost - BuildSystem.RefundFor(Dirt));
        // The tuple is evaluated from left to right, so the label is read before CoinsFrom
        // confirms the upgrade.
        Assert.Equal(($"{price}", -price), (form.m_UpgradeCostTxt.Shown, CoinsFrom(game, form.m_UpgradeConfirmBtn)));
        Assert.Equal((1, 2), (game.Profile.RoadInfo(Dirt)!.Count, game.Profile.RoadInfo(Paving)!.Count));

        game.Wait(1f);
        // The third cell was not part of the upgrade and is still dirt; removing it leaves two
        // paved pieces for the last step.
        game.SelectOnMap(cells[2]);
        Assert.Equal(form.m_TxtRoadRefund.Shown, $"{CoinsFrom(game, form.m_RoadRemoveBtn)}");

        // Removing several starts with the selected piece already picked, so one more tap on the
        // map makes two.
        game.Tap(game.SelectOnMap(cells[0]).m_RoadRemoveMultipleBtn);
        game.TapWorld(cells[1]);
        Assert.Equal(2 * BuildSystem.RefundFor(Paving), CoinsFrom(game, form.m_RemoveConfirmBtn));
        Assert.Empty(game.Home.GetBuildings<Road>());
        game.WaitUntil(() => game.CanTap(game.Hud.BtnBuild));
    });

    [Fact]
    public void A_form_that_something_else_closes_ends_its_painting_or_picking() => Play(game =>
    {
        Vector3[] cells = game.FreeCells(2);
        game.PaintRoad(cells);
        // Closes the form from outside instead of through its cancel button, so the painting has
        // to end without that button's help.
        game.Home.CloseOtherUI(null);
        Assert.Equal((false, 0), (game.Home.BuildSystem.IsMultipleBuildMode, game.Home.BuildSystem.PreviewBuildList.Count));

        game.BuildRoad(cells);
        game.Tap(game.SelectOnMap(cells[0]).m_RoadRemoveMultipleBtn);
        game.Home.CloseOtherUI(null);
        Assert.False(game.Home.BuildSystem.IsMultipleSelectMode);
        // A normal selection works again, which it would not if the picking mode had been left on.
        Assert.True(game.CanTap(game.SelectOnMap(cells[1]).m_RoadRemoveBtn));
    });

    [Fact]
    public void A_half_cut_tree_is_still_half_cut_after_a_restart_and_falls_at_its_last_stroke()
    {
        Vector3 place = default;
        int strokes = 0;
        Play(game =>
        {
            // More than one stroke is needed, or the tree would fall in the first session and
            // leave nothing half cut.
            Decorate tree = game.NearestScenery(scenery => scenery.CanDestroy() && scenery.DestroyDrData()!.Hp > 1);
            DRSceneObject row = tree.DestroyDrData()!;
            (place, strokes) = (tree.GetCenterPos(), row.Hp);
            (int energy, int timber) = (game.Profile.GetEnergy(), game.Profile.GetResourceCount());
            game.Tap(game.SelectOnMap(place).BtnRemove);
            // Each stroke is paid for and rewarded by itself: the energy and the timber have
            // already changed while the tree still stands.
            Assert.Equal((energy - row.Cost.Y, timber + row.Resource), (game.Profile.GetEnergy(), game.Profile.GetResourceCount()));
        });

        Play(game =>
        {
            DestroyForm form = game.SelectOnMap(place);
            Assert.Contains($"1/{strokes}", game.VisibleTexts());
            // Counts from 1 because one stroke was made before the restart: a tree of 3 strokes
            // gets 2 more here.
            for (int i = 1; i < strokes; i++)
                game.Tap(form.BtnRemove);

            Assert.Null(game.Home.BuildSystem.GridMap.GetGridItem(place)!.PlaceBuilding.OrNone());
            // The daily count rises by one for the whole tree, not for each stroke.
            Assert.Equal((false, 1), (form.IsOpen, GameInstance.Setting.GetDailyTaskCount(DailyTaskType.CutdownTree)));
        });
    }

    [Fact]
    public void A_strokes_gain_rises_beside_the_cut_bar_and_never_over_its_words() => Play(game =>
    {
        Decorate tree = game.NearestScenery(scenery => scenery.CanDestroy() && scenery.DestroyDrData()!.Hp > 1);
        DestroyForm form = game.SelectOnMap(tree.GetCenterPos());
        game.Wait(0.5f);
        game.Tap(form.BtnRemove);
        int shown = 0;
        // Looks ten times, a tenth of a second apart, because the gain moves. The bar must have
        // words each time, whereas the gain may be missing in up to four looks.
        for (int frame = 0; frame < 10; frame++)
        {
            game.Wait(0.1f);
            List<Rect> gain = Words<EffectReward>(), bar = Words<EntityFollowerProgress>();
            Assert.NotEmpty(bar);
            Assert.All(gain, amount => Assert.DoesNotContain(bar, amount.Overlaps));
            shown += gain.Count > 0 ? 1 : 0;
        }

        Assert.True(shown > 5, $"The gain showed in {shown} of 10 frames.");
    });

    /// <summary>Where the words of the entities of a kind are on the screen.</summary>
    private static List<Rect> Words<T>()
        where T : class
    {
        List<Rect> found = [];
        foreach (UiItem item in World.Current.Ui.Collect())
        {
            // The pattern also rejects an item without a graphic. Empty texts are skipped, since
            // they have no words to overlap.
            if (item.Graphic is Text { Shown: not "" } && item.Graphic.Owner.GetInParents<T>() != null)
                found.Add(item.ScreenRect);
        }

        return found;
    }

    /// <summary>
    /// Returns the change in whole coins, negative for a purchase and positive for a refund. The
    /// balance is read between press and release with the home paused, so the difference holds what
    /// the release brought about and no income. The pause must be lifted afterwards, or the cities
    /// would stop earning for the rest of the test.
    /// </summary>
    private static int CoinsFrom(GameDriver game, Button button)
    {
        // The cities earn all the time, so only the frame of the click counts.
        game.Wait(0.5f);
        Vector2 point = Canvas.ScreenRect(button.Owner).Center;
        game.Press(point);
        game.Home.Pause = true;
        double before = game.Profile.GetCoinCount();
        game.Release(point);
        game.Home.Pause = false;
        return (int)Math.Round(game.Profile.GetCoinCount() - before);
    }
}
