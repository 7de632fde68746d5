namespace Velmor.Brennick.Tools;

/// <summary>
/// Keeps the scripted player at the game, and the record of its pace. Times are of play: with a
/// <see cref="Life"/>, the hours away are left out of them.
/// </summary>
internal sealed class Playthrough(GameDriver game, TextWriter report, bool isVerbose = false)
{
    private const float GlanceSeconds = 2f;

    /// <summary>Long frames, while the player only watches, let a day of play pass in minutes.</summary>
    private const float WatchingFrameSeconds = 1f / 10f;

    private static readonly TimeSpan s_Boredom = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan s_FirstHour = TimeSpan.FromHours(1);
    private static readonly TimeSpan s_Patience = TimeSpan.FromHours(2);

    /// <summary>A game day's play, unless told otherwise.</summary>
    public const double HoursADay = 3;

    private static readonly TimeSpan s_Away = TimeSpan.FromHours(2);

    private readonly Hands m_Hands = new(game);
    private readonly DateTimeOffset m_Start = game.Time.GetUtcNow();
    private readonly Earnings m_Earnings = new(game);

    /// <summary>What each level earned, and what the rewards paid beside it.</summary>
    public Earnings Earnings => m_Earnings;
    private Player? m_Player;
    private TimeSpan m_TimeAway;
    private int m_DaysAway;
    private TimeSpan m_LastDeedAt;
    private TimeSpan m_LastTaskAt;
    private int m_Level = 1;
    private int m_TasksDone;
    private (TimeSpan Length, TimeSpan End) m_LongestWait;
    private (TimeSpan Length, TimeSpan End) m_LongestEarlyWait;

    /// <summary>
    /// The hours of play in each game day, after which a player with a life leaves for two, answers the questions, helps
    /// the vehicles in trouble and takes the free offers; none for a player who only tends the valley.
    /// </summary>
    public double? Life { get; init; }

    /// <summary>When the unbroken first part of the tutorial ended.</summary>
    public TimeSpan? BasicsLearntAt { get; private set; }

    /// <summary>When the present level was reached.</summary>
    public TimeSpan LevelReachedAt { get; private set; }

    /// <summary>The longest time in the first hour with nothing useful to do.</summary>
    public TimeSpan LongestEarlyWait => m_LongestEarlyWait.Length;

    private TimeSpan Elapsed => game.Time.GetUtcNow() - m_Start - m_TimeAway;

    private Player Player => m_Player ??= new(game, m_Hands) { HasLife = Life != null };

    /// <summary>
    /// Plays through a level and its lessons or, for 0, through the last task. Answers what stopped it short, or none.
    /// </summary>
    public string? Play(int untilLevel)
    {
        try
        {
            while (untilLevel > 0 ? m_Level < untilLevel || Hands.IsLessonDue : m_TasksDone < Table<DRMainTask>.All.Count)
                TakeTurn();

            return null;
        }
        catch (ScenarioException problem)
        {
            game.Crash();
            return $"Stuck at {Format(Elapsed)}, on task {m_TasksDone + 1} and tutorial step {Guide.Instance.StepId}: {problem.Message}";
        }
        finally
        {
            report.WriteLine($"Played {Format(Elapsed)}. Longest wait with nothing to do: {Format(m_LongestWait)};"
                + $" in the first hour: {Format(m_LongestEarlyWait)}."
                + (m_DaysAway > 0 ? $" Away {m_DaysAway} times, {Format(m_TimeAway)} in all." : ""));
            m_Earnings.Report(report);
        }
    }

    private static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";

    private static string Format((TimeSpan Length, TimeSpan End) wait) => $"{wait.Length.TotalSeconds:0} s, until {Format(wait.End)}";

    private void TakeTurn()
    {
        if (Life is { } hoursADay && Elapsed.TotalHours >= hoursADay * (m_DaysAway + 1) && !Hands.IsLessonDue)
            GoAway();
        else if (Player.Choose(isBored: Elapsed - m_LastDeedAt > s_Boredom) is { } deed)
            Do(deed);
        else
            Watch();

        NoteProgress();
        if (Elapsed - m_LastTaskAt > s_Patience)
            throw new ScenarioException($"{s_Patience.TotalHours} hours have gone on a {Player.CurrentTask?.Type} task.");
    }

    private void Do(Deed deed)
    {
        (TimeSpan Length, TimeSpan End) wait = (Elapsed - m_LastDeedAt, Elapsed);
        if (wait.Length > m_LongestWait.Length)
            m_LongestWait = wait;
        if (wait.Length > m_LongestEarlyWait.Length && m_LastDeedAt < s_FirstHour)
            m_LongestEarlyWait = wait;
        if (isVerbose)
            report.WriteLine($"{Format(Elapsed),9}  {deed.Name} ({game.Profile.GetCoinCount():N0} coins)");

        if (deed.Reward is { } reward)
            m_Earnings.Reward(reward, deed.Do);
        else
            deed.Do();

        m_LastDeedAt = Elapsed;
    }

    private void GoAway()
    {
        DateTimeOffset leftAt = game.Time.GetUtcNow();
        m_Earnings.Reward("away", () => m_Hands.GoAway(s_Away));
        m_TimeAway += s_Away;
        m_DaysAway++;

        // Whatever the valley did meanwhile is news on coming back, and nothing waited for.
        m_LastDeedAt = Elapsed;
        if (isVerbose)
            report.WriteLine($"{Format(Elapsed),9}  back after {Format(game.Time.GetUtcNow() - leftAt)} away");
    }

    private void Watch()
    {
        (float usual, game.FrameSeconds) = (game.FrameSeconds, WatchingFrameSeconds);
        game.Wait(GlanceSeconds);
        game.FrameSeconds = usual;
    }

    private void NoteProgress()
    {
        RoleInfo profile = game.Profile;
        if (profile.Task.MainTaskCompleteCount != m_TasksDone)
            (m_TasksDone, m_LastTaskAt) = (profile.Task.MainTaskCompleteCount, Elapsed);

        if (BasicsLearntAt == null && Guide.Instance.StepId > Guide.GuideStep.GuideTask)
        {
            BasicsLearntAt = Elapsed;
            report.WriteLine($"{Format(Elapsed),9}  tutorial steps 1 to {Guide.GuideStep.GuideTask}");
        }

        if (profile.Level == m_Level)
            return;

        (m_Level, LevelReachedAt) = (profile.Level, Elapsed);
        report.WriteLine($"{Format(Elapsed),9}  level {m_Level,2}  {m_TasksDone,3} tasks  {profile.GetCoinCount(),14:N0} coins"
            + $"  {profile.GetResourceCount(),4} resource  {profile.GetDiamondCount(),5} diamonds");
    }
}
