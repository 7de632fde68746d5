namespace Velmor.Engine;

/// <summary>Tweens from where an object stands now to a new value.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration)
    {
        Vector3 from = target.Position;
        return new(duration, t => target.Position = Vector3.Lerp(from, position, t), target);
    }

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float duration)
    {
        Vector3 from = target.LocalPosition;
        return new(duration, t => target.LocalPosition = Vector3.Lerp(from, position, t), target);
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration)
    {
        Vector3 from = target.LocalScale;
        return new(duration, t => target.LocalScale = Vector3.Lerp(from, scale, t), target);
    }

    /// <summary>Kills the playing tweens that were made for this target from code.</summary>
    public static void KillTweens(this SceneItem target) => World.Current.Tweens.KillAllOf(target);

    /// <summary>The first tween component with an id on this object or under it, active or not.</summary>
    public static TweenPlayer? FindTween(this SceneObject root, string id) =>
        root.GetAllInChildren<TweenPlayer>().Find(player => player.Id == id);
}
