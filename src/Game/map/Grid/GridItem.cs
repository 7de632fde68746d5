namespace Velmor.Brennick;

/// <summary>A cell of the map: its terrain, the level that opens it, and the tile that shows when it can be built on.</summary>
public sealed class GridItem(GridMapBase map, int x, int z) : GridItemBase(map, x, z)
{
    /// <summary>The player level from which the cell is open.</summary>
    public int Condition { get; private set; }

    public EGridItemType GridType { get; private set; } = EGridItemType.Ground;

    public SceneObject? GridTile { get; private set; }

    public BuildObject? PlaceBuilding => PlaceObj as BuildObject;

    public override void SetPlaceObj(PlaceObjectBase? value)
    {
        base.SetPlaceObj(value);
        UpdateState();
    }

    public override void SetValid(bool value)
    {
        base.SetValid(value);
        UpdateState();
    }

    /// <summary>Locks count only once the saved buildings are placed, since the map puts its own objects in closed areas.</summary>
    public override bool CanUse() => Valid && !(GameController.HomeOrNone is { AddCustomBuildingFinish: true } && IsLock());

    public void ResetValid() => SetValid(GridType is EGridItemType.Ground or EGridItemType.River);

    public void SetGridType(EGridItemType value)
    {
        GridType = value;
        ResetValid();
    }

    public void SetCondition(int value)
    {
        Condition = value;
        UpdateState();
    }

    public bool IsLock() => RoleInfo.Instance.Level < Condition;

    public bool IsRiver() => GridType == EGridItemType.River;

    public BuildObject.EBuildingType BuildingType() => PlaceBuilding?.BuildType ?? BuildObject.EBuildingType.None;

    public bool IsRoadHold() => PlaceBuilding is Road;

    public void UpdateState() => GridTile?.Active = CanBuild(null);

    public void SetGridTile(SceneObject trans)
    {
        GridTile?.Destroy();
        GridTile = trans;
        trans.Position = WorldPos();
    }

    public Box GetBounds() => GridTile?.Get<MeshView>()?.WorldBounds ?? default;
}
