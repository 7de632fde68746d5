/*
 * Turns a share of elapsed time into a share of change, testing limits before curves: Punch must
 * precede the upper limit, since it ends at 0 where the others end at 1.
 */
namespace Velmor.Engine;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror, pass 1 by as much.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0f => 0f,
        Ease.Punch => t >= 1f ? 0f : MathF.Sin(t * 3f * MathF.PI) * (1f - t) * (1f - t) * 1.4f,
        _ when t >= 1f => 1f,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.At(1f - t),
        Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Four arcs of one parabola, each meeting the next at 1; a changed middle needs its top
    /// changed too.
    /// </summary>
    private static float Bounce(float t)
    {
        (float middle, float top) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * 2.75f - middle;
        // At t = 0.5, 1.375 lies 0.125 before the middle 1.5, giving 0.015625 + 0.75 = 0.765625.
        return offset * offset + top;
    }
}
