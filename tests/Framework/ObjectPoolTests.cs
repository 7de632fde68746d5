/*
 * Lets a pool with a capacity of two trim three freed probes, first by number and then by age,
 * while one in use stays alive.
 */
namespace Velmor.Brennick.Tests;

public class ObjectPoolTests : FrameworkTest
{
    [Fact]
    public void Free_objects_beyond_the_capacity_or_the_expiry_are_dropped_and_those_in_use_never_are()
    {
        ObjectPool<PoolObject<Probe>> pool = Start<ObjectPoolService>().CreatePool<PoolObject<Probe>>(capacity: 2, expireSeconds: 1f);
        Probe[] probes = [.. Enumerable.Range(0, 3).Select(_ => SceneObject.Create("Pooled").Add<Probe>())];
        foreach (Probe probe in probes)
        {
            pool.Register(PoolObject<Probe>.Create(probe));
            pool.Unspawn(probe);
        }

        Step(2);
        Assert.Equal([false, true, true], probes.Select(probe => probe.IsAlive()));

        // The oldest probe has gone, and the pool gives out the one freed last. In use, it
        // outlives the expiry of 1 second that drops the middle one.
        Assert.Same(probes[2], pool.Spawn()!.Target);
        StepSeconds(2f);
        Assert.Equal([false, false, true], probes.Select(probe => probe.IsAlive()));
        Assert.Null(pool.Spawn());
    }
}
