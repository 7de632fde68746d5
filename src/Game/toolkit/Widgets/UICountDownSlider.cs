namespace Velmor;

/// <summary>A countdown drawn as a bar.</summary>
public sealed class UICountDownSlider : UICountDownBase
{
    internal Slider m_SliderBar = null!;

    public override void SetValue(float ratio) => m_SliderBar.Value = ratio;
}
