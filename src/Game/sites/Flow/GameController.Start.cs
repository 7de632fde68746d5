using static Velmor.Constant;

namespace Velmor.Brennick;

// The start of a run: a new game's purse, what happened while the player was away, and the forms that greet them.
public sealed partial class GameController
{
    private const int SecondsPerMinute = 60;
    private const int NoGameVersion = -1;
    private const int FirstGreetedLevel = 3;

    private double? m_OfflineTime;
    private bool m_ShouldShowOfflineUI;
    private bool m_ShouldShowDailyRewardForm;

    /// <summary>The seconds between the last heartbeat and the start of this run.</summary>
    public double GetOfflineTime() =>
        m_OfflineTime ??= Math.Max(0, (Clock.UtcNow - GameInstance.Setting.GetHeartBeatTime()).TotalSeconds);

    /// <summary>Queues the 7-day reward form when a reward is due.</summary>
    public void CheckIfShowDailyRewardForm() =>
        m_ShouldShowDailyRewardForm = GameInstance.Setting.GetDailyRewardData()?.ShouldClaim7DayReward() ?? true;

    // A save that lacks its game version but holds a purse of its own has been played: what it holds is kept.
    private static void GiveStartingPurse()
    {
        SettingService store = GameInstance.Setting;
        double[] purse = Array.ConvertAll(ParamUtil.GetString(Param.Defalut_Resource).Split(','), Utilities.UConvert.ParseDouble);
        if (store.HasCoinCount() || store.HasResourceCount())
            Log.Warning("The save names no game version; the coins and resource that it holds are kept.");

        if (!store.HasCoinCount())
            store.SetCoinCount(purse[0]);
        if (!store.HasResourceCount())
            store.SetResourceCount(Convert.ToInt32(purse[1]));

        store.SetGameVersion(GameInstance.BuiltinData.BuildInfo?.InternalGameVersion ?? 0);
    }

    private void Initial()
    {
        if (m_EntityLoader != null)
            return;

        m_EntityLoader = EntityLoader.Create(this);
        if (GameInstance.Setting.GetGameVersion() == NoGameVersion)
            GiveStartingPurse();

        double secondsAway = GetOfflineTime();
        RoleInfo.Instance.Init();
        GenerateOfflineTree((float)secondsAway);
        if (!IsGuideFinish() && !Guide.Instance.Guiding)
            Guide.Instance.OnEnter();

        if (RoleInfo.Instance.Level >= FirstGreetedLevel)
        {
            m_ShouldShowOfflineUI = secondsAway > ParamUtil.GetInt(Param.Offline_Time_Start) * SecondsPerMinute;
            CheckIfShowDailyRewardForm();
        }

        IsTaskFinished |= Table<DRMainTask>.All.MaxBy(task => task.Id) is { } last && StatusOf(last.Id) == RoleTaskInfo.Claimed;
        MendCurrentTask();
    }

    /// <summary>A current task that the table lacks, or that was claimed already, would hold the chain still for good.</summary>
    private static void MendCurrentTask()
    {
        int current = GameInstance.Setting.GetCurrentTaskId();
        if (Table<DRMainTask>.Row(current) is { } task && StatusOf(task.Id) != RoleTaskInfo.Claimed)
            return;

        if (Table<DRMainTask>.All.OrderBy(other => other.Id).FirstOrDefault(other => StatusOf(other.Id) != RoleTaskInfo.Claimed) is not { } next)
            return;

        Log.Warning($"The current main task {current} is unknown or claimed already; task {next.Id} is current now.");
        GameInstance.Setting.SetCurrentTaskId(next.Id);
    }

    /// <summary>Lets some of the felled trees grow back, more of them the longer the player was away.</summary>
    private static void GenerateOfflineTree(float secondsAway)
    {
        RoleInfo profile = RoleInfo.Instance;
        int[] growingKinds = ParamUtil.GetIntArray(Param.Tree_AutoGenerate_Type);
        HashSet<Int2> builtOn = [.. profile.CustomBuildingArr.Select(built => built.Pos)];
        List<RoleBuildingInfo> cleared = [.. profile.MapBuildingArr.Where(spot => spot.Hp == 0 && spot.IsInfoValid())];
        List<RoleBuildingInfo> candidates = cleared.FindAll(spot => growingKinds.Contains(spot.BuildingId) && !builtOn.Contains(spot.Pos));

        int byTime = Maths.Floor(secondsAway / (ParamUtil.GetFloat(Param.Tree_AutoGenerate_CD) * SecondsPerMinute));
        int byShare = Maths.Floor(ParamUtil.GetFloat(Param.Tree_AutoGenerate_Ratio) * cleared.Count);
        int count = Math.Min(candidates.Count, Math.Min(byTime, byShare));
        for (int i = 0; i < count; i++)
        {
            RoleBuildingInfo spot = Chance.Pick(candidates);
            if (Table<DRSceneObject>.First(row => row.BuildingId == spot.BuildingId) is not { } kind)
                continue;

            spot.Hp = kind.Hp;
            candidates.Remove(spot);
        }

        if (count > 0)
            profile.SaveMapBuildingInfo();
    }

    /// <summary>Opens the offline income first, and the 7-day reward once that has been closed.</summary>
    private void OpenQueuedForm()
    {
        FormService forms = GameInstance.UI;
        if (m_ShouldShowOfflineUI)
        {
            m_ShouldShowOfflineUI = false;
            forms.OpenForm(UIFormId.OfflineForm, GetOfflineTime());
        }
        else if (m_ShouldShowDailyRewardForm && !forms.HasForm(UIFormId.OfflineForm) && !forms.IsLoadingForm(UIFormId.OfflineForm))
        {
            m_ShouldShowDailyRewardForm = false;
            forms.OpenForm(UIFormId.DailyRewardForm);
        }
    }
}
