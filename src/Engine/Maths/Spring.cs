/*
 * Works out the spring's motion over a step in closed form, so the result hardly depends on how
 * time is cut into frames. The caller owns the velocity and must pass the same variable back on
 * each step.
 */
namespace Velmor.Engine;

/// <summary>A critically damped spring: it eases towards a target in about its smoothing time and never passes it.</summary>
public static class Spring
{
    private const float ShortestTime = 1e-4f;

    public static Vector3 Step(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothingTime, float seconds)
    {
        // The floor keeps a smoothing time of zero from dividing by zero.
        float stiffness = 2f / MathF.Max(ShortestTime, smoothingTime);
        float decay = MathF.Exp(-stiffness * seconds);
        Vector3 gap = value - target;
        Vector3 drift = (velocity + gap * stiffness) * seconds;
        Vector3 newGap = (gap + drift) * decay;
        // A negative product means the gap has changed sides, so the value lands on the target and
        // its velocity is dropped.
        bool passed = Vector3.Dot(gap, newGap) < 0f;
        velocity = passed ? Vector3.Zero : (velocity - drift * stiffness) * decay;
        return passed ? target : target + newGap;
    }

    public static float Step(float value, float target, ref float velocity, float smoothingTime, float seconds)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        float result = Step(new Vector3(value, 0f, 0f), new Vector3(target, 0f, 0f), ref speed, smoothingTime, seconds).X;
        velocity = speed.X;
        return result;
    }
}
