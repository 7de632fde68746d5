namespace Velmor.Engine;

/// <summary>
/// Makes and moves particles; a <see cref="ParticleMeshes"/> or <see cref="ParticlePictures"/> beside it draws them.
/// Playing, stopping and clearing take the emitters under it along. Switching its object off clears it.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] m_Particles = [];
    private List<ParticleEmitter>? m_Branch;
    private int m_Count;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysWhenEnabled { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (ref Particle particle in Particles)
                ChangeSpace(ref particle, toWorld: value);
        }
    }

    /// <summary>The live particles, oldest first. They may be moved in place.</summary>
    public Span<Particle> Particles => m_Particles.AsSpan(0, m_Count);

    /// <summary>Whether this emitter or one under it has particles alive or still to come.</summary>
    public bool IsPlaying => Branch.Exists(static emitter => emitter.m_IsEmitting || emitter.m_Count > 0);

    // Before whatever steers the particles, so that its work is what gets drawn.
    public override int FrameOrder => -1;

    private List<ParticleEmitter> Branch => m_Branch ??= Owner.GetAllInChildren<ParticleEmitter>();

    /// <summary>Starts from the beginning; particles that are still alive live on.</summary>
    public void Play() => Branch.ForEach(static emitter => emitter.Begin());

    /// <summary>Makes no more particles and lets the live ones run out.</summary>
    public void Stop() => Branch.ForEach(static emitter => emitter.m_IsEmitting = false);

    /// <summary>Stops and removes every particle.</summary>
    public void Clear() => Branch.ForEach(static emitter => emitter.ClearOwn());

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => ClearOwn();

    protected override void OnFrame()
    {
        float seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (m_Count > 0)
            Move(seconds);
        if (m_IsEmitting)
            Emit(seconds);
    }

    private void ClearOwn() => (m_IsEmitting, m_Count) = (false, 0);

    private void Move(float seconds)
    {
        Vector3 pull = Style.Pull * seconds * (InWorldSpace ? Owner.WorldScale.X : 1f);
        float slowing = MathF.Exp(-Style.Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.DegreesPerSecond * seconds;
            m_Particles[alive++] = particle;
        }

        m_Count = alive;
    }

    private void ChangeSpace(ref Particle particle, bool toWorld)
    {
        Matrix4x4 matrix = Owner.WorldMatrix;
        if (!toWorld && !Matrix4x4.Invert(Owner.WorldMatrix, out matrix))
            return;

        particle.Position = Vector3.Transform(particle.Position, matrix);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, matrix);
    }
}
