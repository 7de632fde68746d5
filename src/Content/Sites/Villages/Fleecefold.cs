/*
 * Lays out a wool village with its gate on the east side: a walled sheep fold, a barn that turns
 * into a mill, and a knitting shop. Settle is called once the base classes have laid the ground,
 * yard and landmark bed, and the plot's star sets the size of the flock, the mill and the dye
 * yard. YarnBall is drawn on its own through Landmarks.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Sheep behind dry-stone walls, a spinning mill and a knitting shop.</summary>
internal sealed class Fleecefold() : FarmVillage(East)
{
    public override CloseView CloseView { get; } = new(new(0.4f, 0.45f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(YarnBall)];

    protected override Color Livery => Violet;

    protected override House Style { get; } = new(Color.Hex(0xDCD5CB), Color.Hex(0x7C62B0)) { Door = Teal, Shutters = Plum };

    protected override void Settle(Plot plot)
    {
        Stock(plot, i => i < 2 ? BevelBlock(0.3f, 0.28f, 0.3f, 0.05f, White) : Ball(0.16f, Festive(i)).Up(0.15f));
        Path(plot, (2f, 0f), (0.9f, 0f), (0.9f, 2.3f), (2.2f, 2.3f), (3f, 3f));
        Path(plot, (0.9f, 2.3f), (-3.6f, 2.3f));
        // Whole-number division adds a column of sheep at every second star: 3 at star 1, 4 at
        // stars 2 and 3, 5 at stars 4 and 5.
        Fold(plot, -2.1f, -2.75f, 4.8f, 3.5f, 3 + plot.Star / 2, 3);
        Home(plot, 1, 1.2f, 3.6f, hasFire: true);
        plot.Replace(2, -2.4f, 3.6f,
            Buildings.Barn(1.4f, 1.5f, Stone, Style.Tiles),
            Buildings.Works(plot.Star >= 4 ? 3.5f : 2.1f, 1.5f, Brick, Slate));
        // The chimney comes at the same star as the wider mill. Smoke takes its height as the
        // middle number, 2.9, which is 0.1 above the 2.8 stack.
        if (plot.Star >= 4)
        {
            plot.Add(Buildings.Smokestack(2.8f).At(-4.3f, 2.4f));
            plot.Smoke(new(-4.3f, 2.9f, 2.4f));
        }

        plot.Add(
            Buildings.Shelter(1.6f, 1.1f, Straw).At(-3.5f, 0.5f),
            Farm.Sheep(1).Scaled(1.3f).Repeated(2, 0.6f).At(-3.5f, -0.1f));
        plot.Lot(3, -0.7f, 0.7f, Shop(Pink.Lighter(0.5f), Violet));
        // Index 4 of the scatter is an oak among the sheep. DyeYard hangs star - 2 lines, so it
        // starts with one at star 3.
        plot.Replace(3, 2.9f, -3.4f,
            Farm.Scatter(3, 2, 3f, 2f, i => i == 4 ? Trees.Oak(3) : Farm.Sheep(i).Scaled(1.3f)),
            DyeYard(plot.Star));
        plot.From(5, Buildings.Steeple(0.65f, 2.3f, Brick, Style.Tiles).At(-0.3f, 3.3f));
    }

    private static void Fold(Plot plot, float x, float z, float width, float depth, int columns, int rows)
    {
        // The first corner is repeated at the end to close the loop. The stone count is cut to a
        // whole number: a side of 3.5 gets 8 stones, with centres from -1.545 to 1.325. Three
        // heights and two shades make the pattern repeat after six stones.
        Shape wall = Along([.. Rectangle(width, depth), Rectangle(width, depth)[0]], length => Many((int)(length / 0.4f), i =>
            Frustum(0.22f, 0.17f + i % 3 * 0.03f, 0.44f, 0.14f, 0.34f, Stone.Darker(i % 2 * 0.1f))
                .At(0f, (i + 0.5f) * 0.41f - length / 2f)));
        plot.Paint(Coat.Patch, Flat(width, depth, DarkGrass).At(x, z));
        plot.Add((wall + Farm.Scatter(columns, rows, width - 0.5f, depth - 0.5f, i => Farm.Sheep(i).Scaled(1.3f))).At(x, z));
    }

    // Vats of dye in front of lines of wool hung out to dry.
    private static Shape DyeYard(int star) =>
        Many(4, i => Cylinder(0.27f, 0.24f, Timber, 8, Festive(i * 5)).At(i * 0.7f - 1.05f, -0.7f))
        + Many(star - 2, line => Group(
            Block(0.05f, 0.65f, 0.05f, DarkTimber).Repeated(2, 2.7f),
            Block(2.7f, 0.025f, 0.025f, DarkTimber).Up(0.62f),
            Many(6, i => Block(0.32f, 0.42f, 0.04f, Festive(i + line * 2)).At(i * 0.42f - 1.05f, 0.22f, 0f))).At(0f, line * 0.5f));

    private static void YarnBall(Plot plot)
    {
        // The hoops stand just proud of the ball's 0.8 radius, and the middle one is larger
        // because the ball is widest there.
        Shape strands = Many(3, i => Roller(i == 1 ? 0.87f : 0.84f, 0.13f, Pink.Darker(i * 0.07f), 12).At(i * 0.19f - 0.19f, 0f));
        Shape needle =
            Beam(new(-0.5f, -0.6f, 0f), new(0.75f, 1.35f, 0f), 0.07f, Steel.Lighter(0.4f)) + Ball(0.12f, Teal).At(0.75f, 1.35f, 0f);
        Shape ball = Lathe(Plum.Lighter(0.25f), 10, (0f, -0.8f), (0.57f, -0.57f), (0.8f, 0f), (0.57f, 0.57f), (0f, 0.8f));
        // The crossing hoops are scaled by 0.98 and 1.02 so that they do not share one surface.
        // Everything is turned about the ball's centre before it is raised; at 1.12 the ball's
        // bottom is at 0.32, just inside the plinth's top at 0.34.
        plot.Add(
            Plinth(Violet),
            Group(ball, strands.Rolled(30f), strands.Scaled(0.98f).Turned(90f), strands.Scaled(1.02f)
                .Rolled(-60f), needle.MirroredX()).Turned(Plot.ToCamera).Up(1.12f));
    }
}
