/*
 * Checks two movers that carry a burst of 20 particles from the origin to a target, one sending
 * them off in turn and one all together. WithParticles puts emitter and mover on the same object,
 * and the tests read the positions from the emitter.
 */
namespace Velmor.Brennick.Tests;

public sealed class ParticleMoverTests : WorldTest
{
    [Theory]
    [InlineData(400f)]
    [InlineData(0f)]
    [InlineData(-400f)]
    public void Scattered_particles_leave_in_turn_and_fly_all_the_way(float targetHeight)
    {
        var mover = WithParticles<ScatteredParticlesMove>(out ParticleEmitter emitter);
        mover.SetTarget(new(300f, targetHeight, 0f));
        mover.Play();

        // The first leaves in frame 11 and another every second frame, so 19 are gone by frame 48
        // and the last, at 11 + 2 x 19, leaves in frame 49.
        foreach ((int frames, int departed) in new[] { (10, 0), (1, 1), (1, 1), (36, 19), (1, 20) })
        {
            Step(frames);
            Assert.Equal(departed, emitter.Particles.ToArray().Count(particle => particle.Position != Vector3.Zero));
        }

        StepSeconds(1f);
        Assert.False(mover.Moving || emitter.IsPlaying);
    }

    /// <remarks>A target level with the particles is reached by flying too.</remarks>
    [Theory]
    [InlineData(-50f)]
    [InlineData(0f)]
    public void Particles_wait_out_the_delay_and_then_arrive_together(float targetHeight)
    {
        var mover = WithParticles<ParticlesMove>(out ParticleEmitter emitter);
        var target = new Vector3(30f, targetHeight, 0f);
        mover.Play(0.5f, target, inScene: false);

        StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, emitter.Particles[0].Position);
        Step();
        Assert.Equal(20, emitter.Particles.Length);
        // A single frame after the delay, the particles must be under way, neither at the start
        // nor at the target.
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(Vector3.Distance(particle.Position, target), 0.1f, target.Length() - 0.1f));
        StepSeconds(1f);
        Assert.True(mover.IsCompletion());
    }

    private static T WithParticles<T>(out ParticleEmitter emitter)
        where T : ParticleMover, new()
    {
        // The lifetime of 60 seconds outlasts the tests, so particles end their flight by arriving
        // and not by expiring.
        emitter = SceneObject.Create("Flight").Add(new ParticleEmitter { Style = new() { Burst = 20, Lifetime = 60f } });
        return emitter.Owner.Add<T>();
    }
}
