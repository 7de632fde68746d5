/*
 * Creates an emitter's particles from its style. Begin resets the clock and the birth count, and
 * Emit then compares how many births are due by now with how many have been counted, and makes up
 * the difference. Working from totals keeps fractions of a birth from being lost between frames.
 * NewParticle draws its values in the emitter's space and converts them last, if particles live in
 * the world.
 */
namespace Velmor.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Turning by this share of a circle each time spreads any number of particles evenly.</summary>
    private const float GoldenTurn = 0.381966f;

    // Decoration must not change what the game's own chance comes up with.
    private static readonly Random s_Random = new(1);

    private bool m_IsEmitting;
    private float m_Elapsed;
    private int m_Born;

    private static float Signed() => s_Random.NextSingle() * 2f - 1f;

    private static Vector3 SignedVector() => new(Signed(), Signed(), Signed());

    private void Begin()
    {
        // The array only grows, and resizing keeps the particles that are still alive.
        if (m_Particles.Length < Style.Capacity)
            Array.Resize(ref m_Particles, Style.Capacity);

        (m_IsEmitting, m_Elapsed, m_Born) = (true, 0f, 0);
    }

    private void Emit(float seconds)
    {
        m_Elapsed += seconds;
        float time = m_Elapsed - Style.Delay;
        if (time < 0f)
            return;

        // With a burst of 5 and a rate of 10, 0.25 seconds after the delay gives 5 + (int)2.5 = 7
        // due.
        for (int due = Style.Burst + (int)(Style.Rate * MathF.Min(time, Style.Duration)); m_Born < due; m_Born++)
        {
            // A birth that finds the array full is still counted, so it is skipped for good and
            // not made up later.
            if (m_Count < m_Particles.Length)
                m_Particles[m_Count++] = NewParticle();
        }

        // Checked after the births, so a long last frame still delivers what was due up to the
        // duration.
        m_IsEmitting = Style.Rate > 0f && time < Style.Duration;
    }

    private Particle NewParticle()
    {
        Vector3 way = NewWay();
        float spin = Style.Spin.Draw(s_Random);
        var particle = new Particle
        {
            Position = Style.Origin + way * Style.Radius.Draw(s_Random) + SignedVector() * Style.Area / 2f,
            Velocity = way * Style.Speed.Draw(s_Random),
            Lifetime = Style.Lifetime.Draw(s_Random),
            Size = Style.Size.Draw(s_Random),
            Color = Style.Colors[s_Random.Next(Style.Colors.Length)],
            Axis = SignedVector().Normalized,
            Degrees = spin == 0f ? 0f : Signed() * 180f,
            DegreesPerSecond = MathF.CopySign(spin, Signed()),
        };
        if (InWorldSpace)
            ChangeSpace(ref particle, toWorld: true);

        return particle;
    }

    private Vector3 NewWay()
    {
        float widest = float.DegreesToRadians(Style.Angle);
        if (Style.Shape == SprayShape.Fan)
        {
            (float across, float along) = MathF.SinCos(Signed() * widest);
            return new(across, along, 0f);
        }

        (float x, float z) = MathF.SinCos(m_Born * GoldenTurn % 1f * MathF.Tau);
        // Drawing the height evenly, not the angle, spreads the ways evenly over the sphere's cap;
        // drawing the angle would crowd them around +y.
        float up = Style.Shape == SprayShape.Ring ? 0f : float.Lerp(1f, MathF.Cos(widest), s_Random.NextSingle());
        float outward = MathF.Sqrt(MathF.Max(0f, 1f - up * up));
        return new(x * outward, up, z * outward);
    }
}
