/*
 * Casts rays through the world's box colliders, expecting the nearest one that is active, ahead of
 * the origin and on the asked layers.
 */
namespace Velmor.Brennick.Tests;

public sealed class ColliderTests : WorldTest
{
    [Fact]
    public void A_ray_hits_the_nearest_running_box_on_its_layers()
    {
        BoxCollider far = BoxAt(20f);
        BoxCollider near = BoxAt(10f);
        BoxAt(5f).Owner.Active = false;
        BoxAt(-5f);
        far.Owner.Layer = Layers.Obstacle;
        (near.Owner.LocalScale, near.Owner.LocalDegrees) = (new(4f, 1f, 1f), new(0f, 90f, 0f));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        // The near box is 4 long in x and turned a quarter about y, so its length lies along the
        // ray and its face is at 10 - 2 = 8.
        Assert.Equal(8f, World.Cast(ray)!.Value.Point.Z, 0.001f);
        Assert.Same(far, World.Cast(ray, Layers.Mask(Layers.Obstacle))?.Collider);
        // One unit aside misses both boxes, but would hit the near one if its turn were ignored,
        // as it would reach 2 to each side.
        Assert.Null(World.Cast(ray with { Origin = Vector3.Right }));
    }

    private static BoxCollider BoxAt(float z)
    {
        SceneObject owner = SceneObject.Create("Box");
        owner.Position = new(0f, 0f, z);
        return owner.Add<BoxCollider>();
    }
}
