namespace Velmor.Brennick;

/// <summary>The game's only link to its host: rewarded videos, notices and analytics. Without a host, calls are dropped.</summary>
public sealed partial class MobileSDKComponent : Service
{
    private const int ShortVibration = 20;
    private const int UsualVibration = 100;
    private const int LongVibration = 500;

    /// <summary>Set it before the first frame.</summary>
    public IHost? Host { get; set; }

    /// <summary>Takes one of the host's callbacks by name. Like any frame's work, it logs an exception and goes on.</summary>
    public void Receive(string method, string text = "")
    {
        try
        {
            Action<string> callback = method switch
            {
                nameof(OnVideoReady) => OnVideoReady,
                nameof(OnVideoFailed) => OnVideoFailed,
                nameof(OnRewardVideoCompleted) => OnRewardVideoCompleted,
                nameof(OnInitVersionName) => OnInitVersionName,
                nameof(OnInitDownloadChannel) => OnInitDownloadChannel,
                nameof(BackgroundBonus) => BackgroundBonus,
                _ => throw new ArgumentException($"There is no callback {method}.", nameof(method)),
            };
            callback(text);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public void OnInitVersionName(string text) => Utilities.VersionName = text;

    public void OnInitDownloadChannel(string text) => Utilities.DownloadChannel = text;

    /// <summary>Offers the offline income for some seconds in the background, once the main tutorial is over.</summary>
    public void BackgroundBonus(string interval)
    {
        if (GameInstance.Setting.GetGuideStepId() > Guide.GuideStep.MainTask)
            StartRoutine(OfferBonus(Utilities.UConvert.ParseDouble(interval)));
    }

    public void CheckLoadingStart()
    {
        if (GameInstance.Setting.IsFirstOpen())
            SendEvent_LoadingStart();

        LoadingStart();
    }

    public void CheckLoadingEnd()
    {
        if (GameInstance.Setting.IsFirstOpen())
            SendEvent_LoadingEnd();

        LoadingEnd();
    }

    public void CheckEnterGame()
    {
        if (!GameInstance.Setting.IsFirstOpen())
            return;

        SendEvent_EnterLogo(Yes);
        GameInstance.Setting.SetFirstOpen();
    }

    public void LoadingStart() => Host?.Call("GameLoadingStart");

    public void LoadingEnd() => Host?.Call("GameLoadingEnd");

    public void BuildingLevelUp(string typename, string? buildingname, int level) =>
        Host?.Call("BuildingLevelup", typename, buildingname ?? "", level);

    public void SendTaskStatus(int taskId, string taskname, int taskresult) => Host?.Call("TaskStatus", taskId, taskname, taskresult);

    public void ShortVibrate() => Vibrate(ShortVibration);

    public void LongVibrate() => Vibrate(LongVibration);

    public void Vibrate(float second) => Host?.Call("vibrate", second > 1f ? Maths.Round(second) : UsualVibration);

    public string JoinPushMessageText() =>
        $"{GameInstance.Localization.GetTranslation("Push_Coin")}||{GameInstance.Localization.GetTranslation("Push_12Hour")}";

    protected override void OnFirstFrame() => Host?.Call("OnSDKManagerCreated", "");

    // The host has moved the heartbeat on by these seconds, so they are paid here or not at all. An offline form that is
    // open takes them on; one that is closing has paid what it showed, and a new form follows it.
    private static IEnumerator<Wait> OfferBonus(double seconds)
    {
        yield return Wait.Until(GameController.Instance.Ready);
        if (seconds < TimeSpan.FromMinutes(ParamUtil.GetInt(Constant.Param.Offline_Time_Start)).TotalSeconds)
            yield break;

        FormService forms = GameInstance.UI;
        yield return Wait.While(() =>
            forms.IsLoadingForm(Constant.UIFormId.OfflineForm) || forms.GetForm(Constant.UIFormId.OfflineForm) is OfflineForm { IsClosing: true });
        if (forms.GetForm(Constant.UIFormId.OfflineForm) is OfflineForm open)
            open.AddTimeAway(seconds);
        else
            forms.OpenForm(Constant.UIFormId.OfflineForm, seconds);
    }
}
