/*
 * Runs a particle effect from show to hide. OnShow takes the duration from the show data and
 * starts the particles, and OnUpdate watches both and calls HideEntity when either ends. The flag
 * m_Deleted lets only one such request out for each show.
 */
namespace Velmor.Brennick;

/// <summary>Plays its particles once, and hides itself when its time is up or they have stopped.</summary>
public sealed class Effect : EntityBase
{
    private EffectData m_Data = null!;
    private ParticleEmitter? m_ParticleSystem;
    private float m_RemainTime;
    private bool m_Deleted;

    /// <summary>Hides the effect; later calls do nothing.</summary>
    public void HideEntity()
    {
        if (m_Deleted)
            return;

        m_Deleted = true;
        // The mode's loader is asked only if it holds this id; otherwise the request goes to the
        // entity manager.
        if (!m_Data.OriginalFunction && GameController.Instance.Mode?.EntityLoader is { } loader && loader.HasEntity(Id))
            loader.HideEntity(Id);
        else
            GameInstance.Entity.HideEntity(Id);
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ParticleSystem = Owner.GetInChildren<ParticleEmitter>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_Data = (EffectData)userData!;
        (m_Deleted, m_RemainTime) = (false, m_Data.Duration);
        m_ParticleSystem?.Play();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        // Set here too, so that after a hide from elsewhere a late HideEntity does nothing.
        m_Deleted = true;
        base.OnHide(isShutdown, userData);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        m_RemainTime -= elapseSeconds;
        // The clock counts only for a duration above 0, since the default of -1 would otherwise
        // end the effect on its first update.
        if ((m_Data.Duration > 0f && m_RemainTime < 0f) || m_ParticleSystem is { IsPlaying: false })
            HideEntity();
    }
}
