namespace Velmor.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Swings out and settles back where it started.</summary>
    Punch,
}
