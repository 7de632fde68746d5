/*
 * Lays out a beach resort for Resort, which calls Entertain with the plot. Sea, pier, loungers,
 * palms, huts and pool are placed there, Hotel adds the main building and its wings, and Slide
 * returns the chute beside the pool. Only the one boat moves; the star drives the rest, in floors,
 * slide height and numbers.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A beach resort with a pier and a water slide.</summary>
internal sealed class SunnockBay : Resort
{
    public override CloseView CloseView { get; } = new(new(0.5f, 0.42f), 1.8f);

    protected override Color Livery => Teal;

    protected override Color Ground => Sand;

    protected override void Entertain(Plot plot)
    {
        plot.Pond(-4.65f, 0f, 3.7f, 8.6f, Sand.Lighter(0.35f));
        plot.Add(Deck(0.6f, 2.4f).Turned(90f).At(-3.7f, 0.2f));
        plot.From(2, Deck(1.3f, 1.3f).At(-5.4f, 0.2f), Buildings.RoundTower(0.4f, 0.55f, White, Teal).At(-5.4f, 0.14f, 0.2f));
        Circuit(plot, Boat(White, Orange), -4.6f, -2.3f, 0.7f, 14f);
        plot.From(4, Boat(Blue, Pink).Scaled(1.3f).Turned(50f).At(-4.6f, 0.02f, 2.5f));
        // Loungers fill rows of three from the back, 1.3 apart: two at star 1, and two full rows
        // at star 5.
        plot.Add(
            Many(plot.Star + 1, i => Lounger(i).At(3f + i % 3 * 1.3f, -2.7f - i / 3 * 1.3f)),
            Lounger(2).At(-1.1f, 0.2f),
            Lounger(4).At(1.1f, 0.2f));
        (float X, float Z)[] palms =
            [(0f, 0.2f), (-2.5f, -4f), (6.3f, -1.7f), (-2.6f, 2.6f), (6.3f, 4.2f), (-6.3f, 4.3f), (-6.4f, -4.2f), (2.7f, 2.1f)];
        plot.Add(Many(palms.Length, i => Trees.Palm(i).Scaled(1.2f + i % 3 * 0.15f).At(palms[i].X, palms[i].Z)));
        Hotel(plot);
        // Two huts at star 1 and three from star 2 on, where the count is capped.
        plot.Add(Many(Math.Min(plot.Star + 1, 3), i => Hut(i).At(3.5f + i * 0.85f, 3.9f)));
        // The rim is 0.4 larger than the water each way, which leaves a white edge of 0.2 all
        // round.
        plot.Paint(Coat.Rim, Patch(White, Rounded(2.9f, 2.2f, 0.5f)).At(4.5f, -0.4f));
        plot.Flood(Patch(Shallows.Darker(0.08f), Rounded(2.5f, 1.8f, 0.4f)).At(4.5f, Plot.StreetLevel, -0.4f));
        plot.Add(
            Slide(0.5f + plot.Star * 0.36f, plot.Star >= 4 ? Red : Orange).At(5.1f, 1.5f),
            (Cylinder(0.18f, 0.1f, Pink, 8) + Disc(0.09f, Water, 8).Up(0.11f)).At(3.8f, -0.7f));
    }

    /// <summary>
    /// Seed 3 borrows the colour of seed 5, so those two parasols match.
    /// </summary>
    private static Shape Lounger(int seed) => Parasol(Festive(seed == 3 ? 5 : seed)).Scaled(1.3f).At(-0.15f, 0.2f)
        + (Block(0.2f, 0.06f, 0.36f, White) + Block(0.2f, 0.03f, 0.2f, Blue).Pitched(-35f).At(0f, 0.09f, 0.22f)).At(0.3f, -0.25f);

    private static House Hut(int seed) =>
        new(White, Festive(seed)) { Width = 0.6f, Depth = 0.7f, Roof = RoofKind.Front, Door = White, HasChimney = false };

    // A chute that winds down round its tower and ends over the pool.
    private static Shape Slide(float height, Color color)
    {
        // One step for each ninth of height, rounded down: 7 at star 1 (height 0.86) and 20 at
        // star 5 (2.3). The height must give at least one step, since Bend divides by the count.
        int steps = (int)(height * 9f);
        // Counts from the bottom: Bend(0) is at 0.25 and Bend(steps) at the platform, with 30
        // degrees of turn between neighbours.
        Vector3 Bend(int i) =>
            Quaternion.FromDegrees(0f, i * 30f, 0f).Rotate(new(-0.75f, 0.25f + (height - 0.25f) * i / steps, 0f));
        // Each beam runs 12 percent past the next bend to close the wedge at the joint. The last
        // piece leads from Bend(0) out to z -1.4, which from the tower's place at z 1.5 is over
        // the pool.
        return Group(
            Cylinder(0.2f, height, White),
            Cylinder(0.75f, 0.07f, Blue).Up(height),
            Parasol(Yellow).Scaled(1.7f).Up(height),
            Many(steps, i => Beam(Bend(i), Vector3.Lerp(Bend(i), Bend(i + 1), 1.12f), 0.22f, i % 4 < 2 ? color : Yellow)),
            Beam(new(-0.75f, 0.05f, -1.4f), Bend(0), 0.22f, color));
    }

    private static void Hotel(Plot plot)
    {
        var wing = new House(White, Teal)
        {
            Width = 1.3f,
            Depth = 1.4f,
            Roof = RoofKind.Hipped,
            Pitch = 0.3f,
            Balcony = Teal,
            HasChimney = false,
        };
        // One floor more than the star, so two to six.
        plot.Add((wing with
        {
            Width = 1.9f,
            Depth = 1.7f,
            Floors = plot.Star + 1,
            Walls = Pink.Lighter(0.45f),
            Awning = Teal,
        }).At(0f, 3.4f));
        // The wings stay two floors below the main building. At 1.6 from the middle and 1.3 wide,
        // their inner walls meet its sides at 0.95.
        plot.From(3, (wing with { Floors = plot.Star - 1 }).At(1.6f, 3.6f).MirroredX());
        // These heights are fixed for the six floors of star 5 and do not follow a change to
        // Floors or Pitch.
        plot.From(5, Dome(0.45f, Gold).At(0f, 3.4f, 3.4f), Flag(Teal, 0.6f).At(0f, 3.8f, 3.4f));
    }
}
