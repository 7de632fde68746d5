namespace Velmor.Engine;

/// <summary>Draws a line through points of the world, as ribbons turned to the main camera.</summary>
public sealed class LineView : Component
{
    // One unit wide and one long, lying along +z with its face up.
    private static readonly Mesh s_Ribbon = new(
        [Corner(-0.5f, 0f), Corner(-0.5f, 1f), Corner(0.5f, 1f), Corner(0.5f, 0f)],
        [0, 1, 2, 0, 2, 3]);

    private readonly MeshSwarm m_Ribbons = new("Line");

    public Vector3[] Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    protected override void OnLateFrame()
    {
        Vector3 towardsEye = -Camera.Main?.Owner.Forward ?? Vector3.Up;
        m_Ribbons.Show(Math.Max(0, Points.Length - 1), s_Ribbon, Material.Marker, Owner.Layer);
        for (int i = 0; i < Points.Length - 1; i++)
        {
            Vector3 stretch = Points[i + 1] - Points[i];
            MeshView ribbon = m_Ribbons[i];
            ribbon.Tint = Color;
            ribbon.Owner.LocalPosition = Points[i];
            ribbon.Owner.LocalRotation = Quaternion.Facing(stretch, towardsEye);
            ribbon.Owner.LocalScale = new(Width, 1f, stretch.Length());
        }
    }

    protected override void OnDisabled() => m_Ribbons.Hide();

    protected override void OnDestroyed() => m_Ribbons.Destroy();

    private static Vertex Corner(float x, float z) => new(new(x, 0f, z), Vector3.Up, Color.White);
}
