/*
 * Carries one day's table row and state from the form to its cell as a pooled object, so Create
 * sets each property anew and Clear drops the row before the instance is used again.
 */
namespace Velmor.Brennick;

public sealed partial class ItemDailyReward
{
    public sealed class RewardData : IReference
    {
        public DR7Days RewardInfo { get; private set; } = null!;

        public bool IsClaimed { get; set; }

        /// <summary>Whether this is the day whose turn it is.</summary>
        public bool IsToday { get; private set; }

        public static RewardData Create(DR7Days info, bool isToday, bool isClaimed)
        {
            var data = ReferencePool.Acquire<RewardData>();
            (data.RewardInfo, data.IsToday, data.IsClaimed) = (info, isToday, isClaimed);
            return data;
        }

        public void Clear() => (RewardInfo, IsToday, IsClaimed) = (null!, false, false);
    }
}
