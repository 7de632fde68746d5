/*
 * Opens the areas of the map as the player's level rises, and presents what stands in them.
 * UpdateCondition moves m_ConditionIndex up to the highest area reached, then passes the newly
 * opened range to PartMask for the clouds and to UpdateUnlockInfo for the objects. The index
 * starts at NoArea, which marks the first successful call: areas reached by then count as opened
 * earlier, so sound and camera flight are left out. Cells store an area's level, not its index, so
 * lookups have to convert between the two.
 */
namespace Velmor.Brennick;

public sealed partial class BuildSystem
{
    public const int DefaultConditionIndex = 0;

    private const int NoArea = -1;
    private const int BasicRoadId = 1;
    private const float MaskDelay = 0.4f;
    private const float UnlockFlightSeconds = 0.4f;
    private const float UnlockZoom = 0.5f;

    /// <summary>
    /// The order decides, not the position in the collection: a city that comes last is still
    /// chosen over a village that comes first.
    /// </summary>
    private static readonly BuildObject.EBuildingType[] s_KindsByImportance =
    [
        BuildObject.EBuildingType.City,
        BuildObject.EBuildingType.TradeStation,
        BuildObject.EBuildingType.HolidayVillage,
        BuildObject.EBuildingType.CountrySide,
    ];

    /// <summary>
    /// Must stay sorted by rising Condition, because UpdateCondition treats everything up to the
    /// highest index reached as open.
    /// </summary>
    internal GridCondition[] m_ConditionArr = [];

    // The highest area reached.
    private int m_ConditionIndex = NoArea;

    /// <summary>The unlock areas, by rising level.</summary>
    public IReadOnlyList<GridCondition> ConditionArr => m_ConditionArr;

    /// <summary>The site that the camera flies to when an area opens.</summary>
    public static BuildObject? GetUnlockCenterBuilding(IReadOnlyCollection<BuildObject> buildDic) =>
        s_KindsByImportance.SelectMany(kind => buildDic.Where(obj => obj.BuildType == kind)).FirstOrDefault();

    public void SetGridItemCondition(GridItem? item, int index)
    {
        // The cast turns a negative index into a huge number, so one comparison refuses both ends,
        // and an empty array refuses every index.
        if (item != null && (uint)index < m_ConditionArr.Length && item.Condition != m_ConditionArr[index].Condition)
            item.SetCondition(m_ConditionArr[index].Condition);
    }

    public int GetConditionIndex(int condition) =>
        Array.FindIndex(m_ConditionArr, area => area.Condition == condition) is var index and >= 0 ? index : 1;

    /// <summary>Opens the areas that the player's level has reached, and says whether there was a new one.</summary>
    public void UpdateCondition(out bool change)
    {
        int old = m_ConditionIndex;
        bool isFirst = old == NoArea;
        for (int i = 0; i < m_ConditionArr.Length; i++)
        {
            GridCondition area = m_ConditionArr[i];
            if (RoleInfo.Instance.Level < area.Condition)
            {
                ShowLock(area);
            }
            else if (m_ConditionIndex < i)
            {
                // With areas at levels 1, 5 and 9 and a player at level 6, a first call climbs
                // from -1 to 0 to 1, and the third area is shown locked.
                m_ConditionIndex = i;
                if (isFirst)
                    area.Mask?.Active = false;
            }
        }

        // A level below the first area leaves the index at NoArea, so the next call still counts
        // as the first.
        change = m_ConditionIndex != old;
        if (!change)
            return;

        // Two levels can pass between calls, and the area in between must open too.
        int firstOpened = isFirst ? m_ConditionIndex : old + 1;
        for (int i = firstOpened; i <= m_ConditionIndex; i++)
            PartMask(m_ConditionArr[i]);

        UpdateUnlockInfo(isFirst, firstOpened);
        SetNeedLoading();
    }

    /// <summary>Lays a free piece of the basic road under a point, if there is room.</summary>
    public void AddRoad(Vector3 pos)
    {
        GridItem? cell = GridMap.GetGridItem(pos);
        // Room is checked before anything is made. The id of 0 asks for the next free one, and the
        // profile hears of the road only after AddBuilding has accepted it.
        if (GridMap.CanBuild(cell, 1, 1, null) && CreateBuilding(BasicRoadId, 0, null, cell) is { } road && AddBuilding(road, 0))
            RoleInfo.Instance.AddCustomBuilding(road, true);
    }

    private static void ShowLock(GridCondition area)
    {
        area.Mask?.Active = true;
        area.Mask?.FindChildRecursively("Text_Lock")?.Require<Text>().SetParameterValueInt(area.Condition);
    }

    private static void PartMask(GridCondition area)
    {
        if (area.Mask is not { } mask)
            return;

        Scheduler.After(MaskDelay, () =>
        {
            // The last area's cloud parts again at every start, and has not been given its level in this run.
            ShowLock(area);
            mask.Get<TweenPlayer>()?.Restart();
        });
    }

    private void UpdateUnlockInfo(bool isFirst, int firstOpened)
    {
        foreach (GridItem cell in GridMap.Cells)
            cell.ResetValid();

        foreach (CityBase city in m_Sites.OfType<CityBase>().Where(city => !city.IsLock()))
            city.UpdateVillageDistance();

        // At a start, only the first area still gets its entrance roads.
        if (isFirst && m_ConditionIndex != DefaultConditionIndex)
            return;

        // The range end is exclusive, hence the + 1: going from index 0 to 2 takes areas 1 and 2.
        // The list is complete before any entrance road is laid, so new roads are not in it.
        List<BuildObject> opened = ObjectsIn(m_ConditionArr[firstOpened..(m_ConditionIndex + 1)]);
        List<BuildingBase> sites = [.. opened.OfType<BuildingBase>()];
        foreach (BuildingBase site in sites)
        {
            AddEntranceRoads(site);
            if (!isFirst)
                site.UpdateShowEntity(true, 1);
        }

        if (isFirst)
            return;

        foreach (BuildObject other in opened.Except(sites))
            other.UpdateShowEntity(false, 1);

        Present(sites);
    }

    private List<BuildObject> ObjectsIn(GridCondition[] areas)
    {
        HashSet<int> levels = [.. areas.Select(area => area.Condition)];
        IEnumerable<GridItem> inAreas = GridMap.Cells.Where(cell => levels.Contains(cell.Condition));
        // A site covering six cells turns up six times, so Distinct keeps it from being opened
        // repeatedly. One cell inside the areas is enough to count an object.
        return [.. inAreas.Select(cell => cell.PlaceBuilding).OfType<BuildObject>().Distinct()];
    }

    private void AddEntranceRoads(BuildingBase site)
    {
        if (AnchorsOf(site)?.EnterPointArr is not [var first, ..] gates)
            return;

        // A village gets one road, on the first gate's own cell; other sites get one a cell ahead
        // of each gate.
        if (site.IsVillageBase())
        {
            AddRoad(first.Position);
            return;
        }

        foreach (SceneObject gate in gates)
            AddRoad(InFrontOf(gate));
    }

    private static void Present(List<BuildingBase> sites)
    {
        // Areas that hold none of the listed kinds open without sound, flight or UnlockBuilding
        // calls.
        if (GetUnlockCenterBuilding(sites) is not { } centre)
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.UnlockArea);
        Home?.CloseOtherUI(null);
        MapCamera?.AutoMoveTo(centre.GetCenterPos(), UnlockFlightSeconds, UnlockZoom, () => sites.ForEach(site => site.UnlockBuilding()));
    }
}
