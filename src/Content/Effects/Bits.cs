using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>The small meshes that effects are made of, each one unit across. White ones take the particle's colour.</summary>
internal static class Bits
{
    /// <summary>Solid and bright on every side.</summary>
    public static Material Glow { get; } = new(Shading.Unlit, CastsShadow: false);

    /// <summary>A round cloud that faces -z, shaded along its lower edge.</summary>
    public static Mesh Puff { get; } =
        Loose((Disc(0.5f, Color.Hex(0xE4E2EE)) + Disc(0.42f, Color.White).At(-0.03f, 0.02f, 0.07f)).Pitched(-90f));

    public static Mesh Plank { get; } = Loose(ClosedBlock(1f, 0.16f, 0.34f, Color.White));

    public static Mesh Leaf { get; } =
        Loose(Sheet(Color.White, new(-0.5f, 0f, 0f), new(0f, 0f, 0.28f), new(0.5f, 0f, 0f), new(0f, 0f, -0.28f)));

    public static Mesh Confetti { get; } =
        Loose(Sheet(Color.White, new(-0.5f, 0f, -0.3f), new(-0.5f, 0f, 0.3f), new(0.5f, 0f, 0.3f), new(0.5f, 0f, -0.3f)));

    public static Mesh Coin { get; } = Loose(
        Roller(0.5f, 0.14f, Color.Hex(0xD98E14), sides: 12, ends: Color.Hex(0xFFB92E))
        + Roller(0.35f, 0.17f, Color.Hex(0xE8A01C), sides: 12, ends: Color.Hex(0xFFE36E)));

    public static Mesh Star { get; } = Loose(FlatStar(points: 5, waist: 0.25f, shade: 0.12f));

    public static Mesh Sparkle { get; } = Loose(FlatStar(points: 4, waist: 0.14f, shade: 0f));

    public static Mesh UpArrow { get; } = Loose(FlatArrow(Color.White).Pitched(-90f).Rolled(90f));

    /// <summary>A thin ring on the ground, of radius 1.</summary>
    public static Mesh Ring { get; } = Loose(Many(40, i => Patch(
        Color.White, Polar(0.9f, i / 40f), Polar(1f, i / 40f), Polar(1f, (i + 1) / 40f), Polar(0.9f, (i + 1) / 40f))));

    /// <summary>An arrow on the ground that points along +x.</summary>
    public static Shape FlatArrow(Color color, float rim = 0f) =>
        Patch(color, (-rim, -0.45f - 2.2f * rim), (0.5f + 1.5f * rim, 0f), (-rim, 0.45f + 2.2f * rim))
        + Flat(0.5f, 0.4f + 2f * rim, color).At(-0.25f - rim, 0f);

    /// <summary>Draws particles as dust, smoke or steam.</summary>
    public static ParticleMeshes Puffs() => new() { Mesh = Puff, Material = Glow, FacesCamera = true };

    private static Mesh Loose(Shape shape) => shape.ToMesh(standsOnGround: false);

    private static (float X, float Z) Polar(float radius, float turn) =>
        (radius * MathF.Sin(turn * MathF.Tau), radius * MathF.Cos(turn * MathF.Tau));

    /// <summary>A star that faces -z, with one half of each point shaded.</summary>
    private static Shape FlatStar(int points, float waist, float shade) => Many(2 * points, i => Patch(
        Color.White.Darker(i % 2 * shade),
        (0f, 0f),
        Polar(i % 2 == 0 ? 0.5f : waist, i / (2f * points)),
        Polar(i % 2 == 0 ? waist : 0.5f, (i + 1) / (2f * points)))).Pitched(-90f);
}
