using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

// Things that run along a line of (x, z) points.
public static partial class Props
{
    public static Shape Fence(Color color, params (float X, float Z)[] line) => Along(line, length =>
    {
        int gaps = Math.Max(1, Maths.Round(length / 0.6f));
        return Block(0.06f, 0.27f, 0.06f, color).Repeated(gaps + 1, 0f, length / gaps)
            + Many(2, rail => Block(0.03f, 0.04f, length, color.Lighter(0.12f)).Up(0.08f + rail * 0.1f));
    });

    /// <summary>A fence round a rectangle.</summary>
    public static Shape Pen(float width, float depth, Color color) =>
        Fence(color, [.. Rectangle(width, depth), Rectangle(width, depth)[0]]);

    /// <summary>Clipped in sections of a few heights and shades, so that a long one is not a green plank.</summary>
    public static Shape Hedge(params (float X, float Z)[] line) => Along(line, length =>
    {
        int sections = Math.Max(1, Maths.Round((length + 0.2f) / 0.55f));
        float step = (length + 0.2f) / sections;
        return Many(sections, i => Frustum(
                0.25f, 0.24f + i % 3 * 0.03f, step + 0.02f, 0.17f, step - 0.05f, Foliage.Darker(i % 2 * 0.05f), Leaf.Darker(i % 3 * 0.04f))
            .At(0f, (i - (sections - 1) / 2f) * step));
    });

    public static Shape LowWall(Color color, params (float X, float Z)[] line) => Along(line, length =>
    {
        int gaps = Math.Max(1, Maths.Round(length / 1.6f));
        Shape pier = Block(0.2f, 0.3f, 0.2f, color) + Pyramid(0.24f, 0.09f, color.Lighter(0.4f)).Up(0.3f);
        return Block(0.12f, 0.2f, length, color, color.Lighter(0.3f)) + pier.Repeated(gaps + 1, 0f, length / gaps);
    });

    /// <summary>A flat strip with round joints.</summary>
    public static Shape Trail(float width, Color color, params (float X, float Z)[] line) =>
        Along(line, length => Flat(width, length, color)) + Group(line.Select(p => Disc(width / 2f, color, 8).At(p.X, p.Z)));

    /// <summary>Pennants on a string between poles.</summary>
    public static Shape Bunting(params (float X, float Z)[] line) => Along(line, length =>
    {
        const float Height = 1.05f;
        int count = (int)(length / 0.22f);
        Vector3 Knot(int i) => new(0f, Height - 0.2f * float.SinPi((float)i / count), length * ((float)i / count - 0.5f));
        return Block(0.04f, Height, 0.04f, White).At(0f, length / 2f).MirroredZ()
            + Many(count, i =>
                Sheet(Festive(i), Knot(i), Knot(i + 1), (Knot(i) + Knot(i + 1)) / 2f + new Vector3(0.03f, -0.2f, 0f)));
    });

    /// <summary>A piece for each stretch of a line. It is made along z, centred, for the stretch's length.</summary>
    public static Shape Along((float X, float Z)[] line, Func<float, Shape> piece) => Many(line.Length - 1, i =>
    {
        Vector3 from = new(line[i].X, 0f, line[i].Z), to = new(line[i + 1].X, 0f, line[i + 1].Z);
        return piece((to - from).Length()).Turned(float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)))
            .At((from + to) / 2f);
    });
}
