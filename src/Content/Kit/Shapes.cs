namespace Velmor.Brennick.Content;

/// <summary>
/// The simple shapes, meant for <c>using static</c>. Solids stand on y = 0, centred on the y axis, and have no
/// underside unless they say so. Sizes are width (x), height (y) and depth (z).
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts) => new(parts);

    /// <summary>One shape for each number from 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => new(Enumerable.Range(0, Math.Max(0, count)).Select(make));

    /// <summary>A convex polygon, seen from the side on which its corners run clockwise.</summary>
    public static Shape Facet(Color color, params Vector3[] corners) => new([new Face(color, corners)]);

    /// <summary>A convex polygon seen from both sides, such as a flag or a leaf.</summary>
    public static Shape Sheet(Color color, params Vector3[] corners) =>
        new([new Face(color, corners), new Face(color, [.. Enumerable.Reverse(corners)])]);

    /// <summary>A convex polygon on the ground, given as (x, z) in either order.</summary>
    public static Shape Patch(Color color, params (float X, float Z)[] outline) =>
        new([new Face(color, Level(outline, 0f)).Towards(Vector3.UnitY)]);

    /// <summary>A rectangle on the ground.</summary>
    public static Shape Flat(float width, float depth, Color color) => Patch(color, Rectangle(width, depth));

    public static Shape Disc(float radius, Color color, int sides = 12) => Patch(color, Circle(radius, sides));

    /// <summary>An upright rectangle that faces -z.</summary>
    public static Shape Pane(float width, float height, Color color) =>
        Facet(color, new(-width / 2f, 0f, 0f), new(-width / 2f, height, 0f), new(width / 2f, height, 0f), new(width / 2f, 0f, 0f));

    public static Shape Block(float width, float height, float depth, Color color, Color? top = null) =>
        Prism(height, color, top ?? color, Rectangle(width, depth));

    /// <summary>A block with an underside, for things that are tipped or turn over.</summary>
    public static Shape ClosedBlock(float width, float height, float depth, Color color) =>
        Block(width, height, depth, color) + Flat(width, depth, color).Pitched(180f);

    /// <summary>A block with its upright and upper edges cut off.</summary>
    public static Shape BevelBlock(float width, float height, float depth, float bevel, Color color) => Loft(
        color,
        color,
        Level(Rounded(width, depth, bevel, 1), 0f),
        Level(Rounded(width, depth, bevel, 1), height - bevel),
        Level(Rounded(width - 2f * bevel, depth - 2f * bevel, bevel * 0.4f, 1), height));

    /// <summary>A block that narrows to another size at the top: a hipped roof, a cab, a plinth.</summary>
    public static Shape Frustum(
        float width, float height, float depth, float topWidth, float topDepth, Color color, Color? top = null) =>
        Loft(color, top ?? color, Level(Rectangle(width, depth), 0f), Level(Rectangle(topWidth, topDepth), height));

    public static Shape Pyramid(float width, float height, Color color) => Frustum(width, height, width, 0f, 0f, color);

    /// <summary>A solid tent whose ridge runs along z.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) =>
        Frustum(width, height, depth, 0f, depth, color);

    /// <summary>A convex outline of (x, z) points, raised from the ground.</summary>
    public static Shape Prism(float height, Color color, Color top, params (float X, float Z)[] outline) =>
        Loft(color, top, Level(outline, 0f), Level(outline, height));

    /// <summary>A convex profile of (x, y) points, drawn out along z and closed all round.</summary>
    public static Shape Extrusion(float depth, Color color, params (float X, float Y)[] profile) =>
        (Prism(depth, color, color, profile) + new Shape([new Face(color, Level(profile, 0f)).Towards(-Vector3.UnitY)]))
            .Up(-depth / 2f).Pitched(-90f);

    /// <summary>A square bar between two points, open at its ends.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Loft(color, null, Level(Rectangle(thickness, thickness), 0f), Level(Rectangle(thickness, thickness), (to - from).Length()))
            .Pitched(90f).Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from))).At(from);

    /// <summary>A skin over level rings of as many corners each, listed from the bottom up, and a lid when it has a colour.</summary>
    public static Shape Loft(Color color, Color? lid, params Vector3[][] rings)
    {
        bool isClockwise = rings.Sum(ring => Face.NormalOf(ring).Y) > 0f;
        List<Face> faces = [];
        for (int level = 1; level < rings.Length; level++)
        {
            (Vector3[] low, Vector3[] high) = (rings[level - 1], rings[level]);
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                (int a, int b) = isClockwise ? (i, next) : (next, i);
                faces.Add(low[a] == low[b] ? new(color, low[a], high[b], high[a])
                    : high[a] == high[b] ? new(color, low[a], low[b], high[a])
                    : new(color, low[a], low[b], high[b], high[a]));
            }
        }

        if (lid is { } lidColor)
            faces.Add(new Face(lidColor, rings[^1]).Towards(Vector3.UnitY));

        return new(faces);
    }

    /// <summary>An outline lifted to a height.</summary>
    public static Vector3[] Level((float X, float Z)[] outline, float y) =>
        Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Z));

    public static (float X, float Z)[] Rectangle(float width, float depth) =>
        [(-width / 2f, -depth / 2f), (-width / 2f, depth / 2f), (width / 2f, depth / 2f), (width / 2f, -depth / 2f)];

    /// <summary>The outline of a rectangle whose corners are rounded in a few steps.</summary>
    public static (float X, float Z)[] Rounded(float width, float depth, float radius, int steps = 3)
    {
        List<(float, float)> outline = [];
        for (int corner = 0; corner < 4; corner++)
        {
            float x = (width / 2f - radius) * (corner < 2 ? 1f : -1f);
            float z = (depth / 2f - radius) * (corner is 0 or 3 ? 1f : -1f);
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = float.SinCosPi((corner + (float)step / steps) / 2f);
                outline.Add((x + radius * sin, z + radius * cos));
            }
        }

        return [.. outline];
    }
}
