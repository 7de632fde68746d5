/*
 * Shows and hides a text card with two tweens: PlayAnimationIn switches the object on and runs the
 * first, and PlayAnimationOut runs the second, whose completion switches the object off.
 */
namespace Velmor.Brennick;

/// <summary>A small card with a line of explanation.</summary>
public sealed class ItemPopUp : Component
{
    internal Text m_TxtContent = null!;

    private TweenPlayer m_AnimationIn = null!;
    private TweenPlayer m_AnimationOut = null!;

    public SceneObject CachedTransform => Owner;

    /// <summary>The card that holds the words, which is all of the pop-up that is drawn.</summary>
    public SceneObject Card => m_TxtContent.Owner.Parent!;

    public void ChangeContent(string term) => m_TxtContent.Term = term;

    /// <summary>
    /// A call while the tween is running lets it run on instead of starting it over.
    /// </summary>
    public void PlayAnimationIn()
    {
        SetVisible(true);
        if (!m_AnimationIn.IsPlaying)
            m_AnimationIn.Restart();
    }

    public void PlayAnimationOut()
    {
        if (!m_AnimationOut.IsPlaying)
            m_AnimationOut.Restart();
    }

    public void SetVisible(bool visible) => Owner.Active = visible;

    public Wait WaitForAnimationInCompletion() => m_AnimationIn.Completion;

    public Wait WaitForAnimationOutCompletion() => m_AnimationOut.Completion;

    public void OnAnimationOutCompletion() => SetVisible(false);

    protected override void OnCreated()
    {
        (m_AnimationIn, m_AnimationOut) = Owner.InAndOut();
        // Callers just start the out tween and need not wait, because this handler hides the card
        // at its end.
        m_AnimationOut.Completed += OnAnimationOutCompletion;
    }
}
