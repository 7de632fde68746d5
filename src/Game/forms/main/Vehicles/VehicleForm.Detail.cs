/*
 * Shows the selected vehicle type and runs its upgrade. SelectType sets the type and its model,
 * then UpdateCurItem draws the figures and works out m_UpgradeEnd, which decides between the
 * offer, the countdown and the top-level panel. ShowCountdown reads that end on each frame.
 * Upgrade and AdEvent only write a start time to the settings, kept by vehicle type, and then have
 * UpdateCurItem read it back.
 */
namespace Velmor.Brennick;

// The selected type: its model, its figures, and the upgrade with its countdown.
public sealed partial class VehicleForm : IAdSource
{
    private const EAdType AdType = EAdType.ReduceUpgradeCarCdTime;

    private static readonly TimeSpan s_VideoSaving = TimeSpan.FromDays(1);

    internal Text NameText = null!;
    internal Text DescText = null!;
    internal Image ModelIcon = null!;
    internal VehicleFigure LevelPanel = null!;
    internal VehicleFigure SpeedPanel = null!;
    internal VehicleFigure CapacityPanel = null!;
    internal Text CostText = null!;
    internal Image CostImg = null!;
    internal Button UpgradeButton = null!;
    internal Button AdButton = null!;
    internal Text CdText = null!;
    internal SceneObject MaxPanel = null!;
    internal SceneObject LockBG = null!;
    internal SceneObject UnlockBG = null!;
    internal Text LockInfoText = null!;
    internal ParticleEmitter PStar = null!;

    /// <summary>
    /// Lets the hand point at the upgrade button once per opening; OnClose clears it.
    /// </summary>
    private bool m_IsTaskGuideShown;
    /// <summary>
    /// Null when the selected type has no upgrade started or no next level. Running out of time
    /// does not clear it; the next UpdateCurItem works it out again.
    /// </summary>
    private DateTime? m_UpgradeEnd;
    private int m_ShownSeconds;

    // The type that the video was asked for. Another may be selected by the time it ends.
    private int m_AdVehicleType;

