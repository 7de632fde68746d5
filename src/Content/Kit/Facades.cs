using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>What goes on a wall. Each piece faces -z, just in front of z = 0.</summary>
public static class Facades
{
    /// <summary>The gap between layers of paint, wide enough that they never flicker from afar.</summary>
    public const float Coat = 0.012f;

    public static Shape Window(Color frame, Color? shutters = null) => Group(
        Pane(0.22f, 0.26f, frame).At(0f, -Coat * 2f),
        Pane(0.15f, 0.19f, DarkGlass).At(0f, 0.035f, -Coat * 3f),
        shutters is { } paint ? Pane(0.35f, 0.22f, paint).At(0f, 0.02f, -Coat) : Shape.Empty);

    public static Shape Door(Color paint, Color frame) =>
        Arch(0.29f, 0.42f, frame).At(0f, -Coat * 2f) + Arch(0.21f, 0.38f, paint).At(0f, -Coat * 3f);

    /// <summary>A pane with a rounded top.</summary>
    public static Shape Arch(float width, float height, Color color)
    {
        float half = width / 2f, spring = height - half;
        return Facet(
            color,
            new(-half, 0f, 0f),
            new(-half, spring, 0f),
            new(-half * 0.5f, height - half * 0.15f, 0f),
            new(half * 0.5f, height - half * 0.15f, 0f),
            new(half, spring, 0f),
            new(half, 0f, 0f));
    }

    /// <summary>An upright disc centred on the origin.</summary>
    public static Shape Roundel(float radius, Color color, int sides = 10) => Disc(radius, color, sides).Pitched(-90f);

    public static Shape ClockFace(float radius) => Group(
        Roundel(radius, Gold).At(0f, -Coat),
        Roundel(radius * 0.82f, White).At(0f, -Coat * 2f),
        (Pane(radius * 0.16f, radius * 0.7f, Ink) + Pane(radius * 0.16f, radius * 0.5f, Ink).Rolled(-115f)).At(0f, -Coat * 3f));

    public static Shape Balcony(float width, Color color) => Group(
        Block(width, 0.04f, 0.2f, color).At(0f, -0.1f),
        Block(width, 0.03f, 0.03f, color).At(0f, 0.17f, -0.19f),
        Pane(0.03f, 0.14f, color).Repeated(Maths.Round(width / 0.12f), 0.12f).At(0f, 0.04f, -0.2f));

    /// <summary>
    /// A face for the two walls of a box that the map camera can see, the front and the +x side, each made for that
    /// wall's length and whether it is the front.
    /// </summary>
    public static Shape OnWalls(float width, float depth, Func<float, bool, Shape> face) =>
        face(width, true).At(0f, -depth / 2f) + face(depth, false).At(0f, -width / 2f).Turned(-90f);

    /// <summary>The same piece on every face of a round tower.</summary>
    public static Shape OnFaces(Shape piece, float radius, int sides = 8, int every = 1) =>
        piece.At(0f, -radius * float.CosPi(1f / sides)).Around(sides / every);
}
