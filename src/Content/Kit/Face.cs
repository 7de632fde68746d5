namespace Velmor.Brennick.Content;

/// <summary>A flat polygon of one colour, clockwise seen from its front. Every corner must be in sight of the first.</summary>
public readonly record struct Face(Color Color, params Vector3[] Corners)
{
    /// <summary>The unit vector out of a polygon's front, or zero when it has no area.</summary>
    public static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        return sum.LengthSquared() < 1e-16f ? Vector3.Zero : Vector3.Normalize(sum);
    }

    /// <summary>This face, flipped if need be so that it shows on the side that a direction points to.</summary>
    public Face Towards(Vector3 direction) =>
        Vector3.Dot(NormalOf(Corners), direction) >= 0f ? this : new(Color, [Corners[0], .. Enumerable.Reverse(Corners[1..])]);
}
