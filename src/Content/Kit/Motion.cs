namespace Velmor.Brennick.Content;

/// <summary>The tweens that models play.</summary>
public static class Motion
{
    /// <summary>Grows out of nothing with a little overshoot.</summary>
    public static TweenPlayer PopIn(string id) => Scale(id, Vector3.Zero, Vector3.One, 0.5f, Ease.OutBack);

    /// <summary>Rises out of the ground without changing its footprint.</summary>
    public static TweenPlayer Rise(string id) => Scale(id, new(1f, 0.2f, 1f), Vector3.One, 0.5f, Ease.OutBack);

    /// <summary>Stretches upwards and settles again.</summary>
    public static TweenPlayer Bounce(string id) => Scale(id, Vector3.One, new(1f, 1.12f, 1f), 0.4f, Ease.Punch);

    /// <summary>Turns once about an axis, over and over.</summary>
    public static TweenPlayer Spin(Vector3 axis, float seconds) =>
        Endless(TweenProperty.Degrees, Vector3.Zero, axis * 360f, seconds, Ease.Linear, LoopKind.Restart);

    /// <summary>Swings either way by some degrees.</summary>
    public static TweenPlayer Sway(Vector3 degrees, float seconds) =>
        Endless(TweenProperty.Degrees, -degrees, degrees, seconds, Ease.InOutSine, LoopKind.BackAndForth);

    /// <summary>Travels an offset and comes back.</summary>
    public static TweenPlayer Shuttle(Vector3 offset, float seconds) =>
        Endless(TweenProperty.Offset, Vector3.Zero, offset, seconds, Ease.InOutSine, LoopKind.BackAndForth);

    /// <summary>Travels an offset, gathering speed, and starts again from the beginning, as a skier comes down a run.</summary>
    public static TweenPlayer Descend(Vector3 offset, float seconds) =>
        Endless(TweenProperty.Offset, Vector3.Zero, offset, seconds, Ease.InQuad, LoopKind.Restart);

    private static TweenPlayer Scale(string id, Vector3 from, Vector3 to, float seconds, Ease ease) =>
        new() { Id = id, Property = TweenProperty.Scale, From = from, To = to, Duration = seconds, Ease = ease };

    private static TweenPlayer Endless(
        TweenProperty property, Vector3 from, Vector3 to, float seconds, Ease ease, LoopKind kind) => new()
        {
            Property = property,
            From = from,
            To = to,
            Duration = seconds,
            Ease = ease,
            Loops = Tween.Forever,
            LoopKind = kind,
            PlaysWhenEnabled = true,
        };
}
