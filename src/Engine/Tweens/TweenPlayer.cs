namespace Velmor.Engine;

/// <summary>
/// A tween that a template sets up and game code finds by <see cref="Id"/>. It touches its object only once it is
/// played or rewound, so an "In" and an "Out" can share one; starting one pauses the others of the same property.
/// </summary>
public sealed class TweenPlayer : Component
{
    private Tween? m_Tween;
    private Vector3? m_Rest;

    public event Action? Updated;

    public event Action? Completed;

    public string Id { get; set; } = "";

    public TweenProperty Property { get; set; }

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public int Loops { get; set; } = 1;

    public LoopKind LoopKind { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Restarts whenever its object becomes active, and rests while it is not.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Another tween that is played, rewound and completed with this one, so that one id can move two things.</summary>
    public TweenPlayer? Partner { get; set; }

    public bool IsPlaying => m_Tween is { IsPlaying: true };

    public bool IsComplete => m_Tween is { IsComplete: true };

    /// <summary>For a routine to yield: over when the tween has completed.</summary>
    public Wait Completion => Wait.For(Tween);

    private Tween Tween => m_Tween ??= CreateTween();

    // Shared by the object's players, since one may first play while another has moved the object.
    private Vector3 Rest => Owner.Require<TweenPlayer>().m_Rest ??= Owner.RectOrNone?.AnchoredPosition.WithZ() ?? Owner.LocalPosition;

    public void Restart()
    {
        Partner?.Restart();
        TakeOver().Restart();
    }

    public void Play()
    {
        Partner?.Play();
        TakeOver().Play();
    }

    public void Pause() => m_Tween?.Pause();

    public void Rewind()
    {
        Partner?.Rewind();
        Tween.Rewind();
    }

    public void Complete()
    {
        Partner?.Complete();
        Tween.Complete();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected override void OnDisabled()
    {
        if (PlaysWhenEnabled)
            Pause();
    }

    private Tween TakeOver()
    {
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is TweenPlayer rival && rival != this && rival.Property == Property)
                rival.Pause();
        }

        return Tween;
    }

    private Tween CreateTween()
    {
        Tween tween = new Tween(Duration, Apply, this)
            .WithEase(Ease)
            .WithDelay(Delay)
            .WithLoops(Loops, LoopKind)
            .InRealTime(UsesRealTime)
            .Kept();
        tween.Pause();
        tween.Updated += () => Updated?.Invoke();
        tween.Completed += () => Completed?.Invoke();
        return tween;
    }

    private void Apply(float progress)
    {
        Vector3 value = Vector3.Lerp(From, To, progress);
        switch (Property)
        {
            case TweenProperty.Offset when Owner.RectOrNone is { } rect:
                rect.AnchoredPosition = (Rest + value).XY;
                break;
            case TweenProperty.Offset:
                Owner.LocalPosition = Rest + value;
                break;
            case TweenProperty.Degrees:
                Owner.LocalDegrees = value;
                break;
            case TweenProperty.Scale:
                Owner.LocalScale = value;
                break;
            case TweenProperty.Alpha:
                Owner.Require<IFadeable>().Alpha = Maths.Clamp01(value.X);
                break;
        }
    }
}
