using System.Globalization;

namespace Velmor;

/// <summary>A countdown drawn as a dial, with the seconds in it.</summary>
public sealed class UICountDownCircle : UICountDownBase
{
    internal Graphic m_FillImage = null!;

    /// <summary>Turns with the end of the fill.</summary>
    internal SceneObject? m_EffectHolder;

    private int m_ShownSeconds = -1;

    public override void SetValue(float ratio)
    {
        m_FillImage.FillAmount = ratio;
        m_EffectHolder?.LocalDegrees = new(0f, 0f, ratio * -360f);
        int seconds = Maths.Floor(CountSeconds * ratio);
        if (seconds != m_ShownSeconds)
            m_InfoTxt?.Value = seconds.ToString(CultureInfo.InvariantCulture);

        m_ShownSeconds = seconds;
    }
}
