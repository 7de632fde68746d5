namespace Velmor.Brennick.Content;

public static partial class Shapes
{
    public static Shape Cylinder(float radius, float height, Color color, int sides = 8, Color? top = null) =>
        Prism(height, color, top ?? color, Circle(radius, sides));

    public static Shape Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, (radius, 0f), (0f, height));

    /// <summary>A profile of radii and heights, from the bottom up, spun about the y axis and closed on top.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, color, Array.ConvertAll(profile, step => Level(Circle(step.Radius, sides), step.Y)));

    public static Shape Dome(float radius, Color color, int sides = 8) =>
        Lathe(color, sides, (radius, 0f), (radius * 0.87f, radius * 0.5f), (radius * 0.5f, radius * 0.87f), (0f, radius));

    /// <summary>A ball centred on the origin.</summary>
    public static Shape Ball(float radius, Color color, int sides = 6) =>
        Lathe(color, sides, (0f, -radius), (radius * 0.87f, -radius * 0.5f), (radius * 0.87f, radius * 0.5f), (0f, radius));

    /// <summary>The cheapest ball, of eight faces, for fruit and flowers.</summary>
    public static Shape Bead(float radius, Color color) => Lathe(color, 4, (0f, -radius), (radius, 0f), (0f, radius));

    /// <summary>A cylinder closed at both ends, lying along x and centred on the origin: a wheel, a log, a boiler.</summary>
    public static Shape Roller(float radius, float length, Color color, int sides = 8, Color? ends = null) =>
        (Cylinder(radius, length, color, sides, ends) + Disc(radius, ends ?? color, sides).Scaled(1f, -1f, 1f))
            .Up(-length / 2f).Rolled(90f);

    /// <summary>An uneven ball of twenty facets, centred on the origin: a tree's crown, a rock, a cloud.</summary>
    public static Shape Blob(float radius, Color color, int seed = 0, float roughness = 0.14f)
    {
        const int Ring = 5;
        var dice = new Random(seed);
        float turn = dice.NextSingle() * 2f;
        Vector3 top = Corner(0f, 1f), bottom = Corner(0f, -1f);
        Vector3[] upper = [.. Enumerable.Range(0, Ring).Select(i => Corner(i, 0.45f))];
        Vector3[] lower = [.. Enumerable.Range(0, Ring).Select(i => Corner(i + 0.5f, -0.45f))];
        List<Face> faces = [];
        for (int i = 0; i < Ring; i++)
        {
            int next = (i + 1) % Ring;
            faces.Add(new(color.Lighter(0.05f), top, upper[i], upper[next]));
            faces.Add(new(color, upper[i], lower[i], upper[next]));
            faces.Add(new(color.Darker(0.03f), upper[next], lower[i], lower[next]));
            faces.Add(new(color.Darker(0.08f), bottom, lower[next], lower[i]));
        }

        return new(faces);

        Vector3 Corner(float place, float y)
        {
            (float sin, float cos) = float.SinCosPi(turn + place * 2f / Ring);
            float reach = MathF.Sqrt(1f - y * y) * 1.1f;
            return new Vector3(sin * reach, y, cos * reach) * radius * (1f + roughness * (dice.NextSingle() * 2f - 1f));
        }
    }

    /// <summary>The outline of a regular polygon, with a flat side towards +z.</summary>
    public static (float X, float Z)[] Circle(float radius, int sides)
    {
        var outline = new (float, float)[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = float.SinCosPi((2f * i + 1f) / sides);
            outline[i] = (radius * sin, radius * cos);
        }

        return outline;
    }
}
