/*
 * Counts frames while the emitter plays, leaves the particles alone for the first ten, then pulls
 * a growing front slice of them towards the target. Once the last particle is near enough, the
 * emitter is cleared and Moving ends, which also ends the wait.
 */
namespace Velmor;

/// <summary>Lets particles scatter, then sends them to a target one after another.</summary>
public sealed class ScatteredParticlesMove : ParticleMover
{
    private const int ScatterFrames = 10;
    private const int FramesBetweenDepartures = 2;

    private int m_Count;
    private int m_MovingCount;

    public bool Moving { get; private set; }

    public SceneObject CachedTransform => Owner;

    public void SetTarget(SceneObject transform, bool inScene) => SetTarget(transform.Position, inScene);

    public void Play()
    {
        (m_Count, m_MovingCount, Moving) = (0, 0, true);
        Restart();
    }

    public Wait WaitForMoveCompletion() => Wait.While(() => Moving && Emitter is { IsPlaying: true });

    protected override void OnFrame()
    {
        if (!Moving || Emitter is not { IsPlaying: true } emitter || ++m_Count <= ScatterFrames)
            return;

        // Frame 11 gives 1 % 2 == 1 and sends the first particle, frame 12 sends none, frame 13
        // the second.
        if ((m_Count - ScatterFrames) % FramesBetweenDepartures == 1)
            m_MovingCount++;

        Span<Particle> particles = emitter.Particles;
        Vector3 target = Target ?? Vector3.Zero;
        // The slice below would throw past the end, so the count stops at the particles there are.
        m_MovingCount = Math.Min(m_MovingCount, particles.Length);
        Pull(particles[..m_MovingCount], target);
        if (particles is [.., var last] && Vector3.Distance(last.Position, target) < ArrivalDistance)
        {
            emitter.Clear();
            Moving = false;
        }
    }
}
