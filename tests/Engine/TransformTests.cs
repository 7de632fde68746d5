/*
 * Checks how position, turn, scale and size pass from parent to child, and that a camera's
 * conversions between world and screen agree. The first and third tests set up the child before
 * they change its ancestor, so a child that kept old values would fail them.
 */
namespace Velmor.Brennick.Tests;

public class TransformTests : WorldTest
{
    [Fact]
    public void A_grandchild_follows_each_move_of_its_ancestor()
    {
        var root = SceneObject.Create("Root");
        var leaf = SceneObject.Create("Leaf", SceneObject.Create("Middle", root));
        leaf.LocalPosition = Vector3.Forward;
        Near.Equal(Vector3.Forward, leaf.Position);

        (root.Position, root.Degrees, root.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));

        // Forward, doubled by the scale and turned by 90 degrees, becomes 2 along X, which the
        // root's own 10 carries to 12.
        Near.Equal(new(12, 0, 0), leaf.Position);
        Near.Equal(Vector3.Right, leaf.Forward);
    }

    [Fact]
    public void A_change_of_parent_can_keep_the_place_in_the_world_but_never_makes_a_ring()
    {
        var parent = SceneObject.Create("Parent");
        (parent.Position, parent.Degrees, parent.LocalScale) = (new(1, 2, 3), new(20, 70, 0), new(4));
        var child = SceneObject.Create("Child");
        (child.Position, child.Degrees) = (new(5, 0, 5), new(10, 200, 30));

        child.SetParent(parent, keepWorldPlacement: true);

        Near.Equal(new(5, 0, 5), child.Position);
        Near.Equal(new(10, 200, 30), child.Degrees, 0.01f);
        // The parent's scale of 4 has to be offset in the child's local scale for the world scale
        // to stay at one.
        Near.Equal(Vector3.One, child.WorldScale);
        Assert.Equal([parent], World.Roots);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parents_size()
    {
        var screen = SceneObject.Create("Screen");
        var sheet = SceneObject.Create("Sheet", screen);
        sheet.Rect.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        var corner = SceneObject.Create("Corner", sheet);
        corner.Rect.Pin(Vector2.One);
        corner.Rect.AnchoredPosition = new(-5, -5);

        screen.Rect.Size = new(200, 100);

        Assert.Equal(new(160, 40), sheet.Rect.Size);
        // Positions count from the screen's middle, so the sheet's top right corner lies at (70,
        // 10), and the offset of -5 each way gives (65, 5).
        Assert.Equal(new(65, 5), corner.Position.XY);

        corner.LocalPosition -= new Vector3(10, 0, 0);
        Assert.Equal(new(-15, -5), corner.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_rays_screen_points_and_matrices_agree(bool orthographic)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = orthographic });
        camera.Owner.Position = new(12, 30, -18);
        camera.Owner.LookAt(Vector3.Zero);
        Vector3 ground = camera.Owner.Right * 3f + Vector3.Forward;

        Vector2 screen = camera.WorldToScreen(ground).XY;
        var clip = Vector4.Transform(new Vector4(ground, 1f), camera.View * camera.Projection);

        Assert.True(screen.X > 640f && screen.Y > 400f, $"Right of and beyond the middle, but drawn at {screen}.");
        // The point has height 0, so the ray back through its pixel must meet the ground at that
        // same point.
        Near.Equal(ground, camera.ScreenRay(screen).AtHeight(0f)!.Value, 0.01f);
        // Dividing by W gives -1 to 1 across the view, which is moved to 0 to 1 and then scaled to
        // pixels.
        Near.Equal(screen, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * World.ScreenSize, 0.1f);
    }
}
