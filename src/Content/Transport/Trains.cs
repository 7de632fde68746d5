/*
 * Builds two engines and two wagons from simple shapes, in code. Each public method starts with
 * Frame, stacks its own bodywork from Floor upward, and hands the shapes to Assembled, which
 * groups them into one "Body" object under a new root. Only the steam engine gets something more,
 * its smoke.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;
using static Velmor.Brennick.Content.VehicleParts;

namespace Velmor.Brennick.Content;

/// <summary>Engines and wagons, each a little shorter than the distance that a train keeps between them.</summary>
internal static class Trains
{
    private const float Length = 2.1f;
    private const float Width = 0.9f;
    /// <summary>
    /// Top of the frame and foot of the bodywork. The wheels take their height from their own
    /// radius, so they stay on the ground if this changes.
    /// </summary>
    private const float Floor = 0.38f;

    /// <summary>
    /// The turned boiler runs from z -0.295 to 0.955, so its back end just enters the cab block,
    /// whose front is at -0.28. Smoke is a scene object, not a Shape, so it joins after Assembled;
    /// move it together with the chimney.
    /// </summary>
    public static SceneObject SteamEngine() => Assembled(
        Frame(Red),
        Roller(0.32f, 1.25f, Fir, sides: 10, ends: Ink).Turned(90f).At(0f, Floor + 0.33f, 0.33f),
        Roller(0.335f, 0.06f, Gold, sides: 10).Turned(90f).Repeated(3, 0f, 0.42f).At(0f, Floor + 0.33f, 0.4f),
        Lathe(Ink, 8, (0.1f, 0f), (0.1f, 0.22f), (0.19f, 0.38f), (0.15f, 0.46f)).At(0f, Floor + 0.58f, 0.7f),
        Dome(0.14f, Gold).At(0f, Floor + 0.62f, 0.18f),
        Roller(0.09f, 0.08f, Gold, ends: Butter).Turned(90f).At(0f, Floor + 0.36f, 0.99f),
        Block(Width, 0.5f, 0.72f, Fir).At(0f, Floor, -0.64f),
        Cabin(Width - 0.06f, 0.32f, 0.66f, 0f, Fir, Red).At(0f, Floor + 0.5f, -0.64f),
        Frustum(Width, 0.26f, 0.36f, Width * 0.7f, 0.1f, Red).At(0f, 0.1f, 1f)).With(Smoke(new(0f, Floor + 1.1f, 0.7f)));

    public static SceneObject DieselEngine() => Assembled(
        Frame(Steel),
        BevelBlock(Width, 0.42f, Length, 0.08f, Orange).Up(Floor),
        Block(Width + 0.02f, 0.1f, Length - 0.16f, White).Up(Floor + 0.14f),
        Cabin(Width - 0.1f, 0.3f, 0.7f, 0.2f, Orange, White).At(0f, Floor + 0.42f, 0.5f),
        BevelBlock(Width - 0.16f, 0.3f, 1.1f, 0.07f, Orange).At(0f, Floor + 0.42f, -0.42f),
        Block(Width - 0.14f, 0.13f, 0.07f, Iron).Repeated(6, 0f, 0.15f).At(0f, Floor + 0.48f, -0.42f),
        Cylinder(0.17f, 0.05f, Steel, top: Iron).Repeated(2, 0f, 0.46f).At(0f, Floor + 0.72f, -0.42f),
        Block(0.14f, 0.1f, 0.04f, Butter).At(0.24f, Floor + 0.16f, Length / 2f).MirroredX());

    /// <summary>
    /// The dark slabs cross the whole tray and part it into three bays. Their step of 0.62 is also
    /// the spacing of the loads. The tray's floor is 0.38 / 4 = 0.095 thick, so loads stand at 0.1.
    /// </summary>
    public static SceneObject OpenWagon() => Assembled(
        Frame(Steel),
        Tray(Width, 0.38f, Length, Terracotta).Up(Floor),
        Block(Width + 0.04f, 0.37f, 0.06f, DarkTimber).Repeated(4, 0f, 0.62f).Up(Floor),
        Crate(0.52f, Plank).Turned(6f).At(0f, Floor + 0.1f, 0.62f),
        Crate(0.46f, Straw).Turned(-10f).At(0.04f, Floor + 0.1f, 0f),
        Cylinder(0.16f, 0.48f, Timber, top: Plank).At(0.18f, Floor + 0.1f, -0.62f).MirroredX());

    /// <summary>
    /// Ribs and door are blocks that pass right through the body, each wider than the last (0.9,
    /// 0.93, 0.96), so they show on both sides and the door covers the ribs behind it.
    /// </summary>
    public static SceneObject BoxWagon() => Assembled(
        Frame(Steel),
        Block(Width, 0.66f, Length, Blue).Up(Floor),
        Block(Width + 0.03f, 0.66f, 0.05f, Navy).Repeated(6, 0f, 0.4f).Up(Floor),
        Block(Width + 0.06f, 0.54f, 0.52f, Yellow).Up(Floor + 0.05f),
        Frustum(Width + 0.1f, 0.13f, Length + 0.06f, 0.4f, Length + 0.06f, Concrete).Up(Floor + 0.66f));

    private static Shape Frame(Color hubs) => Group(
        Block(Width - 0.04f, 0.14f, Length, Iron).Up(Floor - 0.14f),
        Block(0.16f, 0.08f, Length + 0.2f, Ink).Up(Floor - 0.12f),
        Axle(0f, Width - 0.12f, 0.17f, hubs).Repeated(2, 0f, 0.4f).At(0f, 0.56f).MirroredZ());
}
