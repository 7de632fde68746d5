namespace Velmor;

/// <summary>A health bar that eases to its value, lingers and fades.</summary>
public sealed class EntityUIAutoHideHp : EntityUIItemBase
{
    internal Slider m_SliderBar = null!;
    internal float m_SmoothSeconds = 0.3f;

    /// <summary>How long the bar lingers; 0 keeps it for good.</summary>
    internal float m_KeepSeconds = 0.4f;

    internal float m_FadeOutSeconds = 0.3f;

    /// <summary>A bar that is already over this entity goes on from where it stands.</summary>
    public void Init(EntityBase? owner, float fromRatio, float toRatio)
    {
        if (owner == null)
            return;

        if (ShowOver(owner))
            m_SliderBar.Value = fromRatio;

        StartRoutine(ShowChange(toRatio));
    }

    public override void Reset()
    {
        base.Reset();
        m_SliderBar.Value = 1f;
    }

    private IEnumerator<Wait> ShowChange(float toRatio)
    {
        if (m_SmoothSeconds > 0f)
            yield return Wait.For(m_SliderBar.SmoothValue(toRatio, m_SmoothSeconds));

        m_SliderBar.Value = toRatio;
        if (m_KeepSeconds <= 0f)
            yield break;

        yield return Wait.Seconds(m_KeepSeconds);
        yield return Wait.For(Group.FadeToAlpha(0f, m_FadeOutSeconds));
    }
}
