namespace Velmor;

/// <summary>Pulls the particles of the emitter beside it onto a target, each by a share of its way that grows with time.</summary>
public abstract class ParticleMover : Component
{
    /// <summary>How close the last particle must be for a flight to be over.</summary>
    protected const float ArrivalDistance = 0.01f;

    private float[] m_Speeds = [];

    protected ParticleEmitter? Emitter => field ??= Owner.Get<ParticleEmitter>();

    protected Vector3? Target { get; private set; }

    /// <summary>From now on the particles move in world space, so that moving the emitter does not drag them along.</summary>
    public void SetTarget(Vector3 target)
    {
        Target = target;
        Emitter?.InWorldSpace = true;
    }

    /// <param name="inScene">Whether the particles are in the world while the target is a place on the screen.</param>
    protected void SetTarget(Vector3 target, bool inScene)
    {
        if (inScene && Camera.Main is { } camera)
            target = camera.ScreenToWorld(target.XY, camera.WorldToScreen(Owner.Position).Z);

        SetTarget(target);
    }

    protected void Restart()
    {
        m_Speeds = new float[Emitter?.Style.Capacity ?? 0];
        if (Emitter is { IsPlaying: false })
            Emitter.Play();
    }

    protected void Pull(Span<Particle> particles, Vector3 target)
    {
        if (m_Speeds.Length < particles.Length)
            Array.Resize(ref m_Speeds, Emitter!.Style.Capacity);

        for (int i = 0; i < particles.Length; i++)
        {
            m_Speeds[i] = MathF.Min(1f, m_Speeds[i] + Clock.Delta);
            particles[i].Position = Vector3.Lerp(particles[i].Position, target, m_Speeds[i]);
        }
    }
}
