namespace Velmor;

/// <summary>A bar with a line of information.</summary>
public sealed class UIProgressBar : Component
{
    internal Text m_InfoTxt = null!;
    internal Graphic m_SliderImg = null!;

    public Text InfoTxt => m_InfoTxt;

    public void SetValue(float ratio) => m_SliderImg.FillAmount = ratio;

    public void SetInfo(string info) => m_InfoTxt.Value = info;

    public void SetProgress(int now, int max)
    {
        SetValue((float)now / max);
        SetInfo(FormattableString.Invariant($"{now}{max}"));
    }

    /// <summary>Its follower is being shown. The bar keeps nothing that would need resetting.</summary>
    public void Init()
    {
    }

    /// <summary>Its follower is being hidden.</summary>
    public void Hide()
    {
    }
}
