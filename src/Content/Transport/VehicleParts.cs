using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>What vehicles of every kind are put together from. They face +z.</summary>
internal static class VehicleParts
{
    /// <summary>A pair of wheels on the ground, a track's width apart.</summary>
    public static Shape Axle(float z, float track, float radius, Color? hub = null) =>
        (Roller(radius, radius * 0.9f, Ink) + Roller(radius * 0.55f, radius * 1.05f, hub ?? Concrete, sides: 6))
            .At(track / 2f, radius, z).MirroredX();

    /// <summary>Glass all round under a roof, with the windscreen leaning back by a rake.</summary>
    public static Shape Cabin(float width, float height, float length, float rake, Color paint, Color roof)
    {
        float pillar = width / 12f;
        (float topWidth, float topLength) = (width * 0.9f, length - rake);
        Vector3[] foot = Level(Rectangle(width, length), 0f);
        Vector3[] top = [.. Level(Rectangle(topWidth, topLength), height).Select(corner => corner - Vector3.Forward * rake / 2f)];
        return Group(
            Loft(DarkGlass.Lighter(0.18f), null, foot, top),
            Many(4, i => Beam(foot[i], top[i], pillar, paint)),
            BevelBlock(topWidth + pillar, pillar * 1.2f, topLength + pillar, pillar / 2f, roof).At(0f, height, -rake / 2f));
    }

    /// <summary>A row of panes that shows on both sides of a body.</summary>
    public static Shape Windows(int count, float step, float bodyWidth, float height) =>
        Block(bodyWidth + 0.012f, height, step * 0.72f, DarkGlass.Lighter(0.18f)).Repeated(count, 0f, step);

    /// <summary>Four low walls round a floor.</summary>
    public static Shape Tray(float width, float height, float length, Color walls)
    {
        float wall = width / 12f;
        return Group(
            Block(width - wall, height / 4f, length - wall, Timber),
            Block(wall, height, length, walls).At((width - wall) / 2f, 0f).MirroredX(),
            Block(width - 2f * wall, height, wall, walls).At(0f, (length - wall) / 2f).MirroredZ());
    }

    public static Shape Crate(float size, Color wood) =>
        Block(size, size, size, wood) + Block(size * 1.04f, size * 1.03f, size * 0.2f, wood.Darker(0.3f));

    /// <summary>Puffs that stay behind in the air.</summary>
    public static SceneObject Smoke(Vector3 position) => new SceneObject("Smoke") { LocalPosition = position }
        .With(new ParticleEmitter
        {
            PlaysWhenEnabled = true,
            InWorldSpace = true,
            Style = new()
            {
                Rate = 4f,
                Angle = 14f,
                Speed = (0.7f, 1f),
                Lifetime = (1.1f, 1.5f),
                Size = (0.28f, 0.46f),
                Grow = 0.45f,
                Shrink = 0.5f,
            },
        })
        .With(Bits.Puffs());

    /// <summary>A vehicle whose body is one piece, and neither sways nor turns by itself.</summary>
    public static SceneObject Assembled(params Shape[] parts) =>
        new SceneObject().With(Group(parts).ToObject("Body", standsOnGround: false));
}
