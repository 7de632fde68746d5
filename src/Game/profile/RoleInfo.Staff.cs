namespace Velmor.Brennick;

// Operations that end in At take a place in the staff list; their twins take a staff id. An unknown one is refused.
public sealed partial class RoleInfo
{
    private readonly List<RoleStaffInfo> m_StaffList = [];
    private readonly List<RoleStaffInfo> m_UnlockedStaffList = [];

    public IReadOnlyList<RoleStaffInfo> StaffList => m_StaffList;

    public IReadOnlyList<RoleStaffInfo> GetAllStaffInfo() => m_StaffList;

    public RoleStaffInfo? GetStaffInfoAt(int index) => (uint)index < m_StaffList.Count ? m_StaffList[index] : null;

    public RoleStaffInfo? GetStaffInfo(int staffId) => m_StaffList.FirstWith(staffId, static staff => staff.Id);

    public bool IsStaffUnlocked(int staffId) => m_UnlockedStaffList.FirstWith(staffId, static staff => staff.Id) != null;

    public void SaveStaffInfo() => Store.SetStaffInfo(SavedList.Write(m_StaffList, EntrySeparator));

    public bool EnableUnlockStaffAt(int index) => Level >= GetStaffInfoAt(index)?.InitialUpgradeData.Require;

    public bool EnableUnlockStaff(int staffId) => EnableUnlockStaffAt(IndexOfStaff(staffId));

    public bool EnableUpgradeStaffAt(int index) => Level >= GetStaffInfoAt(index)?.NextUpgradeData?.Require;

    public bool EnableUpgradeStaff(int staffId) => EnableUpgradeStaffAt(IndexOfStaff(staffId));

    public bool UnlockStaffAt(int index)
    {
        if (GetStaffInfoAt(index) is not { Unlocked: false } staff || !EnableUnlockStaffAt(index))
            return false;
        if (!AddDiamond(-staff.InitialUpgradeData.Cost))
            return false;

        GiftStaff(staff.Id);
        return true;
    }

    public void UnlockStaff(int staffId) => UnlockStaffAt(IndexOfStaff(staffId));

    /// <summary>Unlocks a character for nothing, whatever the player's level.</summary>
    public void GiftStaff(int staffId)
    {
        if (GetStaffInfo(staffId) is not { Unlocked: false } staff)
            return;

        staff.Unlocked = true;
        m_UnlockedStaffList.Add(staff);
        SaveStaffInfo();
        Log.Info($"Unlock staff({IndexOfStaff(staffId)}) success");
        ReachTask(DRMainTask.TaskType.Role, staff.InitialUpgradeData.Id);
    }

    public bool UpgradeStaffAt(int index)
    {
        if (GetStaffInfoAt(index) is not { NextUpgradeData: { } next } staff || !EnableUpgradeStaffAt(index) || !AddDiamond(-next.Cost))
            return false;

        staff.Level++;
        SaveStaffInfo();
        GameController.GetHomeMode()?.GetBuilding<BuildingBase>(staff.AppointBuildingId)?.EmployStaff(staff.Id);
        ReachTask(DRMainTask.TaskType.Role, next.Id);
        GameInstance.MobileSDK.SendEvent_Role(staff.Id, staff.Level);
        return true;
    }

    public void UpgradeStaff(int staffId) => UpgradeStaffAt(IndexOfStaff(staffId));

    /// <summary>Does nothing at a site that has staff already.</summary>
    public void AppointStaffAt(BuildingBase buildingBase, int index)
    {
        if (GetStaffInfoAt(index) is not { } staff || GetBuildingData(buildingBase, buildingBase.BuildingId) is not { StaffId: 0 } site)
            return;

        site.StaffId = staff.Id;
        site.Save();
        buildingBase.EmployStaff(staff.Id);
        staff.Appointed(site.BuildingId);
        SaveStaffInfo();
        GameInstance.Event.Fire(StaffInfoChangedEventArgs.Create(staff.Id));
        GameInstance.MobileSDK.SendEvent_Assign(site.BuildingId, buildingBase.IsCity, staff.Id);
    }

    public void AppointStaff(BuildingBase buildingBase, int staffId) => AppointStaffAt(buildingBase, IndexOfStaff(staffId));

    public void DismissStaffAt(BuildingBase buildingBase, int index)
    {
        if (GetStaffInfoAt(index) is not { } staff || GetBuildingData(buildingBase, buildingBase.BuildingId) is not { StaffId: > 0 } site)
            return;

        site.StaffId = 0;
        site.Save();
        buildingBase.FireStaff();
        staff.Dismissed();
        SaveStaffInfo();
        GameInstance.Event.Fire(StaffInfoChangedEventArgs.Create(staff.Id));
    }

    public void DismissStaff(BuildingBase buildingBase, int staffId) => DismissStaffAt(buildingBase, IndexOfStaff(staffId));

    /// <summary>Ends a character's rest now.</summary>
    public void ResetStaffIdleAt(int index)
    {
        GetStaffInfoAt(index)?.ResetIdle();
        SaveStaffInfo();
    }

    public void ResetStaffIdle(int staffId) => ResetStaffIdleAt(IndexOfStaff(staffId));

    /// <summary>That many different unlocked characters, or all of them when there are no more.</summary>
    public IReadOnlyList<RoleStaffInfo> GetRandomUnlockedRoleStaffInfos(int count) =>
        count >= m_UnlockedStaffList.Count ? m_UnlockedStaffList : [.. m_UnlockedStaffList.OrderBy(_ => Chance.Fraction()).Take(count)];

    private int IndexOfStaff(int staffId) => m_StaffList.IndexOf(GetStaffInfo(staffId)!);

    // Characters that the save lacks start afresh, which on a first run is all of them.
    private void LoadStaff()
    {
        m_StaffList.AddRange(SavedList.Read(Store.GetStaffInfo(), EntrySeparator, data => new RoleStaffInfo(data))
            .UnionBy(Table<DRRole>.All.Select(row => new RoleStaffInfo(row.Id)), staff => staff.Id));
        m_UnlockedStaffList.AddRange(m_StaffList.Where(staff => staff.Unlocked));

        // The site's record says who works there. A character that it does not name would be at work nowhere, for good.
        bool isMended = false;
        foreach (RoleStaffInfo staff in m_StaffList)
        {
            if (staff.State != EStaffState.Appointed || GetBuildingData(staff.AppointBuildingId)?.StaffId == staff.Id)
                continue;

            Log.Warning($"Staff {staff.Id} was appointed at site {staff.AppointBuildingId}, whose record names no such character; they are idle now.");
            staff.Release();
            isMended = true;
        }

        if (isMended)
            SaveStaffInfo();
    }

    /// <summary>Whether a site's record may name this character: one that is appointed there, and at no other site.</summary>
    internal bool IsStaffAt(int staffId, int buildingId) =>
        GetStaffInfo(staffId) is { State: EStaffState.Appointed } staff && staff.AppointBuildingId == buildingId;
}
