using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A ski lodge with hot springs and a skating rink.</summary>
internal sealed class Frostwell : Resort
{
    private static readonly House s_Chalet = new(Timber, Snow)
    {
        Roof = RoofKind.Front,
        Pitch = 0.55f,
        GroundFloor = Stone,
        Shutters = Red,
        Balcony = DarkTimber,
        Door = Red,
    };

    protected override Color Livery => Blue;

    protected override Color Ground => Snow.Darker(0.03f);

    protected override void Entertain(Plot plot)
    {
        Slope(plot);
        plot.Hearth(s_Chalet with { Width = 1.7f + plot.Star * 0.12f, Depth = 1.7f, Floors = 2 + plot.Star / 3 }, 1.2f, 3.3f);
        plot.Replace(2, 3.7f, 3.6f, Trees.Pine(1, isSnowy: true), s_Chalet with { Floors = plot.Star >= 4 ? 2 : 1 });
        plot.Replace(4, 5.7f, 3.6f,
            Trees.Pine(2, isSnowy: true).Scaled(1.3f),
            s_Chalet with { Floors = plot.Star - 3, Walls = Red });
        Spring(plot, 4.3f, 0.6f, 1f);
        if (plot.Star >= 3)
            Spring(plot, 5.8f, -0.7f, 0.7f);

        Shape skaters = Many(1 + plot.Star / 2, i => Figure(i).At(0.2f * i, 0.4f * i));
        plot.Paint(Coat.Rim, Patch(Shallows, Rounded(3.4f, 2.4f, 0.8f)).At(4.5f, -3.2f));
        plot.Add(Fence(plot.Star >= 3 ? Red : Timber, [.. Rounded(3.4f, 2.4f, 0.8f, 1)]).At(4.5f, -3.2f));
        Circuit(plot, skaters, 4.5f, -3.2f, 0.75f, 5f);
        (float X, float Z)[] pines = [(-6.2f, -4.1f), (-2.7f, -4f), (6.3f, 1.7f), (-0.9f, 4.3f), (-6.4f, -2.6f), (-1.2f, 2.2f)];
        plot.Add(Many(pines.Length, i => Trees.Pine(i, isSnowy: true).Scaled(0.9f + i % 3 * 0.15f).At(pines[i].X, pines[i].Z)));
        plot.Add(Snowman().At(1.1f, 0.15f), Trees.Pine(0).Scaled(0.7f + plot.Star * 0.1f).At(-0.6f, 0.2f));
        plot.From(5,
            Many(9, i => Bead(0.07f, Festive(i)).At(0f, 0.45f + i * 0.15f, 0.56f - i * 0.05f).Turned(i * 140f)).At(-0.6f, 0.2f));
        plot.From(3, (Dome(0.55f, White, 10) + Facades.Arch(0.3f, 0.3f, Navy).At(0f, -0.54f).Turned(-36f)).At(-4.4f, -3.7f));
    }

    private static Shape Figure(int seed) => Lathe(Festive(seed * 2), 6, (0.08f, 0f), (0.06f, 0.24f)) + Ball(0.065f, Skin).Up(0.3f)
        + Cone(0.07f, 0.1f, Red, 6).Up(0.33f);

    private static Shape Snowman() =>
        Group(
            Ball(0.24f, White).Up(0.18f),
            Ball(0.16f, White).Up(0.5f),
            Cylinder(0.15f, 0.05f, Red).Up(0.37f),
            Cylinder(0.1f, 0.16f, Ink).Up(0.62f));

    private static void Spring(Plot plot, float x, float z, float radius)
    {
        plot.Flood(Disc(radius, Color.Hex(0x55D3D0)).At(x, 0.08f, z));
        plot.Add(Many(11, i => Trees.Boulder(i).Scaled(radius * 0.65f).At(0f, radius).Turned(i * 360f / 11f)).At(x, z));
        plot.Smoke(new(x, 0.1f, z));
    }

    private static void Slope(Plot plot)
    {
        float height = 2f + plot.Star * 0.3f;
        Vector3 top = new(-4.6f, height, 2.8f), foot = new(-3.5f, 0f, -1.7f), lift = new(0f, 0.85f, 0f);
        Vector3[] Ring(float radius, float length, float z, float y) =>
            [.. Circle(1f, 9).Select((p, i) => new Vector3(top.X + p.X * radius, y * (1f + i % 2 * 0.12f), z + p.Z * length))];

        Vector3[] waist = Ring(1.45f, 1.8f, 2.3f, height * 0.4f), shoulder = Ring(0.5f, 0.5f, top.Z, height * 0.9f);
        plot.Add(Loft(Sky.Lighter(0.5f), null, Ring(2.15f, 3.1f, 1.6f, 0f), waist), Loft(Snow, Snow, waist, shoulder));
        plot.Add(
            Flag(Red, 0.7f).At(top + new Vector3(-0.25f, -0.15f, 0f)),
            Trees.Boulder(2).At(-2.9f, 0.3f, 2.9f),
            Trees.Boulder(5).Scaled(1.3f).At(-5.7f, 0.4f, 0.6f));
        plot.Add(Many(3, i =>
            Flag(i % 2 == 0 ? Red : Blue, 0.9f).Scaled(0.7f)
                .At(-4.8f + i % 2 * 0.5f, height * (0.42f - i * 0.17f), 0.6f - i * 0.75f)));
        plot.Move(
            Figure(1) + Block(0.14f, 0.02f, 0.4f, Yellow),
            Motion.Shuttle(new(0f, -height * 0.42f, -2.2f), 3.5f),
            new(-4.5f, height * 0.44f, 0.5f));
        if (plot.Star < 2)
            return;

        plot.Add(
            Block(0.1f, 1f, 0.1f, Iron).At(foot),
            Block(0.1f, 1.1f, 0.1f, Iron).At(top - Vector3.UnitY * 0.15f),
            Beam(foot + lift, top + lift, 0.03f, Ink));
        plot.Move(
            Group(
                Block(0.03f, 0.2f, 0.03f, Ink).Up(-0.2f),
                BevelBlock(0.34f, 0.34f, 0.4f, 0.05f, Red).Up(-0.52f),
                Block(0.35f, 0.1f, 0.28f, Glass).Up(-0.37f)),
            Motion.Shuttle((top - foot) * 0.86f, 6f),
            Vector3.Lerp(foot, top, 0.07f) + lift);
    }
}
