/*
 * Makes, registers and removes the objects of the map, and keeps the id dictionary, the list of
 * sites and the cells held on the grid in step with one another. CreateBuilding comes first and
 * only builds the object; AddBuilding then checks for room, gives it an id and takes its cells.
 * DeleteObjById undoes one registration, while ClearAll drops them all and starts the ids afresh.
 */
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick;

public sealed partial class BuildSystem
{
    private const int FirstId = 1;

    private static readonly Int2[] s_CellAndNeighbours = [new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    private readonly Dictionary<int, BuildObject> m_BuildingMap = [];
    private readonly List<BuildingBase> m_Sites = [];
    private int m_BuildingSerisId = FirstId;

    /// <summary>Every placed object by its unique id.</summary>
    public IReadOnlyDictionary<int, BuildObject> BuildingMap => m_BuildingMap;

    /// <summary>The cities, villages and stations among them, locked ones included, in the order they were placed.</summary>
    public IReadOnlyList<BuildingBase> Sites => m_Sites;

    /// <summary>Makes an object of the kind that the building table names, or none when the tables lack a row.</summary>
    public BuildObject? CreateBuilding(int dataId, int star, string? extData, GridItem? grid)
    {
        RoleInfo profile = RoleInfo.Instance;
        (BuildObject? Object, RoleBuildingDataBase? Saved) made = (EBuildingType?)BuildingRow(dataId)?.BuildingType switch
        {
            EBuildingType.City => (new City(), profile.GetCityInfo(dataId)),
            EBuildingType.CountrySide => (new CountrySide(), profile.GetCountrySideInfo(dataId)),
            EBuildingType.TradeStation => (new TradeStation(), profile.GetTradeStationInfo(dataId)),
            EBuildingType.HolidayVillage => (new HolidayVillage(), profile.GetHolidayVillageInfo(dataId)),
            EBuildingType.Road => (new Road(), null),
            EBuildingType.Decorate => (new Decorate(), null),
            EBuildingType.Obstacle => (new Obstacle(), null),
            _ => (null, null),
        };
        // A missing table row gives a null type, which falls to the last arm just as an unlisted
        // type does.
        if (made.Object is not { } obj)
            return null;

        SceneObject.Create(obj.GetType().Name, m_BuildingRoot).Add(obj);
        if (obj is Road)
            obj.Owner.Tag = Constant.Tag.Track;
        // Outside the editor the profile can raise the star but not lower it: a record of 1 with 3
        // saved gives 3, and a record of 3 with 1 saved stays 3.
        if (!EditorMode && made.Saved != null)
            star = Math.Max(star, BuildingBase.HoldStarToTable(made.Saved));
        if (obj.Init(dataId, star, extData, grid))
            return obj;

        // The scene object already stands under the root, so a refused Init has to take it away
        // again.
        obj.DestroySelf();
        return null;
    }

    /// <summary>Registers an object under an id, or under the next one for an id of 0. One that does not fit is destroyed.</summary>
    public bool AddBuilding(BuildObject newObj, int id)
    {
        if (id < FirstId)
            id = m_BuildingSerisId;

        // Room is tested first, so an object that does not fit never enters the dictionary; TryAdd
        // then refuses an id in use. After false the caller must not go on using the object.
        if (!GridMap.CanBuild(newObj) || !m_BuildingMap.TryAdd(id, newObj))
        {
            newObj.DestroySelf();
            return false;
        }

        ReserveId(id);
        newObj.SetUId(id);
        // The cells are held before the re-shaping below, which finds roads through their cells.
        GridMap.UpdateHoldGrids(newObj);
        if (newObj is BuildingBase site)
            m_Sites.Add(site);

        if (newObj is Road)
        {
            RoleInfo.Instance.RoadInfo(newObj.BuildingId)?.AddTrackCount(1);
            UpdateGridRoud(newObj.OriginalGrid);
        }

        return true;
    }

    /// <summary>
    /// An unknown id answers false and changes nothing. The id counter is not lowered, so a freed
    /// id is not handed out again before ClearAll.
    /// </summary>
    public bool DeleteObjById(int id)
    {
        if (!m_BuildingMap.Remove(id, out BuildObject? obj))
            return false;

        if (!EditorMode)
            RoleInfo.Instance.UpdateBuildingInfo(obj, 0);

        ShowBuildEffect(obj.GetCenterPos());
        if (obj is BuildingBase site)
            m_Sites.Remove(site);

        if (obj is Road)
        {
            RoleInfo.Instance.RoadInfo(obj.BuildingId)?.AddTrackCount(-1);
            GameInstance.MobileSDK.SendEvent_RemoveRoad(obj.BuildingId);
            SetNeedLoading();
        }

        TakeOffMap(obj);
        return true;
    }

    /// <summary>Empties the map. The areas that have been reached stay reached.</summary>
    public void ClearAll()
    {
        foreach (GridItem cell in GridMap.Cells)
        {
            SetGridItemCondition(cell, DefaultConditionIndex);
            SetGridItemType(cell, EGridItemType.Ground);
        }

        // Preview pieces are not in the dictionary, so they are joined on here to be destroyed
        // too.
        foreach (BuildObject obj in m_BuildingMap.Values.Concat(m_PreviewBuildList))
            obj.DestroySelf();

        m_BuildingMap.Clear();
        m_Sites.Clear();
        m_PreviewBuildList.Clear();
        GridMap.ClearHoldObj();
        SignPlaceObjInfo(null);
        (m_ControlHold, SelectedPlaceObj, m_PreviewSelObj) = (false, null, null);
        m_BuildingSerisId = FirstId;
    }

    /// <summary>Re-shapes the road on a cell and the roads beside it.</summary>
    public void UpdateGridRoud(GridItemBase? item)
    {
        if (item == null)
            return;

        foreach (Int2 offset in s_CellAndNeighbours)
            (GridMap.GetGridItem(item.VectorIndex + offset)?.PlaceObj as Road)?.UpdateTypeAndRot();
    }

    private static DRBuilding? BuildingRow(int id) => GameInstance.DataTable.GetDataTable<DRBuilding>().GetDataRow(id);

    /// <summary>
    /// Moves only upward: with the counter at 8, reserving 3 leaves 8, while reserving 8 makes the
    /// next id 9.
    /// </summary>
    private void ReserveId(int id) => m_BuildingSerisId = Math.Max(m_BuildingSerisId, id + 1);

    private void TakeOffMap(BuildObject obj)
    {
        // The cells are let go first, so that the neighbours take their shape without this road,
        // and its own cell is read before it is destroyed.
        GridMap.ClearHoldGrids(obj);
        if (obj is Road)
            UpdateGridRoud(obj.OriginalGrid);

        obj.DestroySelf();
    }
}
