namespace Velmor.Brennick;

/// <summary>The days of the login reward that have been claimed, in the order of their claims.</summary>
public sealed class DailyRewardData
{
    public List<DailyRewardItemData> Data = [];

    public bool IsFinished { get; set; }

    public bool ShouldClaim7DayReward() => !IsFinished && !Data.Exists(day => day.Date.Date == Clock.LocalNow.Date);

    /// <summary>It is the caller that saves.</summary>
    public void Claim(int id) => Data.Add(new() { Id = id, Date = Clock.LocalNow });

    public void Finished() => IsFinished = true;

    public void Save() => GameInstance.Setting.SetDailyRewardData(this);

    public sealed class DailyRewardItemData
    {
        /// <summary>The row of the login reward table.</summary>
        public int Id { get; set; }

        /// <summary>When it was claimed, in local time.</summary>
        public DateTime Date { get; set; }
    }
}
