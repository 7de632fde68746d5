using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Roofs for walls of a width and depth. They sit at y = 0 and reach out past the walls.</summary>
public static class Roofs
{
    public const float Overhang = 0.1f;

    private const float Thickness = 0.06f;
    private const int Courses = 3;

    /// <summary>Two tiled slopes over a pair of gables, with the ridge along z.</summary>
    public static Shape Gable(float width, float rise, float depth, Color tiles, Color gables, float endOverhang = Overhang)
    {
        Vector2 ridge = new(0f, rise), eave = new(width / 2f + Overhang, -Overhang * rise * 2f / width);
        float length = depth + 2f * endOverhang;
        return Group(
            Wedge(width, rise, depth, gables),
            Slope(eave, ridge, length, tiles, width < 0.9f ? 2 : Courses).MirroredX(),
            Block(0.09f, 0.06f, length + 0.02f, tiles.Darker(0.18f)).Up(rise + Thickness / 2f));
    }

    /// <summary>A barn's roof, steep below and shallow above, with the ridge along z.</summary>
    public static Shape Gambrel(float width, float rise, float depth, Color tiles, Color gables)
    {
        Vector2 ridge = new(0f, rise), knee = new(width * 0.33f, rise * 0.68f), eave = new(width / 2f + 0.04f, -0.08f);
        float length = depth + 2f * Overhang;
        return Extrusion(depth, gables, (-width / 2f, 0f), (-knee.X, knee.Y), (0f, rise), (knee.X, knee.Y), (width / 2f, 0f))
            + (Slope(eave, knee, length, tiles, 2) + Slope(knee, ridge, length, tiles.Lighter(0.06f), 2)).MirroredX();
    }

    public static Shape Hip(float width, float rise, float depth, Color tiles)
    {
        (float wide, float deep) = (width + 2f * Overhang, depth + 2f * Overhang);
        float run = MathF.Min(wide, deep) * 0.94f;
        return Block(wide, Thickness, deep, tiles.Darker(0.15f)).Up(-Thickness) + Many(Courses, i => Frustum(
            wide - run * i / Courses,
            rise / Courses,
            deep - run * i / Courses,
            wide - run * (i + 1) / Courses,
            deep - run * (i + 1) / Courses,
            Course(tiles, i)).Up(rise * i / Courses));
    }

    public static Shape Terrace(float width, float depth, Color parapet, Color floor) => Group(
        Flat(width, depth, floor).Up(0.01f),
        Block(width + 0.08f, 0.1f, 0.09f, parapet).At(0f, depth / 2f).MirroredZ(),
        Block(0.09f, 0.1f, depth - 0.09f, parapet).At(width / 2f, 0f).MirroredX());

    /// <summary>A pointed round roof with a flared rim.</summary>
    public static Shape Spire(float radius, float rise, Color tiles, int sides = 8) => Group(
        Lathe(tiles.Darker(0.08f), sides, (radius + Overhang, -0.03f), (radius * 0.68f, rise * 0.24f)),
        Cone(radius * 0.68f, rise * 0.76f, tiles, sides).Up(rise * 0.24f),
        Bead(0.06f, Gold).Up(rise));

    /// <summary>A canvas in stripes, sloping down towards -z from a wall at z = 0.</summary>
    public static Shape Awning(float width, float reach, Color color)
    {
        int stripes = Maths.Round(width / 0.3f) * 2 + 1;
        float step = width / stripes;
        return Many(stripes, i =>
        {
            (float left, float low, Color cloth) = (i * step - width / 2f, -reach * 0.4f, i % 2 == 0 ? color : White);
            return Facet(cloth, new(left, low, -reach), new(left, 0f, 0f), new(left + step, 0f, 0f), new(left + step, low, -reach))
                + Pane(step, 0.05f, cloth).At(left + step / 2f, low - 0.05f, -reach);
        });
    }

    /// <summary>A round canvas in stripes, as on a parasol or a roundabout.</summary>
    public static Shape Canopy(float radius, float rise, Color color, int sides = 8)
    {
        Vector3[] rim = Level(Circle(radius, sides), 0f);
        Vector3 drop = new(0f, -radius * 0.12f, 0f);
        return Many(sides, i =>
        {
            (Vector3 a, Vector3 b, Color cloth) = (rim[i], rim[(i + 1) % sides], i % 2 == 0 ? color : White);
            return Facet(cloth, a, b, new(0f, rise, 0f)) + Facet(cloth, a + drop, b + drop, b, a);
        });
    }

    private static Color Course(Color tiles, int index) => index % 2 == 0 ? tiles : tiles.Lighter(0.08f);

    // Each course lifts at its lower edge, so that it laps over the one below.
    private static Shape Slope(Vector2 low, Vector2 high, float length, Color tiles, int courses) => Many(courses, i =>
    {
        Vector2 a = Vector2.Lerp(low, high, (float)i / courses), b = Vector2.Lerp(low, high, (i + 1f) / courses);
        Color color = Course(tiles, i);
        Vector3 back = new(0f, 0f, length);
        Vector3 foot = new(a, -length / 2f), lip = foot + new Vector3(0f, Thickness + 0.025f, 0f);
        Vector3 under = new(b, -length / 2f), top = under + new Vector3(0f, Thickness, 0f);
        return Facet(color, lip, top, top + back, lip + back)
            + Facet(color, foot, lip, lip + back, foot + back)
            + Facet(color, foot, under, top, lip).MirroredZ();
    });
}
