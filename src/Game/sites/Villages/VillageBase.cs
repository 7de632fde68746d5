namespace Velmor.Brennick;

/// <summary>A site that vehicles drive out to. It has one gate, and one bubble that offers it during the order flow.</summary>
public abstract class VillageBase(BuildObject.EBuildingType type) : BuildingBase(type)
{
    private const int TownspeoplePerStar = 2;

    protected override IEnumerable<Vector3> EnterArrowPoints => GateCell is { } cell ? [cell.WorldPos()] : [];

    /// <summary>The cell, just outside the village, on which a road must end.</summary>
    private GridItem? GateCell => InnerData?.EnterPointArr is [var gate, ..] ? Home.BuildSystem.GridMap.GetGridItem(gate.Position) : null;

    public override void InitFinish()
    {
        base.InitFinish();
        MaxPeopleShowCount = TownspeoplePerStar * Star;
    }

    public override void ShowEntityFinish()
    {
        base.ShowEntityFinish();
        if (IsLock())
            return;

        PlayEntrance();
        if (Table<DRLandmark>.Row(CurrentLandmarkId) is { } landmark)
            SwitchLandmarkEntity(landmark);
    }

    public override bool IsRoadConnectAble(GridItemBase cell) => cell.EqualsTo(GateCell);

    public override string GetTipUpgradeStarFailed() => Constant.Language.Tips_NoExp2;

    public void ShowBubble(int productId)
    {
        if (ShowEntity != null)
            Bubble?.ShowVillageBubble(productId);
    }

    public void HideBubble() => Bubble?.HideVillageBubble();
}
