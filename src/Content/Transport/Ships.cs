/*
 * Models two cargo ships, bow towards +z, on a hull that both share. Hull stacks bands of colour
 * up to Deck, and everything on board is placed from that height. Afloat joins the parts into one
 * body and rocks it, inside an outer object that stays level.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;
using static Velmor.Brennick.Content.VehicleParts;

namespace Velmor.Brennick.Content;

/// <summary>Cargo ships, with their waterline at y = 0.</summary>
internal static class Ships
{
    private const float Deck = 0.42f;

    /// <summary>
    /// The smoke starts at 1.05 above the deck, just over the funnel's top at 0.98. It is attached
    /// to the outer object, so it does not rock with the hull.
    /// </summary>
    public static SceneObject Steamer() => Afloat(
        Hull(1.25f, 3.6f, Navy, Plank),
        BevelBlock(0.86f, 0.36f, 1.4f, 0.05f, White).At(0f, Deck, -0.6f),
        Windows(4, 0.3f, 0.86f, 0.13f).At(0f, Deck + 0.13f, -0.6f),
        Cabin(0.68f, 0.24f, 0.5f, 0.06f, White, Red).At(0f, Deck + 0.36f, -0.2f),
        Cylinder(0.2f, 0.62f, Yellow, top: Ink).At(0f, Deck + 0.36f, -0.85f),
        Cylinder(0.21f, 0.13f, Red).At(0f, Deck + 0.74f, -0.85f),
        Crate(0.36f, Straw).At(0.21f, Deck, 0.45f).MirroredX(),
        Crate(0.3f, Timber).Turned(20f).At(0f, Deck, 0.88f),
        Props.Flag(Red, 0.8f).At(0f, Deck, 1.4f)).With(Smoke(new(0f, Deck + 1.05f, -0.85f)));

    public static SceneObject Freighter()
    {
        Color[] paints = [Orange, Teal, Yellow, Blue, White, Green, Red];
        // Integer division fills a layer of three by three first: i = 8 ends it, and i = 13 is the
        // middle of the second, leaving five on top. Stepping the paints by 3 through 7 uses each
        // once before any repeats.
        return Afloat(
            Hull(1.4f, 4.2f, Fir, Concrete),
            BevelBlock(1.04f, 0.7f, 0.62f, 0.05f, White).At(0f, Deck, -1.45f),
            Windows(2, 0.24f, 1.04f, 0.1f).At(0f, Deck + 0.42f, -1.45f),
            Cabin(1.1f, 0.2f, 0.44f, 0f, White, Blue).At(0f, Deck + 0.7f, -1.36f),
            BevelBlock(0.3f, 0.52f, 0.22f, 0.04f, Red).At(0f, Deck + 0.66f, -1.7f),
            Many(14, i => Container(paints[i * 3 % paints.Length]).At((i % 3 - 1) * 0.36f, Deck + i / 9 * 0.3f, i / 3 % 3 * 0.68f - 0.68f)),
            Props.Flag(Yellow, 0.6f).At(0f, Deck, 1.6f));

        static Shape Container(Color paint) =>
            Block(0.32f, 0.29f, 0.64f, paint) + Block(0.34f, 0.3f, 0.04f, paint.Darker(0.15f)).Repeated(3, 0f, 0.2f);
    }

    private static Shape Hull(float width, float length, Color paint, Color deck)
    {
        // Each band starts at the outline where the one below ends, so the sides stay closed. The
        // last is a thin white ring around the waterline, wider than the hull there.
        return Group(
            Loft(Red, null, Outline(0.8f, -0.15f), Outline(0.88f, 0.1f)),
            Loft(paint, null, Outline(0.88f, 0.1f), Outline(0.98f, Deck - 0.09f)),
            Loft(White, White, Outline(0.98f, Deck - 0.09f), Outline(1f, Deck - 0.01f)),
            Loft(deck, deck, Outline(0.92f, Deck - 0.01f), Outline(0.92f, Deck + 0.005f)),
            Loft(White, White, Outline(0.98f, 0f), Outline(0.98f, 0.03f)));

        Vector3[] Outline(float scale, float y)
        {
            (float x, float z) = (width / 2f * scale, length / 2f * (1f + scale) / 2f);
            // Nine points from stern round the bow and back, the same for each outline so that a
            // loft can pair them. Length shrinks half as much as width: at scale 0.8 it is still
            // 0.9.
            return Level([(-0.7f * x, -z), (-x, -0.8f * z), (-x, 0.45f * z), (-0.65f * x, 0.78f * z), (0f, z),
                (0.65f * x, 0.78f * z), (x, 0.45f * z), (x, -0.8f * z), (0.7f * x, -z)], y);
        }
    }

    private static SceneObject Afloat(params Shape[] parts) =>
        new SceneObject().With(Group(parts).ToObject("Body", standsOnGround: false).With(Motion.Sway(new(0.4f, 0f, 1.6f), 1.8f)));
}
