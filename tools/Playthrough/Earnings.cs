using static Velmor.Constant;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Keeps count, level by level, of the coins that the valley earns while it is played, beside the income figure (GDP)
/// that says what it earns. A reward's payment, and what the double income adds, are not the valley's.
/// </summary>
internal sealed class Earnings
{
    private readonly GameDriver m_Game;
    private readonly List<Stretch> m_Levels = [];
    private double m_Coins;
    private string? m_Reward;
    private int m_TasksClaimed;

    public const string DoubleIncome = "double income";

    /// <summary>The coins that have come while a reward is being taken, and the levels they came in.</summary>
    private List<(Stretch Level, double Gain)>? m_Gains;

    /// <summary>
    /// The coins that have come while a reward's form is on screen that no deed of the player's opened, and the levels
    /// they came in: the largest is the reward, once the form has gone.
    /// </summary>
    private (string Kind, List<(Stretch Level, double Gain)> Gains)? m_Shown;

    /// <summary>The reward forms open at the end of the last two frames: a payment's news comes after its form has gone.</summary>
    private readonly string?[] m_RewardsSeen = new string?[2];

    public Earnings(GameDriver game)
    {
        m_Game = game;
        m_Coins = game.Profile.GetCoinCount();
        m_TasksClaimed = game.Profile.Task.MainTaskCompleteCount;
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        game.Stepped += OnStepped;
    }

    /// <summary>The stretch of the level being played.</summary>
    public Stretch Now => m_Levels[^1];

    /// <summary>The stretches of the levels played so far, in order.</summary>
    public IReadOnlyList<Stretch> Levels => m_Levels;

    /// <summary>
    /// Counts the coins that <paramref name="take"/> is paid as a reward of that kind. Every reward is one payment; the
    /// valley goes on earning while its forms open and its videos play, and what else comes meanwhile is the valley's.
    /// </summary>
    public void Reward(string kind, Action take)
    {
        (string? outer, m_Reward) = (m_Reward, kind);
        (List<(Stretch Level, double Gain)>? outerGains, List<(Stretch Level, double Gain)> gains) = (m_Gains, m_Gains = []);
        try
        {
            take();

            // The wallet's news arrives on the frame after the payment.
            m_Game.Step();
        }
        finally
        {
            (m_Reward, m_Gains) = (outer, outerGains);
            Book(kind, gains);
        }
    }

    /// <summary>Books the largest of the coins that came while a reward was taken as its payment, the rest as the valley's.</summary>
    private static void Book(string kind, List<(Stretch Level, double Gain)> gains)
    {
        int payment = gains.Count == 0 ? -1 : gains.Index().MaxBy(each => each.Item.Gain).Index;
        foreach ((int index, (Stretch level, double gain)) in gains.Index())
        {
            if (index == payment)
                level.AddReward(kind, gain);
            else
                level.Valley += gain;
        }
    }

