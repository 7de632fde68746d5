/*
 * Lays out a snowy resort that grows with its star. Resort calls Entertain, which places the
 * buildings, springs and rink and has Slope raise the hill. Hill builds the hill's surface from
 * HillPoint, and Slope asks the same method where to put flags, trees, skier and lift, so both
 * must use the same height. HillPoint reads the ring tables and gives the same point for the same
 * spoke, ring and height, which is what keeps things on the snow.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A ski lodge with hot springs and a skating rink.</summary>
internal sealed class Frostwell : Resort
{
    /// <summary>
    /// A pattern for the chalets: each is a copy made by a with expression, so this one stays as it
    /// is.
    /// </summary>
    private static readonly House s_Chalet = new(Timber, Snow)
    {
        Roof = RoofKind.Front,
        Pitch = 0.55f,
        GroundFloor = Stone,
        Shutters = Red,
        Balcony = DarkTimber,
        Door = Red,
    };

    public override CloseView CloseView { get; } = new(new(0.42f, 0.35f), 1.8f);

    protected override Color Livery => Blue;

    protected override Color Ground => Snow.Darker(0.03f);

    protected override void Entertain(Plot plot)
    {
        Slope(plot);
        // Whole-number division gives two floors at stars 1 and 2, and three at stars 3 to 5.
        plot.Hearth(s_Chalet with { Width = 1.7f + plot.Star * 0.12f, Depth = 1.7f, Floors = 2 + plot.Star / 3 }, 1.2f, 3.3f);
        plot.Replace(2, 3.7f, 3.6f, Trees.Pine(1, isSnowy: true), s_Chalet with { Floors = plot.Star >= 4 ? 2 : 1 });
        // Both shapes are made before Replace picks one, so a chalet is also built below star 4,
        // with a floor count of zero or less, and then left out.
        plot.Replace(4, 5.7f, 3.6f,
            Trees.Pine(2, isSnowy: true).Scaled(1.3f),
            s_Chalet with { Floors = plot.Star - 3, Walls = Red });
        Spring(plot, 4.3f, 0.6f, 1f);
        if (plot.Star >= 3)
            Spring(plot, 5.8f, -0.7f, 0.7f);

        // One skater at star 1, two from star 2 and three from star 4. They circle as one rigid
        // group, the farthest under 0.9 from the centre and so inside the rink's half depth of
        // 1.2.
        Shape skaters = Many(1 + plot.Star / 2, i => Figure(i).At(0.2f * i, 0.4f * i));
        // The ice, the fence and the skaters' circuit share this centre, and the first two share
        // an outline, so they have to be changed together.
        plot.Paint(Coat.Rim, Patch(Shallows, Rounded(3.4f, 2.4f, 0.8f)).At(4.5f, -3.2f));
        plot.Add(Fence(plot.Star >= 3 ? Red : Timber, [.. Rounded(3.4f, 2.4f, 0.8f, 1)]).At(4.5f, -3.2f));
        Circuit(plot, skaters, 4.5f, -3.2f, 0.75f, 5f);
        (float X, float Z)[] pines = [(-6.2f, -4.1f), (-2.7f, -4f), (6.3f, 1.7f), (-0.9f, 4.3f), (-6.4f, -2.6f), (-1.2f, 2.2f)];
        plot.Add(Many(pines.Length, i => Trees.Pine(i, isSnowy: true).Scaled(0.9f + i % 3 * 0.15f).At(pines[i].X, pines[i].Z)));
        plot.Add(Snowman().At(1.1f, 0.15f), Trees.Pine(0).Scaled(0.7f + plot.Star * 0.1f).At(-0.6f, 0.2f));
        // The baubles wind up round the pine at the same spot, drawing in from 0.56 to 0.16. Their
        // places are fixed, to fit the tree at its star 5 scale of 1.2.
        plot.From(5,
            Many(9, i => Bead(0.07f, Festive(i)).At(0f, 0.45f + i * 0.15f, 0.56f - i * 0.05f).Turned(i * 140f)).At(-0.6f, 0.2f),
            IcePalace().At(-4.9f, -1.85f));
        plot.From(3, (Dome(0.55f, White, 10) + Facades.Arch(0.3f, 0.3f, Navy).At(0f, -0.54f).Turned(-36f)).At(-4.4f, -3.7f));
    }

    // The last star's showpiece, carved from the snow at the foot of the hill.
    private static Shape IcePalace()
    {
        // The keep stands on the base at 0.32 and is 0.75 high, hence the spire at 1.07. Arches
        // and battlements stand 0.01 proud of the walls, or they would be lost in them.
        Color ice = Color.Hex(0xCDEEF8), deep = Color.Hex(0x9ED8EC);
        return Group(
            Block(1.1f, 0.32f, 0.8f, ice, Snow) + Block(0.04f, 0.12f, 0.82f, deep).Repeated(6, 0.2f).Up(0.32f),
            Buildings.RoundTower(0.15f, 1f, ice, deep).At(0.5f, 0.36f).MirroredX().MirroredZ(),
            Block(0.5f, 0.75f, 0.4f, ice, Snow).Up(0.32f),
            Facades.Arch(0.2f, 0.26f, deep).At(0f, 0.32f, -0.21f),
            Roofs.Spire(0.28f, 0.7f, deep, 4).Up(1.07f),
            Facades.Arch(0.24f, 0.28f, deep).At(0f, 0f, -0.41f));
    }

    /// <summary>
    /// The feet are at the origin, so a figure can be set straight onto ice or a point of the hill.
    /// </summary>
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
        // Eleven boulders sit on the water's edge and scale with the radius, so a smaller spring
        // keeps a closed ring.
        plot.Add(Many(11, i => Trees.Boulder(i).Scaled(radius * 0.65f).At(0f, radius).Turned(i * 360f / 11f)).At(x, z));
        plot.Smoke(new(x, 0.1f, z));
    }

    // The hill is rings round a rounded summit that flare into the snow; spoke 0 runs down the front, and along it the
    // profile is straight from the third ring to the fifth, so the skier and the lift's cabin keep to the surface.
    private const int Spokes = 16;
    /// <summary>
    /// Distance from the centre for each ring, as a share of s_Radii. Rings 2 to 4 step by an even
    /// 0.2 while s_Rise drops by an even 0.26; uneven steps would bend the run away from the
    /// skier's straight path.
    /// </summary>
    private static readonly float[] s_Reach = [0f, 0.12f, 0.25f, 0.45f, 0.65f, 0.82f, 0.95f, 1.08f];
    /// <summary>
    /// Height of each ring as a share of the hill's. It needs one entry for each in s_Reach, and
    /// the last is below zero to bury the hem in the ground.
    /// </summary>
    private static readonly float[] s_Rise = [1f, 0.97f, 0.9f, 0.64f, 0.38f, 0.18f, 0.06f, -0.04f];
    /// <summary>
    /// Ground positions, with Y standing for z. The summit's centre lies 1.4 behind the foot's, so
    /// the front runs out over 4.7 and the back drops within 1.9.
    /// </summary>
    private static readonly Vector2 s_Summit = new(-4.75f, 2.6f), s_Foot = new(-4.75f, 1.2f), s_Radii = new(2.15f, 3.3f);

    private static void Slope(Plot plot)
    {
        float height = 1.8f + plot.Star * 0.25f;
        Vector3 At(int spoke, int ring) => HillPoint(spoke, ring, height);

        plot.Add(Hill(height), Flag(Red, 0.7f).At(At(0, 0) + new Vector3(0.1f, -0.05f, 0f)));
        // Even flags go to spoke 15 and odd ones to spoke 1, which makes gates on alternate sides
        // of the run down spoke 0. They are sunk a little to hide their feet.
        plot.Add(Many(5, i => Flag(i % 2 == 0 ? Red : Blue, 0.5f).At(At(i % 2 == 0 ? Spokes - 1 : 1, 2 + i) - Vector3.UnitY * 0.05f)));
        (int Spoke, int Ring)[] pines = [(3, 4), (4, 5), (7, 3), (7, 5), (9, 4), (11, 3), (12, 5), (13, 4), (12, 2)];
        plot.Add(Many(pines.Length, i =>
            Trees.Pine(i + 3, isSnowy: true).Scaled(0.6f + i % 3 * 0.12f).At(At(pines[i].Spoke, pines[i].Ring) - Vector3.UnitY * 0.08f)));
        plot.Add(Trees.Boulder(2).Scaled(0.8f).At(At(9, 2) - Vector3.UnitY * 0.15f), Trees.Boulder(5).At(At(3, 6) - Vector3.UnitY * 0.1f));

        Vector3 runTop = At(0, 2), runFoot = At(0, 4);
        // The run covers 1.88 in depth and falls by 0.52 of the height: about 30 degrees at star 1
        // (height 2.05) and 40 at star 5 (height 3.05).
        float steepness = float.RadiansToDegrees(MathF.Atan2(runTop.Y - runFoot.Y, runTop.Z - runFoot.Z));
        // Only the skis are pitched to the slope; the figure stays upright.
        plot.Move(
            Figure(1) + Block(0.14f, 0.02f, 0.4f, Yellow).At(0f, -0.02f, 0f).Pitched(-steepness),
            Motion.Descend(runFoot - runTop, 2.6f),
            runTop);
        // Only the lift comes after this, so anything meant for star 1 has to be added above.
        if (plot.Star < 2)
            return;

        // The lift climbs the right flank, across the view, so that it reads as a cable and not as a pole.
        Vector3 top = At(5, 2), foot = At(5, s_Reach.Length - 1) with { Y = 0f }, lift = new(0f, 0.85f, 0f);
        // The foot is put back to height 0 because the last ring lies below the ground. Both posts
        // end a little above the cable, which runs 0.85 over each point.
        plot.Add(
            Block(0.1f, 1f, 0.1f, Iron).At(foot),
            Block(0.1f, 1.1f, 0.1f, Iron).At(top - Vector3.UnitY * 0.15f),
            Beam(foot + lift, top + lift, 0.03f, Ink));
        // The cabin is drawn below its origin, so it hangs from the cable. It starts 7 percent
        // along and travels 86 percent, stopping equally short of both posts.
        plot.Move(
            Group(
                Block(0.03f, 0.2f, 0.03f, Ink).Up(-0.2f),
                BevelBlock(0.34f, 0.34f, 0.4f, 0.05f, Red).Up(-0.52f),
                Block(0.35f, 0.1f, 0.28f, Glass).Up(-0.37f)),
            Motion.Shuttle((top - foot) * 0.86f, 6f),
            Vector3.Lerp(foot, top, 0.07f) + lift);
    }

    /// <summary>
    /// Spoke 0 points to the front (-z) and spoke 4 to +x. The ring must be an index into the
    /// tables.
    /// </summary>
    private static Vector3 HillPoint(int spoke, int ring, float height)
    {
        float turn = spoke * MathF.Tau / Spokes, reach = s_Reach[ring];
        bool isRun = spoke is 0 or 1 or Spokes - 1;
        // The outline wanders and the flanks are lumpy, except on the run.
        float wander = isRun || ring == 0 ? 0f : (Noise.Hash(spoke, ring, 41) - 0.5f) * 0.16f;
        // The summit has to be a single point for all spokes, and a lump on ring 7 could lift the
        // buried hem out of the ground.
        float lump = isRun || ring is 0 or 7 ? 0f : (Noise.Hash(spoke, ring, 42) - 0.5f) * 0.14f;
        // Lerp would carry on past the foot for the last ring, whose reach is 1.08, so the share
        // is capped.
        Vector2 centre = Vector2.Lerp(s_Summit, s_Foot, Math.Min(reach, 1f));
        Vector2 point = centre + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * s_Radii * reach * (1f + wander);
        return new(point.X, height * (s_Rise[ring] + lump), point.Y);
    }

    private static Shape Hill(float height)
    {
        var faces = new List<Face>();
        for (int ring = 1; ring < s_Reach.Length; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                // Wrapping does more than close the circle: spoke 16 would point the same way as 0
                // but get its own noise and not count as run, leaving a gap.
                int next = (spoke + 1) % Spokes;
                (Vector3 a, Vector3 b) = (HillPoint(spoke, ring - 1, height), HillPoint(next, ring - 1, height));
                (Vector3 c, Vector3 d) = (HillPoint(next, ring, height), HillPoint(spoke, ring, height));
                Color color = Snowfield(spoke, ring);
                faces.Add(new Face(color, a, c, d).Towards(Vector3.UnitY));
                // In the first ring a and b are both the summit, so this half of the quad would
                // have no area.
                if (ring > 1)
                    faces.Add(new Face(color.Darker(0.02f), a, b, c).Towards(Vector3.UnitY));
            }
        }

        return new Shape(faces);

        // Groomed stripes down the run; rock breaks through the snow on the steep back.
        static Color Snowfield(int spoke, int ring)
        {
            float grain = Noise.Hash(spoke, ring, 43);
            // A colour fills the strip from its spoke to the next, so strips 15 and 0 are the two
            // halves of the run on either side of spoke 0.
            return spoke is 0 or Spokes - 1 && ring > 1 ? (ring % 2 == 0 ? White : Color.Lerp(Snow, Sky, 0.8f))
                : spoke is >= 6 and <= 10 && ring is 2 or 3 && grain > 0.55f ? Rock.Lighter(0.1f)
                : Snow.Darker(0.03f + grain * 0.07f);
        }
    }
}
