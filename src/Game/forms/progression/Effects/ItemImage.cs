/*
 * Wraps a picture and its two tweens, so that a flight can start the first, wait for it, move the
 * picture for FlyDuration() and wait for the second.
 */
namespace Velmor.Brennick;

/// <summary>A flying picture. Its "Out" tween starts by itself, and that tween's delay is the time of the flight.</summary>
public sealed class ItemImage : Component
{
    internal Image m_MainImage = null!;

    private TweenPlayer m_AnimationIn = null!;
    private TweenPlayer m_AnimationOut = null!;

    public SceneObject CachedTransform => Owner;

    public void LoadImage(Texture? sprite) => m_MainImage.Texture = sprite;

    /// <summary>
    /// The sprite arrives through the loader's callback, so don't count on the picture being set
    /// when this returns.
    /// </summary>
    public void LoadImage(string folder, string name) =>
        GameInstance.Resource.LoadSpriteFromFolder(folder, name, (_, sprite, _) => LoadImage(sprite));

    public void PlayAnimationIn() => m_AnimationIn.Restart();

    public void PlayAnimationOut() => m_AnimationOut.Restart();

    public Wait WaitForAnimationInCompletion() => m_AnimationIn.Completion;

    public Wait WaitForAnimationOutCompletion() => m_AnimationOut.Completion;

    public float FlyDuration() => m_AnimationOut.Delay;

    protected override void OnCreated() => (m_AnimationIn, m_AnimationOut) = Owner.InAndOut();
}
