namespace Velmor.Engine;

/// <summary>
/// A path that runs straight between its points and rounds each corner, so that it never swings wide of what was
/// drawn. The points are in its object's space; every distance and answer is in the world's.
/// </summary>
public sealed class Spline : Component
{
    private const int StepsPerCorner = 8;

    private readonly List<Vector3> m_Samples = [];
    private readonly List<float> m_Distances = [];

    public Vector3[] Points { get; set; } = [];

    /// <summary>How far before a corner the bend begins. It never takes more than half of a side.</summary>
    public float CornerRadius { get; set; } = 0.5f;

    public float Length => LocalLength * Owner.WorldScale.X;

    public Vector3 Start => PointAtFraction(0f);

    public Vector3 End => PointAtFraction(1f);

    private float LocalLength
    {
        get
        {
            if (m_Distances.Count == 0)
                UpdateLength();

            return m_Distances[^1];
        }
    }

    /// <summary>Measures the path again, which is needed only after its points have changed.</summary>
    public void UpdateLength()
    {
        m_Samples.Clear();
        m_Distances.Clear();
        AddSample(Points.Length > 0 ? Points[0] : Vector3.Zero);
        for (int i = 1; i < Points.Length - 1; i++)
            AddCorner(Points[i - 1], Points[i], Points[i + 1]);

        if (Points.Length > 1)
            AddSample(Points[^1]);
    }

    public Vector3 PointAt(float distance, PathEnd end = PathEnd.Stop) => PointAtFraction(FractionAt(distance, end));

    public Quaternion RotationAt(float distance, PathEnd end = PathEnd.Stop) => RotationAtFraction(FractionAt(distance, end));

    /// <summary>The point a share of the way along, from 0 to 1.</summary>
    public Vector3 PointAtFraction(float fraction) => Owner.ToWorld(LocalPointAt(fraction * LocalLength));

    /// <summary>The rotation that looks along the path a share of the way along.</summary>
    public Quaternion RotationAtFraction(float fraction)
    {
        // Looking across a short stretch turns smoothly where the samples themselves would turn in steps.
        float reach = MathF.Max(0.01f, MathF.Min(CornerRadius, LocalLength) / StepsPerCorner);
        float distance = Maths.Clamp01(fraction) * LocalLength;
        return Quaternion.Facing(Owner.Rotation.Rotate(LocalPointAt(distance + reach) - LocalPointAt(distance - reach)));
    }

    /// <summary>Carries an object from the start to the end at an even pace, facing the way it goes.</summary>
    public Tween Carry(SceneObject traveller, float duration) => new Tween(
        duration,
        t => (traveller.Position, traveller.Rotation) = (PointAtFraction(t), RotationAtFraction(t)),
        traveller).WithEase(Ease.Linear);

    private float FractionAt(float distance, PathEnd end)
    {
        float fraction = Length is var length and > 0f ? distance / length : 0f;
        return end switch
        {
            PathEnd.Loop => Maths.Wrap(fraction, 1f),
            PathEnd.Reverse => 1f - MathF.Abs(Maths.Wrap(fraction, 2f) - 1f),
            _ => Maths.Clamp01(fraction),
        };
    }

    private Vector3 LocalPointAt(float distance)
    {
        int found = m_Distances.BinarySearch(distance);
        int next = found < 0 ? ~found : found;
        if (next == 0 || next == m_Samples.Count)
            return next == 0 ? m_Samples[0] : m_Samples[^1];

        return Vector3.Lerp(m_Samples[next - 1], m_Samples[next], Maths.Fraction(m_Distances[next - 1], m_Distances[next], distance));
    }

    private void AddCorner(Vector3 before, Vector3 corner, Vector3 after)
    {
        Vector3 entry = corner.MoveTowards((corner + before) / 2f, CornerRadius);
        Vector3 exit = corner.MoveTowards((corner + after) / 2f, CornerRadius);
        for (int step = 0; step <= StepsPerCorner; step++)
        {
            float t = (float)step / StepsPerCorner;
            AddSample(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
    }

    private void AddSample(Vector3 point)
    {
        m_Distances.Add(m_Samples.Count == 0 ? 0f : m_Distances[^1] + Vector3.Distance(m_Samples[^1], point));
        m_Samples.Add(point);
    }
}