    /// <summary>A table of what each level earned, and what the rewards paid beside it.</summary>
    public void Report(TextWriter report)
    {
        BookShown();
        report.WriteLine("level  played   GDP avg   earned/min  GDP÷earned   2 h away  right answer  breakdown tap   coin video"
            + "        gift  resource/min  resource video  rewards taken, in minutes of earnings");
        foreach (Stretch level in m_Levels.Where(level => level.PlayedMinutes >= 1))
        {
            double earned = level.EarnedPerMinute;
            string rewards = string.Join(", ", level.Rewards.OrderBy(reward => reward.Key)
                .Select(reward => $"{reward.Key} {reward.Value.Coins / earned:0.#} in {reward.Value.Count}"));
            report.WriteLine($"{level.Level,5}  {level.PlayedMinutes,5:0}m  {level.AverageGdp,8:N0}  {earned,11:N0}"
                + $"  {level.AverageGdp / earned,10:0.00}  {OfflinePay(level.AverageGdp),9:N0}  {AnswerPay(level.AverageGdp),12:N0}"
                + $"  {TapPay(level.AverageGdp),13}  {VideoPay(level.Level),11:N0}  {GiftPay(level.Level),10:N0}"
                + $"  {level.Resource / level.PlayedMinutes,12:0.#}  {ResourceVideoPay(level.Level),14:N0}  {rewards}");
        }

        // The game ends as the last level is reached; what it would pay there is still worth a line.
        if (m_Levels is [.., { PlayedMinutes: < 1 } last])
        {
            double gdp = m_Game.Profile.GetGDP();
            report.WriteLine($"{last.Level,5}  {"reached",6}  {gdp,8:N0}  {"",11}  {"",10}  {OfflinePay(gdp),9:N0}"
                + $"  {AnswerPay(gdp),12:N0}  {TapPay(gdp),13}  {VideoPay(last.Level),11:N0}  {GiftPay(last.Level),10:N0}  {"",12}"
                + $"  {ResourceVideoPay(last.Level),14:N0}");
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

    /// <summary>The video offered when a spend is refused.</summary>
    private static double VideoPay(int level) => ParamUtil.GetInt(Param.AD_Coin_Index) * level;

    /// <summary>The gift's coins, when it brings coins.</summary>
    private static double GiftPay(int level) => ParamUtil.GetInt(Param.AD_Reward_Coin) * level;

    private static double ResourceVideoPay(int level) => ParamUtil.GetInt(Param.AD_Resource_Index) * level;

    private void OnStepped()
    {
        RoleInfo profile = m_Game.Profile;
        if (m_Levels.Count == 0 || Now.Level != profile.Level)
            m_Levels.Add(new(profile.Level));

        Now.PlayedSeconds += m_Game.FrameSeconds;
        Now.GdpSeconds += profile.GetGDP() * (double)m_Game.FrameSeconds;
        string? onScreen = RewardOnScreen();
        m_TasksClaimed = profile.Task.MainTaskCompleteCount;
        (m_RewardsSeen[1], m_RewardsSeen[0]) = (m_RewardsSeen[0], onScreen);
        if (m_RewardsSeen is [null, null])
            BookShown();
    }

    private void BookShown()
    {
        if (m_Shown is { } shown)
            Book(shown.Kind, shown.Gains);

        m_Shown = null;
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change)
    {
        if (m_Levels.Count == 0)
            return;

        // The resource's news is the change itself. It comes from the scenery and the tasks alone.
        string? reward = m_Reward ?? RewardOnScreen() ?? m_RewardsSeen[0] ?? m_RewardsSeen[1];
        if (change.Type == ECurrencyType.Resource && change.Value > 0 && reward is null or "task" or "level")
            Now.Resource += change.Value;

        if (change.Type != ECurrencyType.Coin)
            return;

        (double gain, m_Coins) = (change.Value - m_Coins, change.Value);
        if (gain <= 0)
            return;

        if (IsTownsPayment(gain))
        {
            reward = null;
        }
        else if (m_Gains != null)
        {
            m_Gains.Add((Now, gain));
            return;
        }

        if (reward != null)
        {
            if (m_Shown is { } shown && shown.Kind != reward)
                BookShown();

            (m_Shown ??= (reward, [])).Gains.Add((Now, gain));
        }
        else
        {
            // While the double income lasts, the half of what the towns pay is the video's.
            int multiple = m_Game.Profile.DoubleIncomeEvent.IncomeMultiple;
            Now.Valley += gain / multiple;
            if (multiple > 1)
                Now.AddReward(DoubleIncome, gain - gain / multiple);
        }
    }

    /// <summary>
    /// Whether coins are a town's idle payment, which is the valley's whatever form is open: a town that paid more than the
    /// form's reward would pass for it.
    /// </summary>
    private bool IsTownsPayment(double gain) =>
        GameController.HomeOrNone?.GetBuildings<CityBase>().Any(town => Math.Abs(town.IdleIncomeValue - gain) < 1e-6) == true;

    /// <summary>
    /// The reward whose form is paying, when the player takes one that no deed of its own asked for: the tutorial hands
    /// out the first level's and the first task's rewards itself. The task list pays only as a task is claimed: the
    /// tutorial keeps it open for minutes while the valley earns.
    /// </summary>
    private string? RewardOnScreen() =>
        m_Game.IsOpen<LevelUpForm>() ? "level"
        : m_Game.Profile.Task.MainTaskCompleteCount != m_TasksClaimed ? "task"
        : m_Game.IsOpen<DailyRewardForm>() || m_Game.IsOpen<DailyTaskForm>() ? "daily"
        : m_Game.IsOpen<CollectionForm>() ? "collection"
        : m_Game.IsOpen<OfflineForm>() ? "away"
        : m_Game.IsOpen<EventForm>() ? "question"
        : m_Game.IsOpen<AdForm>() ? "video"
        : null;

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

        public void AddReward(string kind, double coins)
        {
            (double before, int count) = Rewards.GetValueOrDefault(kind);
            Rewards[kind] = (before + coins, count + 1);
        }

        public double PlayedMinutes => PlayedSeconds / 60;

        public double AverageGdp => GdpSeconds / Math.Max(PlayedSeconds, 1);

        public double EarnedPerMinute => Valley / Math.Max(PlayedMinutes, 1e-9);
    }
}
