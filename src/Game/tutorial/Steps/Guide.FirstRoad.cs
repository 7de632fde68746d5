using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 1 and 2: the greeting, and the road from the city to its village.
public sealed partial class Guide
{
    private const int FirstDemandSize = 2;
    private const int RoadRow = 39;
    private const int RoadColumn = 33;

    private static GridItem Cell(int x, int z) => Home.BuildSystem.GridMap.GetGridItem(x, z)!;

    private static List<GridItem> Cells(Int2 first, Int2 last) =>
        [.. Home.BuildSystem.GridMap.Cells.Where(cell =>
            cell.VectorIndex is var (x, z) && x >= first.X && x <= last.X && z >= first.Y && z <= last.Y)];

    /// <summary>Puts a demand of the tutorial's own in a slot, in place of whatever was there.</summary>
    private static void SetDemand(DemandInfo slot, EDemandType type, int productId, int villageId, int amount)
    {
        Home.CancelOrder(GuideCityId, slot.ProductTypeId);
        FirstCity.CancelDemand(slot);
        (slot.DemandType, slot.ProductTypeId, slot.VillageId, slot.Max, slot.NextDemandTime) =
            (type, productId, villageId, amount, Clock.UtcNow);
        FirstCity.CityInfo.Save();
        FirstCity.ShowDemandBubble(slot);
    }

    /// <summary>The strip of the screen between the city and its village.</summary>
    private static Rect RoadBand() => Rect.Between(
        new(0f, WorldToScreenPoint(FirstCity.GetCenterPos()).Y),
        new(World.Current.ScreenSize.X, WorldToScreenPoint(FirstVillage.GetCenterPos()).Y));

    private IEnumerator<Wait> GameStartCor()
    {
        Log.Info($"##GameStartCor {Clock.RealSeconds:0.00}");
        yield return HoldDemandsBack();
        Log.Info($"##Load ui {Clock.RealSeconds:0.00}");
        yield return TakeStage();
        Log.Info($"##Load ui finish {Clock.RealSeconds:0.00}");
        Overlay.PlayGuideShow();
        yield return Overlay.WaitForGuideShowCompletion();
        yield return Say("1_1", "1_2", "1_3", "1_4");
        GoToNextStep();
    }

    private IEnumerator<Wait> IntroduceCor()
    {
        yield return HoldDemandsBack();
        List<GridItem> path =
            [.. Cells(new(29, RoadRow), new(RoadColumn - 1, RoadRow)), .. Cells(new(RoadColumn, 36), new(RoadColumn, RoadRow))];
        bool IsPathLaid() => path.TrueForAll(cell => !cell.Valid || cell.PlaceBuilding != null);

        yield return TakeStage();
        yield return Say("2_1");
        if (FirstCity.CityInfo.DemandInfoArr is { Count: 0 } slots)
        {
            slots.Add(new DemandInfo(GuideDemandId));
            SetDemand(slots[0], EDemandType.Product, GuideDemandId, GuideVillageId, FirstDemandSize);
        }

        FirstCity.Generable = true;
        if (!IsPathLaid())
        {
            yield return Say("2_2");
            MapCamera.AutoMoveTo(Cell(31, 36).WorldPos(), 1f, 0.5f);
            FirstVillage.ShowBubble(GuideDemandId);
            yield return Say("2_3");
            yield return Wait.For(LayRoad(path, IsPathLaid));
        }

        GoToNextStep();
        Forms.GetForm(UIFormId.RoadBuild)?.CloseWithAnimation();
        yield return Say("3_2");
    }

    private IEnumerator<Wait> LayRoad(List<GridItem> path, Func<bool> isLaid)
    {
        BuildSystem map = Home.BuildSystem;
        HidePanels();
        yield return HandUntilOpen(GameForm.BtnBuild, UIFormId.RoadBuild);

        var form = FormOf<BuildForm>(UIFormId.RoadBuild);
        form.BtnCancel.Owner.Active = form.BtnConfirm.Owner.Active = false;
        yield return form.AnimationOpen.Completion;
        yield return ShowGuideHand(form.GetFirstBuildItem()!.OperationBtn, () => map.IsMultipleBuildMode);
        form.BtnCancel.Owner.Active = form.BtnConfirm.Owner.Active = false;
        MapCamera.ForceLock = true;

        // All of the map, since a wide window shows so much of it that stray pieces could use up the allowance.
        BarCells(map.GridMap.Cells.Except(path));

        // The arrows are out before she asks for a drag along them, so that her words name what can be seen, and she
        // stands off the way that they mark while she tells how to lay it.
        map.ShowEnterArrow(false);
        foreach (GridItem cell in path.Where(cell => cell.Valid))
            ShowArrow(cell.WorldPos(), Quaternion.FromDegrees(0f, cell.WidthIndex == RoadColumn ? 90f : 0f, 0f));

        Overlay.KeepClear = RoadBand;
        yield return Say("3_1");
        HidePanels();
        Overlay.ChangeMaskAlpha(HandShade);
        Overlay.HitRect(RoadBand, passEvent: true);
        yield return Wait.Until(() => isLaid() || !map.IsMultipleBuildMode);

        HideArrows();
        form.BtnConfirm.Owner.Active = true;
        yield return ShowGuideHand(form.BtnConfirm, () => !map.IsMultipleBuildMode);
        UnbarCells();
        yield return Expect(isLaid);
    }

    /// <summary>Stops the city's own demands before its first frame, which is still behind the loading screen.</summary>
    private static Wait HoldDemandsBack() => Then(Wait.Until(GameController.Instance.Ready), () =>
    {
        FirstCity.Generable = false;
        return Ready();
    });
}
