namespace Velmor.Brennick;

/// <summary>A day of the login reward has been tapped.</summary>
public sealed class DailyRewardClaimEventArgs : GameEventArgs
{
    public DR7Days? RewardInfo { get; private set; }

    /// <summary>Whether the tap claimed that day.</summary>
    public bool Claim { get; private set; }

    public static DailyRewardClaimEventArgs Fill(DR7Days info, bool claim)
    {
        var record = ReferencePool.Acquire<DailyRewardClaimEventArgs>();
        (record.RewardInfo, record.Claim) = (info, claim);
        return record;
    }

    public override void Clear() => (RewardInfo, Claim) = (null, false);
}
