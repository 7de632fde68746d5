/*
 * Ties a child's tween to the life of the entity: it is found on init, restarted at each show and
 * rewound at each hide.
 */
namespace Velmor.Brennick;

/// <summary>The bobbing arrow that the tutorial points with. It stays until it is hidden.</summary>
public sealed class Arrow : EntityBase
{
    private TweenPlayer? m_AnimationIdle;

    public void PlayAnimation() => m_AnimationIdle?.Restart();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_AnimationIdle = Owner.GetInChildren<TweenPlayer>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Owner.Name = FormattableString.Invariant($"Arrow [{Id}]");
        PlayAnimation();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        // Rewinding leaves the child in its starting pose instead of halfway through a bob.
        m_AnimationIdle?.Rewind();
        base.OnHide(isShutdown, userData);
    }
}
