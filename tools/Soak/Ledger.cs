namespace Velmor.Brennick.Tools;

/// <summary>
/// Watches the wallet and the claims together, frame by frame. A claim is a reward's record turning to claimed in the
/// save, a question answered and then settled, a video watched to its end, or an order that pays its bonus. Nothing else
/// pays diamonds, so every frame whose diamonds rise must use up a claim of its own, and a record that turns to claimed
/// twice has paid twice.
/// </summary>
internal sealed class Ledger
{
    /// <summary>A payment may land on the frame after its claim, as an answer that arrives between frames does.</summary>
    private const int FramesToPay = 2;

    /// <summary>The question's id, the answer given or 0, and the moments it is on offer between.</summary>
    private const string QuestionKey = "kTimingEventInfo_RandomQA";

    private static readonly string[] s_PayingOrders = ["_TravelOrder", "_StationOrder"];

    private readonly GameDriver m_Game;
    private readonly HashSet<string> m_EverClaimed = [];
    private readonly List<(string What, long Frame)> m_Open = [];
    private HashSet<string> m_Records;
    private string[] m_Question = [];
    private double m_Diamonds;

    public Ledger(GameDriver game)
    {
        m_Game = game;
        m_Diamonds = game.Profile.GetDiamondCount();
        m_Records = Records();

        game.Host.Answered += (callback, _) =>
        {
            if (callback == nameof(MobileSDKComponent.OnRewardVideoCompleted))
                Open("a watched video");
        };
        game.Host.Called += (method, args) =>
        {
            if (method == "SendCustomEvent" && args[0] is string name
                && s_PayingOrders.Any(order => name.EndsWith(order, StringComparison.Ordinal)))
                Open($"an order ({name})");
        };
        game.Stepped += Check;
    }

    /// <summary>The claims made so far.</summary>
    public int Claims { get; private set; }

    private void Check()
    {
        HashSet<string> records = Records();
        foreach (string record in records.Except(m_Records))
        {
            if (!m_EverClaimed.Add(record))
                throw new ScenarioException($"{record} was claimed a second time.");

            Open(record);
        }

        m_Records = records;
        string[] question = (GameInstance.Setting.GetString(QuestionKey) ?? "").Split(',');
        if (AnsweredAt(m_Question) is { } asked && AnsweredAt(question) == null)
        {
            if (!m_EverClaimed.Add(asked))
                throw new ScenarioException($"{asked} was settled a second time.");

            Open(asked);
        }

        m_Question = question;
        double diamonds = m_Game.Profile.GetDiamondCount();
        m_Open.RemoveAll(claim => Clock.Frame - claim.Frame >= FramesToPay);
        if (diamonds > m_Diamonds)
        {
            if (m_Open.Count == 0)
                throw new ScenarioException($"{diamonds - m_Diamonds} diamonds came on frame {Clock.Frame} with no claim to pay.");

            m_Open.Clear();
        }

        m_Diamonds = diamonds;
    }

    private void Open(string what)
    {
        m_Open.Add((what, Clock.Frame));
        Claims++;
    }

    /// <summary>The rewards' records in the save that read as claimed.</summary>
    private static HashSet<string> Records()
    {
        SettingService store = GameInstance.Setting;
        HashSet<string> claimed = [];
        foreach (string key in store.Store.Keys)
        {
            bool isClaimed = Family(key) switch
            {
                "flag" => store.GetBool(key),
                "collection" => store.GetInt(key) == 1,
                "task" => store.GetInt(key) == RoleTaskInfo.Claimed,
                _ => false,
            };
            if (isClaimed)
                claimed.Add(key);
        }

        foreach (DailyRewardData.DailyRewardItemData day in store.GetDailyRewardData()?.Data ?? [])
            claimed.Add($"the login gift of day {day.Id}");

        return claimed;
    }

    /// <summary>Names a question that has been answered and not yet settled.</summary>
    private static string? AnsweredAt(string[] question) =>
        question is [_, var answer, var from, ..] && answer != "0" ? $"the question asked at {from}" : null;

    private static string? Family(string key) =>
        key.EndsWith("_Claimed", StringComparison.Ordinal) || key.EndsWith("_BRC", StringComparison.Ordinal) ? "flag"
        : key.StartsWith("CollectionClaimed_", StringComparison.Ordinal) ? "collection"
        : key.StartsWith("TaskStatus_", StringComparison.Ordinal)
            || key.StartsWith("MainTaskCompleteRewardStatus_", StringComparison.Ordinal) ? "task"
        : null;
}
