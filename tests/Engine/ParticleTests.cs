/*
 * Plays particle emitters in a stepped world and counts the mesh views, one for each living
 * particle. The tests cover how long an emitter counts as playing, where its particles stay, and
 * that a running stream neither allocates nor draws from Chance.
 */
namespace Velmor.Brennick.Tests;

public sealed class ParticleTests : WorldTest
{
    /// <summary>
    /// 32 a second, each living half a second, keep about 16 alive. The range of speeds gives the
    /// emitter something to pick at random.
    /// </summary>
    private static readonly ParticleStyle s_Stream = new() { Rate = 32f, Lifetime = 0.5f, Speed = (1f, 2f) };

    [Fact]
    public void An_emitter_plays_until_the_last_particle_under_it_has_gone()
    {
        ParticleEmitter parent = Emitter(new() { Burst = 5, Lifetime = 0.25f });
        Emitter(new() { Burst = 3, Delay = 0.5f, Lifetime = 0.25f }, parent.Owner);
        parent.Play();

        // The checks fall at 0.1, 0.4, 0.6 and 0.8 seconds. The parent's burst is gone by 0.25 and
        // the child's lives from 0.5 to 0.75, so at 0.4 nothing is drawn but the parent still
        // plays.
        foreach ((float seconds, int drawn, bool playing) in new[] { (0.1f, 5, true), (0.3f, 0, true), (0.2f, 3, true), (0.2f, 0, false) })
        {
            StepSeconds(seconds);
            Assert.Equal((drawn, playing), (World.MeshViews.Items.Length, parent.IsPlaying));
        }
    }

    [Fact]
    public void Particles_stay_behind_in_world_space_and_vanish_with_their_object()
    {
        ParticleEmitter emitter = Emitter(new() { Burst = 1 });
        emitter.Owner.Position = Vector3.Up;
        emitter.Play();
        Step();
        emitter.InWorldSpace = true;
        emitter.Owner.Position = Vector3.Right;
        Step();
        Assert.Equal(Vector3.Up, World.MeshViews.Items[0].Owner.Position);

        emitter.Owner.Active = false;
        Assert.True(World.MeshViews.Items.IsEmpty);
        emitter.Owner.DestroyNow();
        // Particles left behind in world space must not remain as roots of their own.
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_stream_neither_allocates_nor_disturbs_the_games_chance()
    {
        Chance.Seed(7);
        Emitter(s_Stream).Play();
        // Two lifetimes, so the stream has reached its full number before memory is measured.
        StepSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            World.Step(FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(World.MeshViews.Items.Length, 15, 16);
        // The first draw after seeding must still be the first of that seed, so the emitter took
        // none.
        Assert.Equal(new Random(7).NextDouble(), Chance.Fraction());
    }

    private static ParticleEmitter Emitter(ParticleStyle style, SceneObject? parent = null) =>
        SceneObject.Create("Emitter", parent)
            .With(new ParticleEmitter { Style = style })
            .With(new ParticleMeshes())
            .Require<ParticleEmitter>();
}