    /// <summary>
    /// Null for a locked type as well as for one at its top level, so MaxPanel has to check the
    /// lock too.
    /// </summary>
    private DRVehicle? NextLevel => CurInfo is { IsUnlock: true } ? CurInfo.DRVehicleData?.NextLevel() : null;

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        ShowCountdown();
    }

    public void AdEvent(bool played, EAdType adType)
    {
        // An upgrade that has ended meanwhile must not be started again, for nothing.
        if (!played || adType != AdType || UpgradeStart(m_AdVehicleType) is not { } start)
            return;

        DateTime dayAgo = Clock.LocalNow - s_VideoSaving;
        // The start only moves back. A 30-hour upgrade begun 2 hours ago goes from 28 hours left
        // to 6; a start more than a day old is kept, as a later one would lengthen the wait.
        GameInstance.Setting.SetCarUpgradeTime(m_AdVehicleType, start < dayAgo ? start : dayAgo);
        // The form may have closed during the video. The new start is stored all the same, and
        // only the drawing is skipped.
        if (IsOpen)
            UpdateCurItem();
    }

    /// <summary>
    /// DateTime.MinValue in the settings means that no upgrade is running, and becomes null here.
    /// </summary>
    private static DateTime? UpgradeStart(int vehicleType) =>
        GameInstance.Setting.GetCarUpgradeTime(vehicleType) is var start && start != DateTime.MinValue ? start : null;

    /// <summary>
    /// A fee of zero or less passes before the currency is looked at. A positive fee in a currency
    /// other than these two is refused.
    /// </summary>
    private static bool Pay(Int2 fee) => (ECurrencyType)fee.X switch
    {
        _ when fee.Y <= 0 => true,
        ECurrencyType.Coin => Profile.AddCoin(-fee.Y),
        ECurrencyType.Diamond => Profile.AddDiamond(-fee.Y),
        _ => false,
    };

    private void SelectType(RoleCarInfo? info)
    {
        CurInfo = info;
        if (CurType is { } type && Table<DREntity>.Row(type.EntityId) is { } model)
        {
            ModelIcon.Texture = GameInstance.ModelShow.ShowWithTexture(
                model.FullName, Vector3.Zero, type.Size, Quaternion.Identity, ModelShowComponent.ClearType.model);
        }

        UpdateCurItem();
    }

    private void UpdateCurItem()
    {
        if (CurInfo is not { DRVehicleTypeData: { } type, DRVehicleData: { } now, IsUnlock: var isUnlocked })
            return;

        UnlockBG.Active = NameText.Owner.Active = isUnlocked;
        LockBG.Active = LockInfoText.Owner.Active = !isUnlocked;
        LockInfoText.SetParameterValueInt(type.Unlock);
        NameText.SetTerm(type.Name);
        DescText.SetTerm(type.Des);

        DRVehicle? next = NextLevel;
        LevelPanel.Show(now.Level, next?.Level);
        SpeedPanel.Show(now.Speed, next?.Speed);
        CapacityPanel.Show(now.Load, next?.Load);

        // The duration goes by the present level, not by the one being bought.
        m_UpgradeEnd = next == null
            ? null
            : UpgradeStart(CurInfo.CarType)?.AddSeconds(GameController.Home.VehicleUpgradeSeconds(now.Level));
        MaxPanel.Active = isUnlocked && next == null;
        UpgradeButton.Owner.Active = next != null && m_UpgradeEnd == null;
        ShowCountdown();
        if (next != null && m_UpgradeEnd == null)
            Offer(next);
    }

    private void Offer(DRVehicle next)
    {
        CostText.Value = Utilities.Format.FormatFloatValue(next.Fee.Y);
        GameInstance.Resource.LoadSpriteFromUI(
            GameUtils.GetResIcon((GameUtils.EGameResType)next.Fee.X), (_, icon, _) => CostImg.Texture = icon);
        // The task's RelatedID is compared with the row of the next level, so the hand appears
        // only when buying exactly that level is the task.
        if (m_MainTask?.RelatedID != next.Id)
        {
            GameController.Instance.HideMainTaskGuide();
        }
        else if (!m_IsTaskGuideShown)
        {
            m_IsTaskGuideShown = true;
            GameController.Instance.ShowMainTaskGuide(UpgradeButton.Owner);
        }
    }

    private void ShowCountdown()
    {
        // Without an end the subtraction gives null, which becomes 0 and hides the video button.
        double left = (m_UpgradeEnd - Clock.LocalNow)?.TotalSeconds ?? 0;
        bool wasShown = AdButton.Owner.Active;
        AdButton.Owner.Active = left > 0;
        // Within the same whole second the text stands. A button that was hidden until now forces
        // a write, because the stored seconds may belong to an earlier countdown.
        if (left <= 0 || (wasShown && (int)left == m_ShownSeconds))
            return;

        m_ShownSeconds = (int)left;
        CdText.Value = Utilities.Format.FormatSeconds(m_ShownSeconds);
    }

    private void Upgrade()
    {
        // Pay comes last, so nothing is taken when there is no next level.
        if (NextLevel is { } next && Pay(next.Fee))
        {
            // Must be stored before UpdateCurItem, which reads it back to swap the offer for the
            // countdown.
            GameInstance.Setting.SetCarUpgradeTime(CurInfo!.CarType, Clock.LocalNow);
            GameInstance.Sound.PlaySound(Constant.Sound.Upgrade);
            PStar.Play();
            UpdateCurItem();
        }

        GameController.Instance.HideMainTaskGuide();
    }

    private void AskForVideo()
    {
        m_AdVehicleType = CurInfo!.CarType;
        GameInstance.MobileSDK.ShowRewardVideo(this, AdType);
    }
}
