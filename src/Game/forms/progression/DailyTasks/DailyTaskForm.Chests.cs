/*
 * Turns the activity points of claimed tasks into a bar and a row of chests that pay diamonds.
 * ReadChests fills m_Chests from a parameter when the form opens, and must precede
 * UpdateBoxRewardItems, which looks the goals up by button index. A tap reaches ClaimChest, which
 * pays and then goes through UpdateItems to redraw tasks, chests and bar. Which chests are taken
 * is kept in GameInstance.Setting, not here.
 */
using static Velmor.Utilities;

namespace Velmor.Brennick;

// The activity bar and the chests along it.
public sealed partial class DailyTaskForm
{
    public const string ShakeTween = "Shake";

    private const float BarDelay = 0.6f;
    private const float BarSeconds = 0.4f;

    internal Graphic Slider = null!;
    internal SceneObject[] m_PanelRewards = [];
    internal Text[] TextRewards = [];
    internal Text[] TextValues = [];
    internal Button[] RewardButtons = [];
    internal Texture NormalBag = null!;
    internal Texture ReceivedBag = null!;

    private (int Activity, int Diamonds)[] m_Chests = [];

    /// <summary>
    /// Entries are parted by ';', and goal and diamonds by ','. For instance, "20,5;50,10;100,20"
    /// puts chests at 0.2, 0.5 and 1 of the bar. Entries beyond the buttons are dropped, and each
    /// button needs one.
    /// </summary>
    private void ReadChests()
    {
        m_Chests = [.. ParamUtil.GetString(Constant.Param.ActivityReward).Split(';').Take(RewardButtons.Length)
            .Select(entry => entry.Split(','))
            .Select(parts => (UConvert.ParseInt(parts[0]), UConvert.ParseInt(parts[1])))];
        foreach ((int index, (int activity, int diamonds)) in m_Chests.Index())
        {
            TextValues[index].ShowNumber(activity);
            TextRewards[index].ShowNumber(diamonds);

            // Each chest stands where the bar will reach it.
            UiRect stand = RewardButtons[index].Owner.Parent!.Rect;
            stand.AnchorMin = stand.AnchorMax = stand.AnchorMin with { X = ShareOfBar(activity) };
        }
    }

    /// <summary>
    /// The last goal is the full bar, so it has to be the highest and not zero. The cast keeps 50 /
    /// 100 from becoming 0.
    /// </summary>
    private float ShareOfBar(int activity) => (float)activity / m_Chests[^1].Activity;

    private bool CanOpenChest(int index) =>
        CurActivity >= m_Chests[index].Activity && !GameInstance.Setting.GetDailyTaskBoxRewardClaimed(index);

    private void UpdateBoxRewardItems(bool delay)
    {
        foreach ((int index, Button chest) in RewardButtons.Index())
        {
            chest.Interactable = m_PanelRewards[index].Active = CanOpenChest(index);
            chest.Owner.GetInChildren<Image>()!.Texture =
                GameInstance.Setting.GetDailyTaskBoxRewardClaimed(index) ? ReceivedBag : NormalBag;
            TweenPlayer shake = chest.Owner.FindTween(ShakeTween)!;
            // A shake that is already running is left alone, so that a refresh doesn't jerk it
            // back to its start.
            if (!chest.Interactable)
                shake.Rewind();
            else if (!shake.IsPlaying)
                shake.Restart();
        }

        if (delay)
            StartRoutine(FillBar());
        else
            Slider.FillAmount = ShareOfBar(CurActivity);
    }

    /// <summary>Waits for the flying points to arrive.</summary>
    private IEnumerator<Wait> FillBar()
    {
        yield return Wait.Seconds(BarDelay);
        (float from, float to) = (Slider.FillAmount, ShareOfBar(CurActivity));
        // The loop ends short of BarSeconds, so the assignment after it is what brings the bar to
        // its exact end.
        for (float elapsed = Clock.Delta; elapsed < BarSeconds; elapsed += Clock.Delta)
        {
            Slider.FillAmount = float.Lerp(from, to, elapsed / BarSeconds);
            yield return Wait.Frame;
        }

        Slider.FillAmount = to;
    }

    private void ClaimChest(int index)
    {
        // The claimed flag set below turns this false, so a repeated tap pays nothing.
        if (CanOpenChest(index))
        {
            GameInstance.Sound.PlaySound(Constant.Sound.GetReward);
            RoleInfo.Instance.AddDiamond(m_Chests[index].Diamonds);
            GameController.HomeOrNone?.PlayEffectDiamond(RewardButtons[index].Owner.Position);
            GameInstance.Setting.SetDailyTaskBoxRewardClaimed(index, true);
            GameInstance.MobileSDK.SendEvent_Activity(index + 1);
        }

        UpdateItems(init: false);
    }
}
