/*
 * Gives CityModel the gabled houses, canals and landmarks of one city. Gabled turns a seed into a
 * base house that TownHouse, Cottage, Furnish and the last landmark adjust. Furnish cuts the
 * waterways with Canal, sets bridges and boats on them, and hands the quay to GrandQuay for the
 * last star. Arcade supplies the arched openings of the two clock-faced or belfried towers, and
 * parts that move are kept apart from the still ones through plot.Move.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A canal town of stepped gables and clock towers.</summary>
internal sealed class Quillhaven : CityModel
{
    private static readonly Color[] s_Walls =
        [
            Brick.Lighter(0.12f), Butter, Color.Hex(0x6FA8D6), Color.Hex(0xE98A6B),
            Color.Hex(0x7CC2A4), Color.Hex(0xF3EBDD), Pink.Lighter(0.2f), Straw,
        ];
    /// <summary>
    /// Three tiles against eight walls: Gabled wraps each list by its own length, so a pair of
    /// colours comes back only after 24 seeds.
    /// </summary>
    private static readonly Color[] s_Tiles = [Terracotta, Slate.Lighter(0.2f), Copper];

    public override CloseView CloseView { get; } = new(new(0.48f, 0.45f), 1.8f);

    /// <summary>
    /// AddSamples reads index star - 2, so ClockTower belongs to star 2 and GrandBelfry to star 5.
    /// </summary>
    public override Landmark[] Landmarks { get; } = [new(ClockTower), new(Library), new(Observatory), new(GrandBelfry)];

    protected override Color Street => Color.Hex(0xAE8878);

    protected override Color Pavement => Color.Hex(0xDAD6D0);

    // Two narrow fronts share each lot.
    protected override Shape TownHouse(int variant, bool isGrand) =>
        Many(2, side => (Gabled(variant * 3 + side * 5 + (isGrand ? 2 : 0)) with
        {
            Width = 0.72f,
            Depth = 1.25f + side * 0.04f,
            Floors = (variant < 3 ? 2 : 2 + (variant + side) % 2) + (isGrand ? variant < 3 ? side : 2 : 0),
            Pitch = 0.75f,
            Roof = (variant + side) % 3 == 0 ? RoofKind.Front : RoofKind.Stepped,
            HasChimney = side == 0,
            Shutters = White,
            Awning = isGrand && side == variant % 2 ? Festive(variant) : null,
        }).At(side * 0.72f - 0.36f, 0f));

    /// <summary>
    /// Lay replaces the width, depth, floors, pitch and chimney, so only the colours, door and roof
    /// chosen here reach the lot.
    /// </summary>
    protected override House Cottage(int lot) => Gabled(lot) with { Roof = RoofKind.Side };

    protected override void Furnish(Plot plot)
    {
        plot.Hearth(Gabled(2) with { Floors = 2, Awning = Red }, -2f, -2f);
        plot.Add((Gabled(1) with { Floors = 3 }).At(-4.3f, 4f), (Gabled(0) with { Floors = 3, Width = 1.7f }).At(-4.6f, 6f));
        plot.Add(Buildings.Steeple(0.8f, 2.3f + plot.Star * 0.35f, Brick, Copper).At(-6.1f, 6f));
        // The west canal runs from x -6.9 to -0.9, between the rows of lots, and stops short of
        // the south street. The second starts at 0.9 on the street's other side and ends at 3,
        // exactly where the wide basin begins, so the two waters join; move one and the other has
        // to follow.
        Canal(plot, -3.9f, -4.9f, 6f, 0.55f);
        Canal(plot, 1.95f, -4.9f, 2.1f, 0.55f);
        Canal(plot, 4.85f, -5.2f, 3.7f, 2.9f);
        // Four slabs, each 0.3 deep, make a humped crossing: the outer two are 0.16 high and the
        // middle two 0.26. Together they are 1.2 long, enough to rest on both banks of the 0.55
        // wide canal.
        Shape bridge =
            Many(4, i => Block(0.55f, 0.12f + (i is 1 or 2 ? 0.14f : 0.04f), 0.3f, Brick, Paving).At(0f, i * 0.3f - 0.45f));
        plot.Add(bridge.At(2.3f, -4.85f), Block(0.1f, 0.24f, 1f, Brick, White).At(0.9f, -4.9f).MirroredX());
        // The iron posts give way at star 5 because GrandQuay then puts its white fence along the
        // same line, z -3.6.
        plot.Add(
            Block(0.08f, 0.22f, 0.08f, Iron).Repeated(6, 0.62f).At(4.85f, -3.6f).When(plot.Star < 5),
            CafeTable(Teal).At(2.4f, -3.6f));
        plot.Move(Boat(Red, Cream).Scaled(1.5f), Motion.Sway(new(1f, 3f, 3f), 2.2f), new(5.6f, 0.03f, -5.7f), 60f);
        plot.From(2,
            (Boat(Navy).Scaled(1.4f, 1.3f, 2f) + Block(0.34f, 0.2f, 0.8f, White, Green).Up(0.16f)).Turned(90f).At(4.3f, -4.25f));
        plot.From(4, Boat(Yellow, Teal).Scaled(1.2f).Turned(20f).At(3.8f, -5.8f));
        GrandQuay(plot);
    }

    // The last star dresses the basin up: a white balustrade and gilt lamps along the quay, a beacon on its own pier
    // and a pleasure boat under a striped canopy.
    private static void GrandQuay(Plot plot)
    {
        Shape lamp = Group(
            Block(0.2f, 0.16f, 0.2f, Stone),
            Cylinder(0.04f, 0.9f, Iron, 6),
            Frustum(0.12f, 0.16f, 0.12f, 0.18f, 0.18f, Yellow.Lighter(0.3f)).Up(0.9f),
            Cone(0.12f, 0.12f, Gold, 4).Turned(45f).Up(1.06f));
        // The white shaft narrows from 0.22 to 0.15, so each red band has its own radius, a shade
        // over the shaft's: at 0.6 the shaft is 0.2 and the band 0.205. A band no wider than the
        // shaft would vanish inside it. From 1.6 up, the gallery, lantern and cap each start where
        // the one below ends.
        Shape beacon = Group(
            Cylinder(0.36f, 0.2f, Stone, 10, Paving),
            Lathe(White, 8, (0.22f, 0.2f), (0.15f, 1.6f)),
            Cylinder(0.205f, 0.22f, Red, 8).Up(0.6f),
            Cylinder(0.18f, 0.22f, Red, 8).Up(1.15f),
            Cylinder(0.2f, 0.06f, Iron, 8).Up(1.6f),
            Cylinder(0.12f, 0.22f, Yellow.Lighter(0.3f), 8).Up(1.66f),
            Cone(0.17f, 0.24f, Red, 8).Up(1.88f),
            Ball(0.05f, Gold).Up(2.14f));
        // One post mirrored both ways makes four. They end at 0.58, just under the canopy, whose
        // two slopes are one awning and its mirror image.
        Shape pleasureBoat = Group(
            Boat(White).Scaled(1.3f, 1.2f, 1.7f),
            Block(0.03f, 0.42f, 0.03f, Gold).At(0.17f, 0.16f, 0.3f).MirroredX().MirroredZ(),
            Roofs.Awning(0.46f, 0.35f, Pink).Turned(90f).At(0f, 0.6f, 0f).MirroredX());
        plot.From(5,
            Fence(White, (3.05f, -3.6f), (6.55f, -3.6f)),
            lamp.At(3.05f, -3.6f),
            lamp.At(4.85f, -3.6f),
            beacon.At(6.4f, 0.02f, -3.95f),
            pleasureBoat.Turned(95f).At(5.7f, 0.03f, -4.75f),
            Bunting((3.02f, -4.6f), (3.02f, -6.6f)).Scaled(1f, 1.1f, 1f));
    }

    private static House Gabled(int seed) =>
        new(s_Walls[seed % 8], s_Tiles[seed % 3]) { Depth = 1.25f, Roof = RoofKind.Stepped, Door = Navy };

    /// <summary>
    /// The rim shows 0.08 beyond the water on every side, and the water lies 0.004 above street
    /// level. The x and z given are the middle of the canal, not a corner.
    /// </summary>
    private static void Canal(Plot plot, float x, float z, float width, float depth)
    {
        plot.Paint(Coat.Rim, Flat(width + 0.16f, depth + 0.16f, Stone.Darker(0.15f)).At(x, z));
        plot.Flood(Flat(width, depth, Water).At(x, Plot.StreetLevel + 0.004f, z));
    }

    /// <summary>
    /// Arches stand 1.45 widths apart, leaving 0.45 of a width between them. Three of width 0.2
    /// take up 0.2 + 2 * 0.29 = 0.78, which has to fit the face of the stage they are put on.
    /// </summary>
    private static Shape Arcade(int arches, float width, float height) =>
        Facades.Arch(width, height, DarkGlass).Repeated(arches, width * 1.45f).Up(0.15f);

    private static void ClockTower(Plot plot) => plot.Add(
        Block(1.9f, 0.14f, 1.9f, Stone),
        Buildings.Stage(1.35f, 0.9f, Stone.Lighter(0.3f), White, Arcade(1, 0.45f, 0.6f)),
        Buildings.Steeple(1.1f, 2.5f, Brick, Copper).Up(0.9f),
        Trees.Bush(1).At(1f, 1f).Around(4));

    /// <summary>
    /// At with two numbers moves a shape over the ground only, so the house still starts at height
    /// 0, with its foot inside the 0.2 high steps. The loopholes must be given the drum's own
    /// radius and number of sides, 0.66 and 10, to lie on its faces.
    /// </summary>
    private static void Library(Plot plot) => plot.Add(
        Frustum(2.9f, 0.2f, 2.7f, 2.6f, 2.3f, Stone),
        new House(Cream, Copper)
        {
            Width = 2.6f,
            Depth = 1.6f,
            Floors = 3,
            Roof = RoofKind.Hipped,
            Pitch = 0.2f,
            HasChimney = false,
        }.At(0f, 0.3f),
        Buildings.Colonnade(5, 0.36f, 1.05f, White).At(0f, 0.2f, -0.95f),
        Roofs.Gable(1.8f, 0.42f, 0.7f, Copper, White).At(0f, 1.35f, -0.72f),
        Group(
            Cylinder(0.66f, 0.65f, Cream, 10),
            Facades.OnFaces(Buildings.Loophole(0.16f), 0.66f, 10).Up(0.3f),
            Dome(0.72f, Copper, 10).Up(0.65f),
            Cone(0.12f, 0.5f, Gold, 6).Up(1.3f)).At(0f, 1.6f, 0.3f));

    private static void Observatory(Plot plot)
    {
        Shape telescope = Cylinder(0.16f, 1.3f, Gold) + Cylinder(0.22f, 0.4f, White, 8, DarkGlass).Up(1.2f);
        // Both rings of openings repeat the radius and the 12 sides of the drum they sit on;
        // change a drum and its ring must change with it.
        plot.Add(
            Cylinder(1.35f, 0.8f, Brick, 12, Paving),
            Facades.OnFaces(Facades.Arch(0.3f, 0.55f, DarkGlass).At(0f, 0.1f, -Facades.Coat), 1.35f, 12),
            Cylinder(0.95f, 2.2f, Cream, 12),
            Facades.OnFaces(Buildings.Loophole(0.2f), 0.95f, 12, 2).Up(1.3f),
            Cylinder(1.15f, 0.1f, White, 12).Up(2.15f));
        // The dome and telescope sway as one, 2.25 up, right on top of the white cornice that ends
        // there. The gold beads, 0.84 out and 0.5 up, are about 0.98 from the centre and so lie on
        // the dome's surface.
        plot.Move(
            Group(
                Dome(0.98f, Navy.Lighter(0.12f), 12),
                Bead(0.08f, Gold).At(0f, 0.5f, 0.84f).Around(6),
                telescope.Pitched(-48f).Up(0.2f)),
            Motion.Sway(new(0f, 50f, 0f), 7f),
            new(0f, 2.25f, 0f),
            Plot.ToCamera - 60f);
    }

    // The last star's belfry has to outgrow the old clock tower by far: three stages over the gabled guild halls,
    // turrets at every stage and a gilt spire that reads from across the map.
    private static void GrandBelfry(Plot plot) => plot.Add(
        Block(2.4f, 0.16f, 1.8f, Stone),
        (Gabled(5) with { Width = 0.95f, Depth = 1.7f, Floors = 4, Pitch = 0.8f }).At(1.1f, 0f).MirroredX(),
        Buildings.Stage(1.6f, 2.6f, Peach, White, Arcade(1, 0.6f, 1.1f) + Arcade(3, 0.2f, 0.5f).Up(1.5f)).At(0f, -0.25f),
        Group(
            Buildings.Stage(1.35f, 1.5f, Peach, White, Facades.ClockFace(0.52f).Up(0.7f)),
            (Cylinder(0.12f, 0.4f, White, 6) + Cone(0.15f, 0.6f, Gold, 6).Up(0.4f)).At(0.62f, 1.5f, 0.62f).Around(4),
            Buildings.Stage(1f, 1.3f, Cream, White, Arcade(2, 0.26f, 0.8f)).Up(1.5f),
            (Cylinder(0.08f, 0.3f, White, 6) + Cone(0.1f, 0.4f, Gold, 6).Up(0.3f)).At(0.45f, 2.8f, 0.45f).Around(4),
            Buildings.Stage(0.7f, 0.8f, Peach, White, Arcade(1, 0.22f, 0.5f)).Up(2.8f),
            Lathe(Gold, 8, (0.34f, 3.6f), (0.48f, 3.9f), (0.3f, 4.3f), (0.09f, 4.6f), (0f, 5.8f))).At(0f, 2.6f, -0.25f));
}
