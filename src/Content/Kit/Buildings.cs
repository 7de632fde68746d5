/*
 * Makes each structure as a single Shape, joined from simple solids and thin panes that are sized
 * from the arguments. Pieces are built standing on y = 0 and then raised or turned into place, so
 * the order of the moves matters. Flat details lie one or more Facades.Coat in front of the
 * surface behind them, which keeps the faces from coinciding. Repeated details get their number by
 * dividing a length by a spacing and dropping the fraction. The methods keep no state, and some
 * serve as parts for others, as Stage does for Steeple.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Buildings that are not houses. Their fronts face -z.</summary>
public static class Buildings
{
    public static Shape Barn(float width, float depth, Color walls, Color tiles)
    {
        float height = width * 0.5f, door = width * 0.42f;
        // The bar is lowered by half its length so that it turns about its own middle, then
        // mirrored into a cross and raised to the middle of the door. Rolling it before lowering
        // it would swing it about its foot.
        Shape cross = Pane(0.04f, door * 1.2f, White).Up(-door * 0.6f).Rolled(45f).MirroredX().Up(door / 2f);
        Shape front = Group(
            Pane(door + 0.1f, door + 0.05f, White).At(0f, -Facades.Coat),
            Pane(door, door, walls.Darker(0.25f)).At(0f, -Facades.Coat * 2f),
            cross.At(0f, -Facades.Coat * 3f),
            Facades.Window(White).Up(height + 0.06f));
        Shape side = Facades.Window(White).Repeated((int)(depth / 0.5f), 0.45f).Up(height * 0.35f);
        return Group(
            Block(width, height, depth, walls),
            Block(0.07f, height, 0.07f, White).At(width / 2f - 0.02f, depth / 2f - 0.02f).MirroredX().MirroredZ(),
            front.At(0f, -depth / 2f),
            side.At(0f, -width / 2f).Turned(90f).MirroredX(),
            Roofs.Gambrel(width, width * 0.48f, depth, tiles, walls).Up(height));
    }

    /// <summary>
    /// A height of 2 gives (int)(2 / 0.45) = 4 hoops, at 0.4, 0.85, 1.3 and 1.75. The top of the
    /// last hoop is at the count times 0.45, so it does not rise above the wall.
    /// </summary>
    public static Shape Silo(float height, Color walls, Color cap) => Group(
        Cylinder(0.36f, height, walls, 10),
        Many((int)(height / 0.45f), i => Cylinder(0.375f, 0.05f, walls.Darker(0.18f), 10).Up(0.4f + i * 0.45f)),
        Dome(0.4f, cap, 10).Up(height));

    /// <summary>A roof on four posts, with the ridge along x.</summary>
    public static Shape Shelter(float width, float depth, Color tiles, float height = 0.65f) =>
        Block(0.08f, height, 0.08f, DarkTimber).At(width / 2f - 0.05f, depth / 2f - 0.05f).MirroredX().MirroredZ()
            + Roofs.Gable(depth, depth * 0.35f, width, tiles, Timber).Turned(90f).Up(height);

    /// <summary>
    /// The ribs number one more than the bays, and their spacing is stretched to fit: a depth of 2
    /// gives 5 bays, so 6 ribs 0.4 apart. The depth must be at least 0.35, since the bay count is a
    /// divisor.
    /// </summary>
    public static Shape Greenhouse(float width, float depth) => Group(
        Block(width + 0.04f, 0.12f, depth + 0.04f, Brick),
        Block(width, 0.45f, depth, Sky),
        Wedge(width, width * 0.35f, depth, Shallows.Lighter(0.35f)).Up(0.45f),
        Extrusion(0.04f, White, Rib(width + 0.03f)).Repeated((int)(depth / 0.35f) + 1, 0f, depth / (int)(depth / 0.35f)),
        Facades.Door(Green, White).At(0f, -depth / 2f - 0.02f));

    /// <summary>A works with a saw-toothed, glazed roof.</summary>
    public static Shape Works(float width, float depth, Color walls, Color tiles)
    {
        // The teeth are rounded to a whole number and then stretched to fill the width: 3 / 0.7
        // rounds to 4 teeth of 0.75 each. The width must be large enough to give at least one
        // tooth.
        int teeth = Maths.Round(width / 0.7f);
        float step = width / teeth;
        // The profile slopes up to 0.38 and drops straight down. The glass is turned a quarter so
        // that it lies on that upright side.
        Shape tooth = Extrusion(depth + 0.1f, tiles, (-step / 2f, 0f), (step / 2f, 0.38f), (step / 2f, 0f))
            + Pane(depth - 0.1f, 0.24f, Glass).At(0f, 0.07f, -step / 2f - Facades.Coat).Turned(-90f);
        // Kept as a House until the end, because the teeth need its Eaves to know how high to sit.
        var hall =
            new House(walls, tiles) { Width = width, Depth = depth, Floors = 2, Roof = RoofKind.Terrace, HasChimney = false };
        return hall + tooth.Repeated(teeth, step).Up(hall.Eaves + 0.05f);
    }

    /// <summary>
    /// The shaft starts at 0.35, the top of the stone base, and narrows from 0.22 to 0.15. Both
    /// bands are wider than the shaft where they sit, so they stand out from it.
    /// </summary>
    public static Shape Smokestack(float height) => Group(
        Block(0.5f, 0.35f, 0.5f, Stone),
        Lathe(Brick, 8, (0.22f, 0.35f), (0.15f, height)),
        Cylinder(0.185f, 0.12f, Cream).Up(height - 0.45f),
        Cylinder(0.2f, 0.1f, Brick.Darker(0.2f), 8, Ink).Up(height));

    /// <summary>
    /// Each ring of loopholes takes every second face and is turned 45 degrees from the one below,
    /// so that the openings are staggered. A height of 2 gives three rings, at 0.3, 0.9 and 1.5.
    /// </summary>
    public static Shape RoundTower(float radius, float height, Color walls, Color tiles) => Group(
        Cylinder(radius + 0.04f, 0.15f, Stone),
        Cylinder(radius, height, walls),
        Cylinder(radius + 0.05f, 0.12f, walls.Darker(0.1f)).Up(height - 0.12f),
        Many((int)(height / 0.65f), i =>
            Facades.OnFaces(Loophole(radius * 0.4f), radius, every: 2).Turned(i * 45f).Up(0.3f + i * 0.6f)),
        Roofs.Spire(radius + 0.03f, radius * 2.6f, tiles).Up(height));

    /// <summary>One stage of a square tower: walls, a cornice, and the same piece on each side.</summary>
    public static Shape Stage(float width, float height, Color walls, Color cornice, Shape piece) => Group(
        Block(width, height, width, walls),
        Block(width + 0.1f, 0.08f, width + 0.1f, cornice).Up(height - 0.07f),
        piece.At(0f, -width / 2f - Facades.Coat).Around(4));

    /// <summary>A square tower with a clock, under a pointed roof.</summary>
    public static Shape Steeple(float width, float height, Color walls, Color tiles) => Group(
        Stage(width, height - width, walls, White, Many((int)((height - width) / 0.6f), i => Loophole(0.16f).Up(0.2f + i * 0.55f))),
        Stage(width, width, walls, White, Facades.ClockFace(width * 0.34f).Up(width * 0.46f)).Up(height - width),
        Roofs.Spire(width * 0.7f, width * 1.5f, tiles, 4).Up(height + 0.03f));

    /// <summary>A modern block: bands of glass between floor slabs, and a roof terrace.</summary>
    public static Shape Highrise(float width, float depth, int floors, Color walls, Color glass, Color? terrace = null)
    {
        // RoofOf repeats this number, so change both together. Five floors give a block 2.2 high
        // and a terrace at 2.21.
        const float Floor = 0.42f;
        float height = floors * Floor + 0.1f;
        // Floors 1, 4, 7 and so on get lighter glass. A band is 0.26 high in a floor of 0.42,
        // which leaves 0.16 of wall between bands.
        Shape Band(float length, int floor) => Pane(length - 0.16f, 0.26f, floor % 3 == 1 ? glass.Lighter(0.2f) : glass)
            .At(0f, 0.14f + floor * Floor, -Facades.Coat);
        // The uprights lie two coats out, in front of the glass at one coat, so that they divide
        // the bands.
        Shape Face(float length, bool isFront) => Many(floors, floor => Band(length, floor))
            + Pane(0.04f, height, walls).Repeated((int)(length / 0.5f), 0.4f).At(0f, -Facades.Coat * 2f);

        return Group(
            Block(width, height, depth, walls),
            Facades.OnWalls(width, depth, Face),
            Roofs.Terrace(width, depth, walls.Lighter(0.4f), terrace ?? Steel).Up(height));
    }

    /// <summary>How high the roof terrace of a <see cref="Highrise"/> lies.</summary>
    public static float RoofOf(int floors) => floors * 0.42f + 0.11f;

    /// <summary>
    /// The beam is one spacing longer than the distance between the outer columns: four columns 0.5
    /// apart span 1.5 under a beam of 2.
    /// </summary>
    public static Shape Colonnade(int columns, float spacing, float height, Color color) => Group(
        Cylinder(0.06f, height, color, 6).Repeated(columns, spacing),
        Block(columns * spacing, 0.1f, 0.2f, color).Up(height));

    public static Shape Loophole(float width) => Facades.Arch(width, width * 1.9f, DarkGlass).At(0f, -Facades.Coat);

    /// <summary>
    /// Follows the greenhouse's outline slightly outside it. For a width of 1, the rib is 1.03 wide
    /// and peaks at about 0.83, over a roof ridge at 0.45 + 0.35 = 0.8. Change the wall height or
    /// roof pitch there and these numbers must follow.
    /// </summary>
    private static (float, float)[] Rib(float width) =>
        [(-width / 2f, 0f), (-width / 2f, 0.46f), (0f, 0.47f + width * 0.35f), (width / 2f, 0.46f), (width / 2f, 0f)];
}
