namespace Velmor;

/// <summary>Sends all live particles to a target together, after a delay.</summary>
public sealed class ParticlesMove : ParticleMover
{
    private float m_Time;

    public float Delay
    {
        get;
        set => field = MathF.Max(0f, value);
    }

    public void Play(float delay, Vector3 target, bool inScene)
    {
        Delay = delay;
        SetTarget(target, inScene);
        Play();
    }

    public void Play(float delay, SceneObject target, bool inScene) => Play(delay, target.Position, inScene);

    public void Play(Vector3 target, bool inScene) => Play(0f, target, inScene);

    public void Play(SceneObject target, bool inScene) => Play(0f, target, inScene);

    /// <summary>Starts again towards the present target.</summary>
    public void Play()
    {
        m_Time = 0f;
        Restart();
    }

    public bool IsCompletion() => Emitter is not { IsPlaying: true };

    public Wait WaitForMoveCompletion() => Wait.Until(IsCompletion);

    protected override void OnFrame()
    {
        if (Target is not { } target || Emitter is not { IsPlaying: true } emitter)
            return;

        if (Delay > m_Time)
        {
            m_Time += Clock.Delta;
            return;
        }

        // The whole distance, not the height alone: a particle level with its target has not yet arrived.
        Pull(emitter.Particles, target);
        if (emitter.Particles is [.., var last] && Vector3.Distance(last.Position, target) < ArrivalDistance)
            emitter.Clear();
    }
}
