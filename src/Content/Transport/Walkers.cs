/*
 * Builds townspeople and a dock worker from a few shared shapes. Each recipe picks colours,
 * clothes and headwear and passes them to Person, which adds legs and a face, joins everything
 * into one body and attaches the walking tween. Clothes are measured from the ground, headwear
 * from the middle of the head.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;
using static Velmor.Brennick.Content.VehicleParts;

namespace Velmor.Brennick.Content;

/// <summary>The small, bright people of the valley. Each waddles by its first child's "Walk" tween.</summary>
internal static class Walkers
{
    private const float Hips = 0.1f;
    private const float Neck = 0.27f;
    /// <summary>
    /// Radius of the head. Person centres it at Neck + 0.8 * Head = 0.338, so its underside, at
    /// 0.253, sinks a little into the collar at 0.27 and leaves no gap.
    /// </summary>
    private const float Head = 0.085f;

    private static readonly Color s_Tan = Color.Hex(0xD9996B);
    private static readonly Color s_Brown = Color.Hex(0x9A6244);

    /// <summary>
    /// Each entry is a function, so every call makes a new person. The order matters:
    /// TransportTemplates derives the registered names from it. Giving the legs the skin's colour
    /// makes them bare.
    /// </summary>
    public static IReadOnlyList<Func<SceneObject>> Townspeople { get; } =
    [
        () => Person(Skin, Shirt(Red), Navy, Hair(DarkTimber)),
        () => Person(s_Tan, Dress(Yellow), s_Tan, Hair(Ink) + Ball(0.045f, Ink).At(0f, 0.09f, -0.05f)),
        () => Person(s_Brown, Shirt(White) + BevelBlock(0.12f, 0.13f, 0.07f, 0.015f, Orange).At(0f, 0.13f, -0.09f), Teal, Cap(Blue)),
        () => Person(Skin, Dress(Pink), White, Cylinder(0.135f, 0.015f, Straw).Up(0.035f) + Dome(0.075f, Straw).Up(0.04f)),
        () => Person(s_Tan, Shirt(Violet), Iron, Hair(Concrete)),
        () => Person(Skin, Dress(Teal), Ink, Hair(Orange) + Ball(0.04f, Orange).At(0.09f, 0f, -0.03f).MirroredX()),
    ];

    public static SceneObject Stevedore() =>
        Person(Skin, Shirt(Orange) + Crate(0.15f, Plank).At(0f, 0.14f, 0.14f), Navy, Cap(Yellow));

    private static Shape Shirt(Color color) => Lathe(color, 6, (0.075f, Hips), (0.08f, 0.22f), (0.04f, Neck)) + Sleeves(color);

    /// <summary>
    /// The hem, at 0.07, hangs below Hips and hides the tops of the legs.
    /// </summary>
    private static Shape Dress(Color color) => Lathe(color, 6, (0.115f, 0.07f), (0.06f, 0.22f), (0.04f, Neck)) + Sleeves(color);

    private static Shape Sleeves(Color color) => Beam(new(0.06f, 0.24f, 0f), new(0.11f, 0.14f, 0.01f), 0.04f, color).MirroredX();

    private static Shape Hair(Color color) => Dome(Head * 1.1f, color, sides: 6).Pitched(-25f).Up(0.005f);

    private static Shape Cap(Color color) =>
        Dome(Head * 1.05f, color, sides: 6).Up(0.02f) + Block(0.1f, 0.015f, 0.08f, color).At(0f, 0.025f, 0.09f);

    private static SceneObject Person(Color skin, Shape clothes, Color legs, Shape headwear)
    {
        // The eyes lie about 0.079 from the head's centre, just under its radius of 0.085, so the
        // beads are half sunk and still show.
        Shape face = Ball(Head, skin) + Bead(0.014f, Ink).At(0.03f, 0f, Head * 0.86f).MirroredX();
        Shape figure = Group(
            Block(0.045f, Hips, 0.05f, legs).At(0.035f, 0f).MirroredX(), clothes, (face + headwear).Up(Neck + Head * 0.8f));
        // The tween goes on "Body" and not on the root, which leaves the root's own position and
        // rotation alone. Keep "Body" the first child and the Id as it is, since the walk is found
        // by both.
        TweenPlayer waddle = Motion.Sway(new(0f, 8f, 8f), 0.22f);
        waddle.Id = "Walk";
        return new SceneObject().With(figure.ToObject("Body", standsOnGround: false).With(waddle));
    }
}
