namespace Velmor.Engine;

/// <summary>How an emitter's particles are born, move and fade. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>The wait between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts; without one, until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1f;

    /// <summary>The point that particles set off from.</summary>
    public Vector3 Origin { get; init; }

    public SprayShape Shape { get; init; }

    public float Angle { get; init; } = 180f;

    /// <summary>How far along its way a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box that births are scattered over.</summary>
    public Vector3 Area { get; init; }

    public Spread Speed { get; init; }

    /// <summary>A steady pull, in the space that the particles move in.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How fast the air slows them: speed falls to a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1f;

    /// <summary>The share of its life that a particle takes to pop up to its size.</summary>
    public float Grow { get; init; } = 0.1f;

    /// <summary>The last share of its life, over which it shrinks away.</summary>
    public float Shrink { get; init; } = 0.4f;

    /// <summary>The last share of its life, over which it fades away.</summary>
    public float Fade { get; init; }

    /// <summary>Degrees each second, either way round. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The most that can be alive at once.</summary>
    public int Capacity => Burst + Maths.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max));

    internal float SizeOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        return particle.Size * Ease.OutCubic.At(Ramp(life, Grow)) * Ease.OutSine.At(Ramp(1f - life, Shrink));
    }

    internal Color ColorOf(in Particle particle) =>
        particle.Color.WithAlpha(particle.Color.A * Ramp(1f - particle.Age / particle.Lifetime, Fade));

    private static float Ramp(float share, float over) => over > 0f ? Maths.Clamp01(share / over) : 1f;
}
