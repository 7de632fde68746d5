namespace Velmor;

/// <summary>Shows toasts: short messages that stay for a moment, at the top of the screen or in its centre.</summary>
public sealed class TipsUI : Component
{
    internal TipsUIGroup m_TopTips = null!;
    internal TipsUIGroup m_CenterTips = null!;

    public void ShowTips(string key) => ShowOriTips(Translate(key));

    public void ShowTips(string key, params object[] args) => ShowOriTips(GameInstance.Localization.GetTranslation(key, args));

    public void ShowTips(string key, ETipsPos pos, float time) => ShowTips(new TipsParams { Msg = Translate(key), Pos = pos, Time = time });

    /// <summary>Shows words as they stand.</summary>
    public void ShowOriTips(string msg) => ShowTips(new TipsParams { Msg = msg });

    public void ShowTips(TipsParams value)
    {
        if (value.Pos == ETipsPos.Top)
            m_TopTips.AddTips(value);
        else if (value.Pos == ETipsPos.Center)
            m_CenterTips.AddTips(value);
    }

    private static string Translate(string key) => GameInstance.Localization.GetTranslation(key) is { Length: > 0 } text ? text : key;
}
