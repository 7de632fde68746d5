/*
 * Models the planet and its props from simple solids, for LittleWorld to turn into scene objects
 * and move. What stays put on the planet is stood there by On, which gets its matrix from
 * Placement, and becomes part of the one shape that Planet returns; what moves by itself is a
 * shape of its own. A prop's height counts from its foot, and its front is at negative z, towards
 * the camera.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Desktop;

/// <summary>The planet and the props of the clip. The planet's axis is z; its road runs round the middle.</summary>
internal static class LittleWorldShapes
{
    public const float Radius = 5.5f;

    private const int Sides = 40;
    private const float RoadHalfWidth = 0.7f;
    /// <summary>
    /// The tower in Farm and the hub in SailMount share these three, which keeps the sails on the
    /// mill.
    /// </summary>
    private const float MillAlong = 42f;
    private const float MillAcross = 17f;
    private const float MillHeight = 1.9f;

    /// <summary>
    /// Apart from the dashes, the props cover about -45 to 209 degrees along, the lorry's drive of
    /// 0 to 150 with some to spare at both ends. Remainders scatter them: bushes 0 to 3 stand at
    /// -14, -44, -34 and -24 degrees across.
    /// </summary>
    public static Shape Planet() => Group(
        Ground(),
        Many(Sides, i => Block(0.4f, 0.03f, 0.07f, Palette.White).On(i * 360f / Sides, 0f)),
        Farm(),
        Many(9, i => Trees.Pine(i).Scaled(1f + i % 3 * 0.2f).On(72f + i * 4.5f, 14f + i % 3 * 9f)),
        Many(4, i => Trees.Oak(i).Scaled(0.6f).On(66f + i * 14f, -34f - i % 2 * 12f)),
        Many(20, i => Trees.Bush(i).On(i * 13f - 45f, -14f - i * 7 % 4 * 10f)),
        Many(60, i => Bead(0.06f, i % 3 == 0 ? Palette.Yellow : i % 3 == 1 ? Palette.White : Palette.Pink).Up(0.04f)
            .On(i * 4.3f - 45f, -12f - i * 17 % 43)),
        Town());

    /// <summary>Where the sails turn, in the planet's space.</summary>
    public static SceneObject SailMount()
    {
        // Applied from left to right: first to a point in front of the tower, 0.15 below its top,
        // then with the tower onto the planet.
        Matrix4x4 hub = Matrix4x4.CreateTranslation(0f, MillHeight - 0.15f, -0.5f) * Placement(MillAlong, MillAcross);
        return new SceneObject("Hub") { LocalPosition = hub.Translation, LocalRotation = Quaternion.CreateFromRotationMatrix(hub) };
    }

    /// <summary>
    /// The blades are built lying flat, as Around sets copies round the upright axis, then pitched
    /// up so that they turn about z.
    /// </summary>
    public static Shape Sails() => Ball(0.11f, Palette.DarkTimber)
        + (ClosedBlock(0.06f, 0.05f, 1.1f, Palette.DarkTimber).At(0f, 0.55f)
            + ClosedBlock(0.28f, 0.03f, 0.8f, Palette.White).At(0.16f, 0.68f))
        .Around(4).Pitched(-90f);

    /// <summary>It faces +x.</summary>
    public static Shape Lorry() => Group(
        Block(2f, 0.16f, 0.7f, Palette.Iron).Up(0.24f),
        BevelBlock(0.85f, 0.42f, 0.9f, 0.07f, Palette.Red).At(0.65f, 0.34f, 0f),
        Frustum(0.66f, 0.36f, 0.82f, 0.52f, 0.76f, Palette.Glass).At(0.57f, 0.74f, 0f),
        BevelBlock(0.66f, 0.1f, 0.86f, 0.04f, Palette.Red).At(0.56f, 1.08f, 0f),
        Block(0.08f, 0.36f, 0.86f, Palette.Red).At(0.27f, 0.74f, 0f),
        Ball(0.09f, Palette.Yellow).At(1.06f, 0.58f, 0.28f).MirroredZ(),
        Block(0.1f, 0.1f, 0.94f, Palette.Cream).At(1.08f, 0.3f, 0f),
        Block(1.25f, 0.15f, 0.9f, Palette.Timber, Palette.Plank).At(-0.43f, 0.4f, 0f),
        Block(1.25f, 0.16f, 0.05f, Palette.Plank).At(-0.43f, 0.55f, 0.43f).MirroredZ());

    /// <summary>
    /// One axle with a wheel at each end, modelled about the axle itself, so that a turn about z
    /// spins both in place.
    /// </summary>
    public static Shape Wheels() =>
        (Roller(0.25f, 0.18f, Palette.Ink, 10) + Roller(0.13f, 0.21f, Palette.Cream, 5)).Turned(90f).At(0f, 0.42f).MirroredZ();

    public static Shape Crate(Color fruit) => ClosedBlock(0.5f, 0.36f, 0.62f, Palette.Timber.Lighter(0.2f))
        + Ball(0.12f, fruit).Up(0.4f).Repeated(2, 0.22f).Repeated(2, 0f, 0.26f);

    /// <summary>
    /// Lowered by 0.45 at the end, roughly to its middle, so that it grows and spins about that and
    /// not about its foot. The ribbons are 0.04 deeper than the box and the lid, and so stand out
    /// of their faces.
    /// </summary>
    public static Shape Gift() => Group(
        ClosedBlock(0.9f, 0.7f, 0.9f, Palette.Violet),
        ClosedBlock(1.02f, 0.2f, 1.02f, Palette.Violet.Lighter(0.2f)).Up(0.62f),
        (ClosedBlock(0.2f, 0.65f, 0.94f, Palette.Gold).Up(-0.01f) + ClosedBlock(0.2f, 0.24f, 1.06f, Palette.Gold).Up(0.6f)).Around(4),
        Ball(0.2f, Palette.Gold).Scaled(1.3f, 0.8f, 0.7f).Rolled(30f).At(0.22f, 0.98f, 0f).MirroredX()).Up(-0.45f);

    /// <summary>
    /// Lathe takes pairs of radius and height. Each colour starts at the pair where the one below
    /// ends, which leaves no gap.
    /// </summary>
    public static Shape Balloon() => Group(
        Lathe(Palette.Orange, 10, (0.14f, 0.4f), (0.48f, 0.85f)),
        Lathe(Palette.Cream, 10, (0.48f, 0.85f), (0.58f, 1.15f)),
        Lathe(Palette.Orange, 10, (0.58f, 1.15f), (0.5f, 1.48f), (0.28f, 1.7f), (0f, 1.76f)),
        Beam(new(0.08f, 0.15f, 0f), new(0.13f, 0.42f, 0f), 0.025f, Palette.DarkTimber).MirroredX(),
        ClosedBlock(0.24f, 0.18f, 0.24f, Palette.Timber));

    private static Shape Ground()
    {
        const int Bands = 7;
        // The angle from the road's middle to its edge, about 7.3 degrees, where the grass begins.
        float verge = MathF.Asin(RoadHalfWidth / Radius);
        Shape side = Many(Bands, i => Lathe(Color.Lerp(Palette.Grass, Palette.DarkGrass, i / 5f), Sides, Ring(i), Ring(i + 1)));
        Shape road = Lathe(Palette.Asphalt, Sides, (Radius + 0.01f, -RoadHalfWidth), (Radius + 0.01f, RoadHalfWidth));
        // Slopes from the road at 5.51 down to 5.43, just above the grass there, and so covers the
        // step at the road's edge.
        Shape kerb = Lathe(Palette.Sand, Sides, (Radius + 0.01f, RoadHalfWidth), (Radius - 0.07f, RoadHalfWidth + 0.22f));
        // Side and kerb are made for one half and mirrored, while the road already spans both. The
        // pitch turns the lathes' upright axis to z.
        return (side + kerb).Pitched(90f).MirroredZ() + road.Pitched(90f);

        (float, float) Ring(int band)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(verge, MathF.PI / 2f, (float)band / Bands));
            // Band 0 gives (5.46, 0.7), the road's edge; band 7 gives a radius of practically 0,
            // which closes the pole.
            return (Radius * cos, Radius * sin);
        }
    }

    private static Shape Farm() => Group(
        (Lathe(Palette.Cream, 8, (0.55f, 0f), (0.36f, MillHeight)) + Cone(0.48f, 0.5f, Palette.Terracotta).Up(MillHeight)
            + Pane(0.26f, 0.45f, Palette.DarkTimber).At(0f, -0.52f)).On(MillAlong, MillAcross),
        House(Palette.Red, Palette.Slate, 1).Scaled(1.25f).On(-14f, 18f),
        Many(6, i => Trees.Fruit(i % 2 == 0 ? Palette.Red : Palette.Orange, i).Scaled(1.35f).On(2f + i * 5.5f, 14f + i % 2 * 12f)),
        Many(3, i => Trees.Oak(i).On(-42f + i * 7f, 14f + i % 2 * 10f)),
        Many(3, i => Roller(0.2f, 0.36f, Palette.Straw, 8, Palette.Butter).Turned(70f).Up(0.2f).On(50f + i * 5f, -22f - i % 2 * 7f)),
        Many(4, i => Sheep().Turned(i * 130f).On(i * 11f, -24f - i % 2 * 14f)));

    /// <summary>
    /// The houses stand from 122 to 178 degrees in steps of 14, so the lorry's 150 degrees end at
    /// the middle one.
    /// </summary>
    private static Shape Town()
    {
        Color[] walls = [Palette.Cream, Palette.Peach, Palette.Mint, Palette.Butter, Palette.Pink];
        return Many(walls.Length, i => House(walls[i], i % 2 == 0 ? Palette.Terracotta : Palette.Slate, 1 + i % 2).On(122f + i * 14f, 17f))
            + Many(4, i => Trees.Round(i, Palette.Pink).On(130f + i * 15f, -33f - i % 2 * 9f))
            + Many(3, i => Trees.Birch(i).On(190f + i * 8f, 15f + i % 2 * 10f));
    }

    private static Shape House(Color walls, Color roof, int floors)
    {
        // One floor gives walls of 0.8 and two give 1.3. The upper windows reach 1.15, so only the
        // taller house has them.
        float height = 0.3f + floors * 0.5f;
        Shape window = Pane(0.26f, 0.3f, Palette.White) + Pane(0.18f, 0.22f, Palette.DarkGlass).At(0f, 0.04f, -0.01f);
        // The 42 degrees follow the gable, which rises 0.46 over 0.5. A length of 0.82 then
        // reaches 0.61 outwards, past the wall at 0.5.
        Shape slope = ClosedBlock(0.82f, 0.08f, 1.1f, roof).At(0.41f, 0f).Rolled(-42f).Up(height + 0.46f);
        return Group(
            Block(1f, height, 0.9f, walls),
            Wedge(1f, 0.46f, 0.9f, walls).Up(height),
            slope.MirroredX(),
            Block(0.16f, 0.45f, 0.16f, Palette.Brick).At(0.28f, height + 0.15f, 0.1f),
            Pane(0.26f, 0.52f, Palette.Timber).At(-0.22f, -0.46f),
            window.At(0.22f, 0.3f, -0.46f),
            window.Repeated(2, 0.44f).At(0f, 0.85f, -0.46f).When(floors > 1));
    }

    private static Shape Sheep() => Group(
        Blob(0.2f, Palette.White).Scaled(1.25f, 1f, 1f).Up(0.28f),
        Ball(0.1f, Palette.Ink).At(0.27f, 0.36f, 0f),
        Block(0.05f, 0.16f, 0.05f, Palette.Ink).At(0.11f, 0.07f).MirroredX().MirroredZ());

    /// <summary>Stood on the planet, some degrees along the road and some away from it, where positive is behind it.</summary>
    private static Shape On(this Shape prop, float along, float across) => prop.Transformed(Placement(along, across));

    /// <summary>
    /// The order matters: the prop is raised to the surface, tilted across the road, then carried
    /// along it, so that 90 along and 0 across ends ahead of the lorry at +x. Sinking by 0.05 keeps
    /// flat feet from showing a gap over the curve. The road's dashes, at 0 across, are only 0.03
    /// high and would vanish below its 5.51 at that depth; sunk by 0.01, they reach 5.52.
    /// </summary>
    private static Matrix4x4 Placement(float along, float across) =>
        Matrix4x4.CreateTranslation(0f, Radius - (across == 0f ? 0.01f : 0.05f), 0f)
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(across))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-along));
}
