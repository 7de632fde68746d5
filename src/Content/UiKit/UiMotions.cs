namespace Velmor.Brennick.Content;

/// <summary>Gives a piece tween components. They run in real time, so that the speed-up never hurries the interface.</summary>
public static class UiMotions
{
    private const float InSeconds = 0.26f;
    private const float OutSeconds = 0.15f;

    /// <summary>Grows in with a small overshoot, and shrinks out. Without an id for the way out, there is none.</summary>
    public static SceneObject Pops(this SceneObject piece, string inId = "In", string? outId = "Out", float from = 0.85f) =>
        piece.Pair(TweenProperty.Scale, new(from), Vector3.One, inId, outId, InSeconds, Ease.OutBack);

    /// <summary>Slides in from an offset, and out again. Not for a child of a row or a column, which places it.</summary>
    public static SceneObject Slides(
        this SceneObject piece, Vector2 from, string inId = "In", string? outId = "Out", float seconds = InSeconds) =>
        piece.Pair(TweenProperty.Offset, from.WithZ(), Vector3.Zero, inId, outId, seconds, Ease.OutCubic);

    /// <summary>Fades in and out with everything under it, or by itself if it is a graphic.</summary>
    public static SceneObject Fades(this SceneObject piece, string inId = "In", string? outId = "Out")
    {
        if (piece.Get<IFadeable>() == null)
            piece.Add<UiGroup>();

        return piece.Pair(TweenProperty.Alpha, Vector3.Zero, Vector3.One, inId, outId, InSeconds, Ease.OutCubic);
    }

    /// <summary>Plays the piece's first tween whenever the piece is shown, without code asking for it.</summary>
    public static SceneObject PlaysOnShow(this SceneObject piece) => piece.Set<TweenPlayer>(tween => tween.PlaysWhenEnabled = true);

    /// <summary>Gives a tween on the piece or under it another id, as a dialog that wants "FrameIn" for "FadeIn" does.</summary>
    public static SceneObject Renaming(this SceneObject piece, string id, string newId)
    {
        (piece.FindTween(id) ?? throw new InvalidOperationException($"{piece.Path} has no tween {id}.")).Id = newId;
        return piece;
    }

    /// <summary>Swells once and settles, when played.</summary>
    public static SceneObject Punches(this SceneObject piece, string id, float scale = 1.25f) =>
        piece.With(Motion(id, TweenProperty.Scale, Vector3.One, new(scale), 0.4f, Ease.Punch));

    /// <summary>Rocks once and settles, when played.</summary>
    public static SceneObject Shakes(this SceneObject piece, string id, float degrees = 14f) =>
        piece.With(Motion(id, TweenProperty.Degrees, Vector3.Zero, new(0f, 0f, degrees), 0.7f, Ease.Punch));

    /// <summary>Breathes for as long as it is shown.</summary>
    public static SceneObject Pulses(this SceneObject piece, float scale = 1.14f) =>
        piece.Looping(Motion("Pulse", TweenProperty.Scale, Vector3.One, new(scale), 0.6f, Ease.InOutSine), LoopKind.BackAndForth);

    /// <summary>Floats up and down for as long as it is shown. Not for a child of a row or a column.</summary>
    public static SceneObject Bobs(this SceneObject piece, float height = 12f, float seconds = 0.9f) =>
        piece.Looping(
            Motion("Bob", TweenProperty.Offset, Vector3.Zero, new(0f, height, 0f), seconds, Ease.InOutSine),
            LoopKind.BackAndForth);

    /// <summary>Turns clockwise for as long as it is shown.</summary>
    public static SceneObject Spins(this SceneObject piece, float seconds = 14f, string id = "Spin") =>
        piece.Looping(Motion(id, TweenProperty.Degrees, Vector3.Zero, new(0f, 0f, -360f), seconds, Ease.Linear), LoopKind.Restart);

    private static TweenPlayer Motion(string id, TweenProperty property, Vector3 from, Vector3 to, float seconds, Ease ease) =>
        new() { Id = id, Property = property, From = from, To = to, Duration = seconds, Ease = ease, UsesRealTime = true };

    private static SceneObject Looping(this SceneObject piece, TweenPlayer tween, LoopKind kind)
    {
        (tween.Loops, tween.LoopKind, tween.PlaysWhenEnabled) = (Tween.Forever, kind, true);
        return piece.With(tween);
    }

    private static SceneObject Pair(
        this SceneObject piece, TweenProperty property, Vector3 away, Vector3 home, string inId, string? outId, float seconds, Ease ease)
    {
        piece.Add(Motion(inId, property, away, home, seconds, ease));
        return outId == null ? piece : piece.With(Motion(outId, property, home, away, OutSeconds, Ease.InQuad));
    }
}
