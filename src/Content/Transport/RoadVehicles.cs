/*
 * Assembles small road vehicles from a painted chassis and a few parts on top. The goods cars pass
 * GoodsCar a body, the place of the bed and a cargo, while the buses pass Bus a body alone and get
 * points for boarding and leaving. Both go through OnRoad, which lifts the body to the road
 * surface and adds the puffs behind. Bodies, beds and cargoes are therefore modelled as if the
 * road were at y = 0.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;
using static Velmor.Brennick.Content.VehicleParts;

namespace Velmor.Brennick.Content;

/// <summary>Goods cars and buses. Each is shorter than the unit between two waypoints, so that a queue has gaps.</summary>
internal static class RoadVehicles
{
    /// <summary>
    /// Hull width that the bodies are built around. Trim is made a few thousandths to a few
    /// hundredths wider or narrower than this, because faces at exactly the same depth would
    /// flicker.
    /// </summary>
    private const float Width = 0.42f;
    /// <summary>
    /// Added once to the body in OnRoad and once to the cargo in GoodsCar, so the two stay together
    /// when it changes.
    /// </summary>
    private const float RoadHeight = 0.04f;
    /// <summary>
    /// Underside of the hull. Whatever sits on a chassis starts at about Sill plus its height: the
    /// minibus has 0.06 + 0.18, so its cabin begins at 0.24. Bumpers add 0.04 to the length, so the
    /// longest chassis, 0.94, comes to 0.98.
    /// </summary>
    private const float Sill = 0.06f;

    /// <summary>A round little van that carries its load on a roof rack.</summary>
    public static SceneObject Van() => GoodsCar(
        Group(
            Chassis(0.72f, 0.15f, Red),
            BevelBlock(Width, 0.2f, 0.34f, 0.03f, Red).At(0f, 0.17f, -0.19f),
            Block(Width + 0.01f, 0.08f, 0.22f, Cream).At(0f, 0.22f, -0.19f),
            Cabin(Width - 0.04f, 0.13f, 0.26f, 0.07f, Cream, Cream).At(0f, 0.21f, 0.1f),
            Tray(0.36f, 0.035f, 0.34f, Iron).At(0f, 0.37f, -0.17f)),
        bed: new(0f, 0.38f, -0.17f),
        Crate(0.17f, Plank).At(-0.06f, -0.05f) + Crate(0.13f, Straw).Turned(20f).At(0.08f, 0.08f));

    /// <summary>
    /// The bed is at 0.21, a little above the tray's underside at 0.19, so the crates rest inside
    /// its rim. The top crate starts at 0.16, the height of those below it.
    /// </summary>
    public static SceneObject Pickup() => GoodsCar(
        Group(
            Chassis(0.8f, 0.14f, Teal, wheel: 0.095f),
            Cabin(Width - 0.04f, 0.13f, 0.25f, 0.07f, Teal, White).At(0f, 0.2f, 0.1f),
            Block(0.1f, 0.012f, 0.14f, White).At(0f, 0.2f, 0.3f),
            Tray(Width, 0.08f, 0.36f, Teal).At(0f, 0.19f, -0.21f)),
        bed: new(0f, 0.21f, -0.21f),
        Group(
            Crate(0.16f, Plank).At(0.085f, -0.06f).MirroredX(),
            Crate(0.16f, Straw).At(0f, 0.08f),
            Crate(0.14f, Plank).Turned(25f).At(0f, 0.16f, -0.03f)));

    /// <summary>
    /// The chassis puts its axles 0.16 in from the ends, at z = 0.29 and -0.29; the extra one at
    /// -0.12 makes three. For the load, one crate is mirrored into a pair and the pair repeated
    /// three times, giving six, with two more on top at 0.17.
    /// </summary>
    public static SceneObject Lorry() => GoodsCar(
        Group(
            Chassis(0.9f, 0.1f, Iron),
            Axle(-0.12f, Width - 0.03f, 0.08f),
            BevelBlock(Width + 0.02f, 0.17f, 0.27f, 0.025f, Orange).At(0f, 0.12f, 0.31f),
            Cabin(Width - 0.01f, 0.14f, 0.24f, 0.03f, Orange, Yellow).At(0f, 0.29f, 0.31f),
            Cylinder(0.022f, 0.36f, Steel, sides: 5).At(0.19f, 0.16f, 0.15f),
            Tray(Width + 0.04f, 0.12f, 0.57f, Blue).At(0f, 0.17f, -0.16f)),
        bed: new(0f, 0.2f, -0.16f),
        Group(
            Crate(0.17f, Plank).At(0.095f, 0f).MirroredX().Repeated(3, 0f, 0.172f),
            Crate(0.17f, Straw).Turned(12f).At(0f, 0.17f, 0.1f),
            Crate(0.15f, Plank).Turned(-15f).At(0.03f, 0.17f, -0.12f)));

    /// <summary>An open two-seater with a parcel strapped to its boot.</summary>
    public static SceneObject Roadster() => GoodsCar(
        Group(
            Chassis(0.78f, 0.12f, Violet, hub: Gold),
            Block(0.08f, 0.125f, 0.76f, White).Up(Sill),
            Block(0.32f, 0.01f, 0.22f, Ink).At(0f, 0.18f, -0.02f),
            BevelBlock(0.13f, 0.09f, 0.05f, 0.015f, Cream).At(0.08f, 0.18f, -0.11f).MirroredX(),
            ClosedBlock(0.34f, 0.1f, 0.015f, Glass).Pitched(-28f).At(0f, 0.18f, 0.13f),
            (Ball(0.055f, Skin) + Dome(0.06f, Red).Up(0.01f)).At(-0.08f, 0.26f, -0.04f)),
        bed: new(0f, 0.18f, -0.27f),
        Block(0.28f, 0.15f, 0.17f, Yellow) + Block(0.05f, 0.155f, 0.18f, Red) + Block(0.29f, 0.155f, 0.04f, Red));

    /// <summary>
    /// The white bars are the window posts. At Width - 0.025 they stand out just beyond the cabin,
    /// which is Width - 0.03; made any narrower than that, they would vanish inside it.
    /// </summary>
    public static SceneObject Minibus() => Bus(Group(
        Chassis(0.76f, 0.18f, Yellow),
        Cabin(Width - 0.03f, 0.13f, 0.7f, 0.07f, White, White).Up(0.24f),
        Block(Width - 0.025f, 0.13f, 0.03f, White).Repeated(3, 0f, 0.17f).At(0f, 0.24f, -0.02f),
        BevelBlock(0.2f, 0.07f, 0.15f, 0.015f, Terracotta).At(0f, 0.41f, -0.17f),
        BevelBlock(0.16f, 0.06f, 0.12f, 0.015f, Teal).At(0.02f, 0.41f, 0.02f)));

    /// <summary>A double-decker.</summary>
    public static SceneObject Coach() => Bus(Group(
        Chassis(0.94f, 0.29f, Blue),
        Windows(5, 0.17f, Width, 0.1f).Up(0.21f),
        Block(0.34f, 0.13f, 0.952f, DarkGlass.Lighter(0.18f)).Up(0.19f),
        Block(Width + 0.012f, 0.045f, 0.93f, Yellow).Up(0.33f),
        Cabin(Width - 0.03f, 0.12f, 0.88f, 0.06f, White, White).Up(0.37f),
        Block(Width - 0.025f, 0.12f, 0.03f, White).Repeated(4, 0f, 0.17f).At(0f, 0.37f, -0.01f),
        BevelBlock(0.18f, 0.03f, 0.16f, 0.012f, Sky).Repeated(2, 0f, 0.36f).Up(0.53f)));

    /// <summary>A painted hull on four wheels, with bumpers and lamps.</summary>
    private static Shape Chassis(float length, float height, Color paint, float wheel = 0.08f, Color? hub = null) => Group(
        BevelBlock(Width, height, length, 0.03f, paint).Up(Sill),
        Axle(length / 2f - 0.16f, Width - 0.03f, wheel, hub).MirroredZ(),
        Block(Width - 0.02f, 0.04f, length + 0.04f, Concrete).Up(Sill - 0.005f),
        Block(0.075f, 0.05f, 0.03f, Butter).At(0.125f, Sill + 0.05f, length / 2f).MirroredX(),
        Block(0.07f, 0.035f, 0.02f, Brick).At(0.13f, Sill + 0.055f, -length / 2f).MirroredX());

    private static SceneObject GoodsCar(Shape body, Vector3 bed, Shape cargo)
    {
        // The cargo is an object apart from the body, so its tweens can scale it without touching
        // the car. Its offset goes into the shape and not into LocalPosition, which leaves Stack
        // at the car's own origin. It has an EasedHeading just as the body does, so that the load
        // turns along with the car.
        SceneObject stack = cargo.At(bed + Vector3.Up * RoadHeight).ToObject("Stack", standsOnGround: false)
            .With(new EasedHeading())
            .With(Motion.PopIn("In"))
            .With(new TweenPlayer { Id = "Out", Property = TweenProperty.Scale, From = Vector3.One, Ease = Ease.InBack });
        return OnRoad(body).With(stack);
    }

    // Riders come from two units behind the way that "GetOn" faces, which is off the bus's right side.
    private static SceneObject Bus(Shape body) => OnRoad(body).With(
        new SceneObject("GetOn") { LocalPosition = new(0.2f, RoadHeight, 0.2f), LocalDegrees = new(0f, -90f, 0f) },
        new SceneObject("GetOff") { LocalPosition = new(0.2f, RoadHeight, -0.2f) });

    /// <summary>
    /// The outer object is left plain, and easing applies to the body inside it. The emitter sits
    /// near the rear and works in world space, so its puffs stay where they were let out while the
    /// vehicle drives on.
    /// </summary>
    private static SceneObject OnRoad(Shape body) => new SceneObject().With(
        body.Up(RoadHeight).ToObject("Body", standsOnGround: false).With(new EasedHeading()),
        new SceneObject("Haste") { LocalPosition = new(0f, 0.15f, -0.45f) }
            .With(new ParticleEmitter
            {
                InWorldSpace = true,
                Style = new() { Rate = 7f, Angle = 40f, Speed = 0.4f, Lifetime = 0.55f, Size = (0.2f, 0.3f), Shrink = 0.8f },
            })
            .With(Bits.Puffs()));
}
