/*
 * Checks two small scene helpers, the clicks reported for tagged colliders and the lightning line
 * that switches itself off.
 */
namespace Velmor.Brennick.Tests;

public sealed class SceneHelperTests : CameraRigTest
{
    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 0)]
    [InlineData("Ground Water Ground", 2)]
    public void A_click_on_a_collider_is_reported_once_for_each_listed_tag(string? tags, int expected)
    {
        // Placed where the camera looks, so a click at Middle hits it. The box has no height,
        // which puts the hit on the ground itself.
        var ground = new SceneObject { Tag = "Ground", LocalPosition = Map.Center.OnGround() };
        World.Add(ground.With(new BoxCollider { Size = new(10f, 0f, 10f) }));
        SceneObject cursor = SceneObject.Create("Cursor").With(new CursorHelper { m_ChangeHolderPos = true });
        int reports = 0;
        // With null there is no filter and a hit counts once; otherwise each matching entry
        // reports, so a list naming Ground twice gives 2.
        cursor.Add(new MouseEventHelper { m_ColliderTagArr = tags?.Split(' ') }).m_OnMouseClicked += _ => reports++;

        Button(true, Middle);
        Button(false, Middle);
        // Misses the small box, so it must neither add a report nor move the cursor object.
        Button(true, Vector2.Zero);

        Assert.Equal(expected, reports);
        Assert.InRange(Vector3.Distance(ground.Position, cursor.Position), 0f, 0.01f);
    }

    [Fact]
    public void A_lightning_line_shows_for_its_time_on_each_activation()
    {
        SceneObject bolt = World.Add(new SceneObject().With(new LineView()).With(
            new SampleLightingLine { StartTrans = new(), EndTrans = Controller.Owner, vertexCount = 5, duration = 0.5f }));

        for (int activation = 0; activation < 2; activation++)
        {
            bolt.Active = true;
            StepSeconds(0.4f);
            // Five vertices are joined by four segments, each with a mesh of its own.
            Assert.Equal(4, World.MeshViews.Items.Length);
            StepSeconds(0.2f);
            // At 0.6 seconds the 0.5 are over and the line has deactivated its object, so the next
            // pass has to activate it again.
            Assert.False(bolt.Active || World.MeshViews.Items.Length > 0);
        }
    }
}
