namespace Velmor.Brennick.Content;

/// <summary>
/// Flat-shaded, coloured geometry. A shape never changes: moving, turning or joining gives a new one that shares its
/// parts, so composing costs almost nothing until <see cref="ToMesh"/>. <see cref="Shapes"/> makes the simple ones.
/// </summary>
public sealed class Shape
{
    private readonly Face[] m_Faces;
    private readonly Shape[] m_Parts;
    private readonly Matrix4x4 m_Placement;
    private readonly Func<Color, Color>? m_Recolor;

    public Shape(IEnumerable<Face> faces)
        : this([.. faces], [], Matrix4x4.Identity, null)
    {
    }

    public Shape(IEnumerable<Shape> parts)
        : this([], [.. parts], Matrix4x4.Identity, null)
    {
    }

    private Shape(Face[] faces, Shape[] parts, Matrix4x4 placement, Func<Color, Color>? recolor) =>
        (m_Faces, m_Parts, m_Placement, m_Recolor) = (faces, parts, placement, recolor);

    public static Shape Empty { get; } = new([], [], Matrix4x4.Identity, null);

    public static Shape operator +(Shape a, Shape b) => new([], [a, b], Matrix4x4.Identity, null);

    public Shape Transformed(Matrix4x4 matrix) => new(m_Faces, m_Parts, m_Placement * matrix, m_Recolor);

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved over the ground.</summary>
    public Shape At(float x, float z) => At(x, 0f, z);

    public Shape Up(float y) => At(0f, y, 0f);

    /// <summary>Turned about y, clockwise seen from above: 90 takes +z to +x.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turned about x: 90 takes +y to +z.</summary>
    public Shape Pitched(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turned about z: 90 takes +x to +y.</summary>
    public Shape Rolled(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape together with its mirror image on the other side of x = 0.</summary>
    public Shape MirroredX() => this + Scaled(-1f, 1f, 1f);

    /// <summary>This shape together with its mirror image on the other side of z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1f, 1f, -1f);

    /// <summary>Copies a step apart, centred on where this shape is.</summary>
    public Shape Repeated(int count, float stepX, float stepZ = 0f) =>
        Shapes.Many(count, i => At(new Vector3(stepX, 0f, stepZ) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => new(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    /// <summary>This shape when the condition holds, else nothing.</summary>
    public Shape When(bool condition) => condition ? this : Empty;

    public Shape Tinted(Color tint) => Recolored(color => color * tint);

    public Shape Recolored(Func<Color, Color> recolor) => new([], [this], Matrix4x4.Identity, recolor);

    /// <param name="standsOnGround">Darkens the sides towards y = 0, which seats a model on the ground.</param>
    public Mesh ToMesh(bool standsOnGround = true)
    {
        var writer = new MeshWriter(standsOnGround);
        Write(writer, Matrix4x4.Identity, null);
        return writer.ToMesh();
    }

    /// <summary>A detached scene object that shows this shape.</summary>
    public SceneObject ToObject(
        string name = "Model", bool isStatic = false, Material? material = null, bool standsOnGround = true) =>
        new SceneObject(name).With(
            new MeshView { Mesh = ToMesh(standsOnGround), IsStatic = isStatic, Material = material ?? Material.Solid });

    private void Write(MeshWriter writer, in Matrix4x4 outer, Func<Color, Color>? outerRecolor)
    {
        Matrix4x4 placement = m_Placement * outer;
        Func<Color, Color>? recolor = Chain(m_Recolor, outerRecolor);
        bool isMirrored = m_Faces.Length > 0 && placement.GetDeterminant() < 0f;
        foreach (Face face in m_Faces)
            writer.Add(face.Corners, recolor?.Invoke(face.Color) ?? face.Color, placement, isMirrored);
        foreach (Shape part in m_Parts)
            part.Write(writer, placement, recolor);
    }

    private static Func<Color, Color>? Chain(Func<Color, Color>? first, Func<Color, Color>? second) =>
        first == null || second == null ? first ?? second : Compose(first, second);

    private static Func<Color, Color> Compose(Func<Color, Color> first, Func<Color, Color> second) => color => second(first(color));
}
