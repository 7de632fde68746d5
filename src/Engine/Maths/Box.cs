namespace Velmor.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing; including anything in it gives that thing's box.</summary>
    public static Box Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    /// <summary>Whether everything in the box lies at one height.</summary>
    public bool IsLevel => Min.Y == Max.Y;

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public Box Include(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Include(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The aligned box that holds this one after a transformation.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;

        Vector3 size = Size;
        Vector3 reach = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
