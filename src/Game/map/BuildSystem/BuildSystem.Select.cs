namespace Velmor.Brennick;

// Select mode: roads are picked, to be removed or upgraded together.
public sealed partial class BuildSystem
{
    private readonly SortedDictionary<int, Road> m_SelectBuildDic = [];
    private bool m_IsUpgrade = true;

    public bool IsMultipleSelectMode { get; private set; }

    private Road? FirstPicked => m_SelectBuildDic.Values.FirstOrDefault();

    private TrackInfo? UpgradeAllowance => FirstPicked is { } road ? RoleInfo.Instance.RoadInfo(road.BuildingId + 1) : null;

    public void BeginMultipleSelect(BuildObject? obj, bool isUpgrade)
    {
        (IsMultipleSelectMode, m_IsUpgrade) = (true, isUpgrade);
        UpdateSelectBuilding(obj as Road, add: true);
    }

    /// <summary>Removes the picked roads, or the single selected object. The caller refunds.</summary>
    public void DeleteSelObj()
    {
        if (IsMultipleSelectMode)
        {
            foreach (int id in m_SelectBuildDic.Keys)
                DeleteObjById(id);
        }
        else if (SelectedPlaceObj is { } obj)
        {
            DeleteObjById(obj.UId);
        }

        CancelSelect();
    }

    /// <summary>Turns the picked roads into the next kind. The caller pays when this answers true; on false nothing has changed.</summary>
    public bool UpgradeRoad()
    {
        if (!CheckUpgradeCount(add: false) || !CheckUpgradeCost())
            return false;

        if (FirstPicked is { } first && UpgradeAllowance is { } next)
        {
            int count = m_SelectBuildDic.Count;
            if (RoleInfo.Instance.RoadInfo(first.BuildingId)?.AddTrackCount(-count) != true)
                return Refuse(Constant.Language.Tips_NoRoadNum);

            next.AddTrackCount(count);
            foreach (Road road in m_SelectBuildDic.Values)
                Upgrade(road);

            RoleInfo.Instance.SaveCustomBuildingInfo();
            RoleInfo.Instance.SaveMapBuildingInfo();
        }

        CancelSelect();
        return true;
    }

    public void CancelSelect()
    {
        foreach (Road road in m_SelectBuildDic.Values)
            road.ResetMaterials();

        m_SelectBuildDic.Clear();
        IsMultipleSelectMode = false;
        ClearSelectObj();
    }

    /// <summary>Picks a road or drops it.</summary>
    public void UpdateSelectBuilding(Road? obj, bool add)
    {
        if (obj == null || add == m_SelectBuildDic.ContainsKey(obj.UId) || (add && m_IsUpgrade && !AdmitForUpgrade(obj)))
            return;

        if (add)
        {
            GameInstance.Sound.PlaySound(Constant.Sound.ChooseRoad);
            UpdateBuildState(obj, valid: true);
            m_SelectBuildDic.Add(obj.UId, obj);
        }
        else
        {
            obj.ResetMaterials();
            m_SelectBuildDic.Remove(obj.UId);
        }

        UpdateUICost();
    }

    private void Upgrade(Road road)
    {
        road.ResetMaterials();
        ShowBuildEffect(road.GetCenterPos());
        road.UpgradeRoad();

        // A road that came with the map has no saved record until now.
        if (RoleInfo.Instance.GetBuildingInfo(road.UId) == null)
            RoleInfo.Instance.AddMapBuilding(road, 1);

        RoleInfo.Instance.GetBuildingInfo(road.UId)!.Info = road.GetStoreData();
    }

    /// <summary>An upgrade takes roads of one kind, as many as the next kind has room for.</summary>
    private bool AdmitForUpgrade(Road road)
    {
        if (FirstPicked is { } first)
            return road.BuildingId == first.BuildingId && CheckUpgradeCount(add: true);

        return !road.IsMax;
    }

    private void AddSelectBuilding(Vector3 worldPoint) => UpdateSelectBuilding(RoadAt(worldPoint), add: true);

    private bool CheckPressSelectObj(Vector3 pos)
    {
        if (!IsMultipleSelectMode || RoadAt(pos) is not { } road)
            return false;

        SelectedPlaceObj = road;
        return true;
    }

    private Road? RoadAt(Vector3 point) => GridMap.GetGridItem(point)?.PlaceObj as Road;
}
