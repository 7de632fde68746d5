using static Velmor.Constant;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Keeps count, level by level, of the coins that the valley earns while it is played, beside the income figure (GDP)
/// that says what it earns. Coins that come while a reward is being taken are that reward's, not the valley's.
/// </summary>
internal sealed class Earnings
{
    private readonly GameDriver m_Game;
    private readonly List<Stretch> m_Levels = [];
    private double m_Coins;
    private string? m_Reward;

    public Earnings(GameDriver game)
    {
        m_Game = game;
        m_Coins = game.Profile.GetCoinCount();
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        game.Stepped += OnStepped;
    }

    /// <summary>The stretch of the level being played.</summary>
    public Stretch Now => m_Levels[^1];

    /// <summary>Counts the coins that come while <paramref name="take"/> runs as a reward of that kind.</summary>
    public void Reward(string kind, Action take)
    {
        (string? outer, m_Reward) = (m_Reward, kind);
        try
        {
            take();

            // The wallet's news arrives on the frame after the payment.
            m_Game.Step();
        }
        finally
        {
            m_Reward = outer;
        }
    }

    /// <summary>A table of what each level earned, and what the rewards paid beside it.</summary>
    public void Report(TextWriter report)
    {
        report.WriteLine("level  played   GDP avg   earned/min  GDP÷earned   2 h away  right answer  breakdown tap   coin video"
            + "  resource/min  resource video  rewards taken, in minutes of earnings");
        foreach (Stretch level in m_Levels.Where(level => level.PlayedMinutes >= 1))
        {
            double earned = level.EarnedPerMinute;
            string rewards = string.Join(", ", level.Rewards.OrderBy(reward => reward.Key)
                .Select(reward => $"{reward.Key} {reward.Value.Coins / earned:0.#} in {reward.Value.Count}"));
            report.WriteLine($"{level.Level,5}  {level.PlayedMinutes,5:0}m  {level.AverageGdp,8:N0}  {earned,11:N0}"
                + $"  {level.AverageGdp / earned,10:0.00}  {OfflinePay(level.AverageGdp),9:N0}  {AnswerPay(level.AverageGdp),12:N0}"
                + $"  {TapPay(level.AverageGdp),13}  {VideoPay(level.Level),11:N0}  {level.Resource / level.PlayedMinutes,12:0.#}"
                + $"  {ResourceVideoPay(level.Level),14:N0}  {rewards}");
        }
    }

    /// <summary>What two hours away pay, before the video's multiple.</summary>
    public static double OfflinePay(double gdp) => Math.Floor(gdp) * Math.Min(120, ParamUtil.GetInt(Param.Offline_Time_Max));

    public static double AnswerPay(double gdp) => Math.Truncate(ParamUtil.GetFloat(Param.Event_RewardGoldRatio) * (int)gdp);

    private static string TapPay(double gdp)
    {
        Vector2 share = ParamUtil.GetVec2(Param.CarEvent_GetCoin_Ratio);
        return $"{Math.Ceiling(share.X * (int)gdp):N0}–{Math.Ceiling(share.Y * (int)gdp):N0}";
    }

    private static double VideoPay(int level) => ParamUtil.GetInt(Param.AD_Reward_Coin) * level;

    private static double ResourceVideoPay(int level) => ParamUtil.GetInt(Param.AD_Reward_Resource) * level;

    private void OnStepped()
    {
        RoleInfo profile = m_Game.Profile;
        if (m_Levels.Count == 0 || Now.Level != profile.Level)
            m_Levels.Add(new(profile.Level));

        Now.PlayedSeconds += m_Game.FrameSeconds;
        Now.GdpSeconds += profile.GetGDP() * (double)m_Game.FrameSeconds;

    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change)
    {
        if (m_Levels.Count == 0)
            return;

        // The resource's news is the change itself. It comes from the scenery and the tasks alone.
        if (change.Type == ECurrencyType.Resource && change.Value > 0 && m_Reward is null or "task" or "level")
            Now.Resource += change.Value;

        if (change.Type != ECurrencyType.Coin)
            return;

        (double gain, m_Coins) = (change.Value - m_Coins, change.Value);
        if (gain <= 0)
            return;

        if (m_Reward == null)
        {
            Now.Valley += gain;
            return;
        }

        (double coins, int count) = Now.Rewards.GetValueOrDefault(m_Reward);
        Now.Rewards[m_Reward] = (coins + gain, count + 1);
    }

    /// <summary>The time spent at one level, and what came in meanwhile.</summary>
    internal sealed class Stretch(int level)
    {
        public int Level => level;

        public double PlayedSeconds { get; set; }

        public double GdpSeconds { get; set; }

        /// <summary>Idle income, deliveries and claims.</summary>
        public double Valley { get; set; }

        /// <summary>Resource from clearing scenery, tasks and levels.</summary>
        public double Resource { get; set; }

        public Dictionary<string, (double Coins, int Count)> Rewards { get; } = [];

        public double PlayedMinutes => PlayedSeconds / 60;

        public double AverageGdp => GdpSeconds / Math.Max(PlayedSeconds, 1);

        public double EarnedPerMinute => Valley / Math.Max(PlayedMinutes, 1e-9);
    }
}
