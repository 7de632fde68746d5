/*
 * Offers a gift whose kind is drawn by weighted chance. Once the cool-down is over, Check draws
 * the kind and shows the offer; later checks keep that draw until Reset clears it.
 */
namespace Velmor.Brennick;

/// <summary>A gift of coins, resource or diamonds. The offer stays until it is reset.</summary>
public sealed class RoleRandomRewardEventInfo : TimingEventInfo
{
    private const int Percent = 100;

    /// <summary>
    /// 0 means that nothing is drawn yet. The draw yields only ADCoin, ADResource or ADDiamond,
    /// none of which is 0.
    /// </summary>
    private int m_RewardType;

    public override ETimingEventType EventType => ETimingEventType.RandomReward;

    /// <summary>The placement of the gift on offer.</summary>
    public EAdType EAdType => (EAdType)m_RewardType;

    public override void Check()
    {
        if (!TutorialAllows || !HasOpened)
            return;

        GenerateRewardType();
        Show();
    }

    /// <summary>Draws the gift, unless there is one already.</summary>
    public void GenerateRewardType()
    {
        if (m_RewardType != 0)
            return;

        IReadOnlyList<float> rates = ParamUtil.ADRewardRateArr();
        int draw = Chance.Range(0, Percent);
        int index = 0;
        // Takes each rate's percentage off the draw until it falls below 0. With rates 0.5, 0.3
        // and 0.2, a draw of 65 leaves 15, then -15, and stops at index 1, which is ADResource. An
        // index of 0 or above 2 gives coins.
        while (index < rates.Count && (draw -= (int)(rates[index] * Percent)) >= 0)
            index++;

        m_RewardType = (int)(index switch { 1 => EAdType.ADResource, 2 => EAdType.ADDiamond, _ => EAdType.ADCoin });
    }

    public override string Record() => $"{Window},{m_RewardType}";

    protected override void ReadParameters() => EventCountDownSeconds = ParamUtil.GetFloat(Constant.Param.AD_Reward_CDtime);

    protected override bool Read(string[] fields)
    {
        if (fields is not [var start, var end, var rewardType, ..])
            return false;

        ReadWindow(start, end);
        m_RewardType = ReadCount(rewardType);
        return EAdType is 0 or EAdType.ADCoin or EAdType.ADResource or EAdType.ADDiamond;
    }

    protected override void Forget() => m_RewardType = 0;
}
