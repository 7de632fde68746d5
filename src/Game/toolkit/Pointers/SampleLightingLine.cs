namespace Velmor;

/// <summary>Jitters the line beside it between two objects like lightning, then switches its object off.</summary>
public sealed class SampleLightingLine : Component
{
    private LineView m_Line = null!;
    private float m_SecondsLeft;

    public SceneObject StartTrans { get; set; } = null!;

    public SceneObject EndTrans { get; set; } = null!;

    public int vertexCount { get; set; }

    /// <summary>The farthest that a point strays along x and y.</summary>
    public float noiseRange { get; set; }

    public float duration { get; set; }

    protected override void OnEnabled()
    {
        m_Line = Owner.Require<LineView>();
        m_Line.Points = new Vector3[vertexCount];
        m_SecondsLeft = duration;
    }

    protected override void OnFrame()
    {
        m_SecondsLeft -= Clock.Delta;
        if (m_SecondsLeft <= 0f)
        {
            Owner.Active = false;
            return;
        }

        Vector3[] points = m_Line.Points;
        for (int i = 0; i < points.Length; i++)
        {
            var noise = new Vector3(Chance.Range(-noiseRange, noiseRange), Chance.Range(-noiseRange, noiseRange), 0f);
            points[i] = Vector3.Lerp(StartTrans.Position, EndTrans.Position, (float)i / points.Length) + noise;
        }
    }
}
