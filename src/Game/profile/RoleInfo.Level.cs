namespace Velmor.Brennick;

public sealed partial class RoleInfo
{
    private const int FirstLevel = 1;

    // A player row lists its allowances in this order: by rising building id.
    private readonly SortedList<int, TrackInfo> m_TrackInfoDic = [];

    /// <summary>A level that the player table lacks is ignored.</summary>
    public int Level
    {
        get;
        set
        {
            if (Table<DRPlayer>.Row(value) is not { } row)
                return;

            field = value;
            Store.SetRoleLevel(value);
            EnergyMax = row.Power;
            m_Energy = Math.Min(m_Energy, EnergyMax);
            foreach ((TrackInfo kind, int allowed) in m_TrackInfoDic.Values.Zip(row.GetRoadArr() ?? []))
                kind.Max = allowed;

            Announce(ERoleInfoType.Level);
        }
    }

    /// <summary>
    /// The highest level whose level-up form was claimed or closed. The levels above it are celebrated at the next
    /// entry, so that a quit between a level and its reward costs the reward nothing.
    /// </summary>
    public int CelebratedLevel
    {
        get;
        set
        {
            field = Math.Max(field, Math.Min(value, Level));
            Store.SetCelebratedLevel(field);
        }
    }

    /// <summary>The stars of all unlocked sites together.</summary>
    public int StarCount
    {
        get;
        set
        {
            field = value;
            Announce(ERoleInfoType.Star);
        }
    }

    /// <summary>What <see cref="StarCount"/> must reach for the next level.</summary>
    public int LvUpStar { get; private set; }

    public int PopulationCount
    {
        get;
        set
        {
            field = value;
            Announce(ERoleInfoType.Population);
        }
    }

    public TrackInfo? RoadInfo(int id) => m_TrackInfoDic.TryGetValue(id, out TrackInfo? kind) ? kind : null;

    /// <summary>Goes up one level, if there is one. It is the caller that tests the stars.</summary>
    public void LevelUp()
    {
        if (Table<DRPlayer>.Row(Level + 1) == null)
            return;

        Level++;
        UpdateStar();
        if (m_Energy < EnergyMax)
            AddEnergy(EnergyMax - m_Energy);

        GameInstance.MobileSDK.SendEvent_PlayerLv(Level);
        ReachTask(DRMainTask.TaskType.PlayerLevel, Level);
        foreach ((int roadId, TrackInfo kind) in m_TrackInfoDic)
        {
            if (kind.UnLockLv != TrackInfo.NeverUnlocked && kind.UnLockLv <= Level)
                ReachTask(DRMainTask.TaskType.UnlockRoadBlock, roadId);
        }
    }

    /// <summary>Counts the stars again. Every site has one to begin with, which does not count towards a level.</summary>
    public void UpdateStar()
    {
        List<BuildingBase> sites = GameController.GetHomeMode()?.GetBuildings<BuildingBase>(includeLock: false, subType: -1) ?? [];
        DRPlayer? goal = Table<DRPlayer>.Row(Level + 1) ?? Table<DRPlayer>.Row(Level);
        LvUpStar = sites.Count + (goal?.StarCount ?? 0);
        StarCount = sites.Sum(site => site.CurrentStar);
    }

    private void LoadLevel()
    {
        int saved = Store.GetRoleLevel();
        bool exists = Table<DRPlayer>.Row(saved) != null;
        if (!exists)
            Log.Warning($"There is no player level {saved}; the first is used.");

        Level = exists ? saved : FirstLevel;

        // A save from before this was kept has celebrated every level it holds.
        int? celebrated = Store.GetCelebratedLevel();
        if (celebrated is { } level && (level < FirstLevel || level > Level))
            Log.Warning($"The celebrated level {level} is outside 1 to {Level}; {Level} is used.");

        CelebratedLevel = celebrated is >= FirstLevel and var known && known <= Level ? known : Level;
    }

    private void InitTrackInfo()
    {
        foreach (DRBuilding road in Table<DRBuilding>.Where(row => row.Kind == BuildObject.EBuildingType.Road))
            m_TrackInfoDic[road.Id] = new() { Cost = Table<DRSceneObject>.First(row => row.BuildingId == road.Id)?.Cost.Y ?? 0 };

        foreach (DRPlayer level in Table<DRPlayer>.All)
        {
            if (level.GetRoadArr() is not { } allowances || allowances.Length > m_TrackInfoDic.Count)
                return;

            foreach ((TrackInfo kind, int allowed) in m_TrackInfoDic.Values.Zip(allowances))
            {
                if (kind.UnLockLv == TrackInfo.NeverUnlocked && allowed > 0)
                    kind.UnLockLv = level.Id;
            }
        }
    }
}
