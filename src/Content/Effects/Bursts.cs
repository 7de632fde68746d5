/*
 * Builds each effect as a fresh tree of scene objects holding particle emitters. The public
 * methods choose a mesh from Bits and a particle style, then go through Facing or Tumbling, which
 * both end in Emitter. Sparkles, Rocket and Wave build smaller pieces that hang as children from
 * the main emitter, so moving the root moves the whole effect. Nothing runs here: the styles and
 * tweens only describe what will play. The colour arrays and the meshes are shared between
 * effects, so a change to one shows wherever it is used.
 */
namespace Velmor.Brennick.Content;

/// <summary>The particle effects of the map. Each is over within the two seconds that the game gives it.</summary>
internal static class Bursts
{
    /// <summary>
    /// White fills two of the three places, so cream stays the smaller share wherever the entries
    /// are drawn evenly.
    /// </summary>
    private static readonly Color[] s_Dust = [Palette.White, Palette.White, Palette.Cream];
    /// <summary>
    /// Used by Sparkles alone, and so seen in houses, coins and upgrades alike.
    /// </summary>
    private static readonly Color[] s_Shine = [Palette.White, Color.Hex(0xFFF0A8), Color.Hex(0xFFD84A)];
    /// <summary>
    /// The order matters: RisingStar takes entry 0 for the big star and entry 1 for its wave, and
    /// gives the whole array to the small stars. Keep at least two entries.
    /// </summary>
    private static readonly Color[] s_Gold = [Color.Hex(0xFFD23E), Color.Hex(0xFFE36E)];
    private static readonly Color[] s_Party = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Sky, Palette.Pink, Palette.White];

    /// <summary>Where a piece of road lands. A long road shows many at once, so it is small.</summary>
    public static SceneObject RoadDust() => Dust(puffs: 8, reach: 1f);

    /// <summary>Where a new house pops up.</summary>
    public static SceneObject Sprout() => Dust(puffs: 10, reach: 1.3f).With(Sparkles(5, speed: 5f, height: 1.2f));

    /// <summary>A stroke of the axe.</summary>
    public static SceneObject Cut() => Dust(puffs: 5, reach: 0.7f).With(
        Tumbling(Bits.Plank, height: 0.8f, new()
        {
            Burst = 6,
            Angle = 45f,
            Speed = (5f, 8f),
            Pull = Down(20f),
            Lifetime = (0.6f, 0.8f),
            Size = (0.55f, 0.85f),
            Spin = (300f, 600f),
            Shrink = 0.25f,
            Colors = [Palette.Plank, Palette.Timber, Palette.Straw],
        }),
        Tumbling(Bits.Leaf, height: 1.7f, new()
        {
            Burst = 12,
            Angle = 100f,
            Speed = (3f, 6f),
            Drag = 3.5f,
            Pull = Down(5f),
            Lifetime = (0.9f, 1.4f),
            Size = (0.4f, 0.6f),
            Spin = (150f, 350f),
            Colors = [Palette.Lime, Palette.Leaf, Palette.Foliage],
        }));

    /// <summary>A fountain of coins. It is shown turned like the camera, and stands towards it to clear the roofs.</summary>
    public static SceneObject Coins(int count)
    {
        // It starts above the roofs and the coins shrink away as they fall back, so none drops into a building.
        SceneObject fountain = Tumbling(Bits.Coin, height: 1.5f, new()
        {
            Burst = count / 2,
            Rate = count * 2f,
            Duration = 0.25f,
            Shape = SprayShape.Fan,
            Angle = 38f,
            Area = Vector3.UnitZ,
            Speed = (7f, 10f),
            Pull = Down(19f),
            Lifetime = (0.75f, 0.95f),
            Size = (0.65f, 0.85f),
            Spin = (300f, 520f),
            Shrink = 0.45f,
        }, Bits.Glow);
        // The shift is made on a child, not on the returned root, so whoever places the effect can
        // set the root's position and rotation without losing it. Because the child turns with the
        // root, its -z stays the side nearer the camera. The sparkles hang from the fountain and
        // shift with it.
        fountain.LocalPosition = new(0f, 0f, -5f);
        return new SceneObject().With(fountain.With(Sparkles(count / 2, speed: 6f, height: 1f)));
    }

    /// <summary>An upgrade: a ring runs out over the ground and arrows rise from the site.</summary>
    public static SceneObject Upgrade() => Facing(Bits.UpArrow, height: 2.5f, new()
    {
        Burst = 3,
        Rate = 16f,
        Duration = 0.5f,
        Shape = SprayShape.Ring,
        Radius = (1f, 4.5f),
        Pull = Vector3.Up * 12f,
        Lifetime = (0.7f, 0.95f),
        Size = (1f, 1.6f),
        Grow = 0.25f,
        Colors = [Color.Hex(0xB6FF6B), Color.Hex(0xE9FFB8), Palette.White],
    }).With(Wave(radius: 7f, Palette.White), Sparkles(12, speed: 12f, height: 3f));

    /// <summary>A new star: rockets burst one after another over the site.</summary>
    public static SceneObject Fireworks() => Tumbling(Bits.Confetti, height: 2f, new()
    {
        Burst = 48,
        Angle = 42f,
        Speed = (14f, 28f),
        Drag = 3f,
        Pull = Down(9f),
        Lifetime = (1.5f, 1.9f),
        Size = (0.4f, 0.6f),
        Spin = (250f, 600f),
        Shrink = 0.2f,
        Colors = s_Party,
    }, Bits.Glow).With(
        Rocket(new(-4.5f, 7f, -2.5f), delay: 0.1f, Color.Hex(0xFF6F91)),
        Rocket(new(4.5f, 7.5f, 2.5f), delay: 0.4f, Color.Hex(0x6FE3FF)),
        Rocket(new(-1f, 9f, 0f), delay: 0.7f, Color.Hex(0xFFD84A)),
        Rocket(new(4f, 6f, -2.5f), delay: 0.95f, Color.Hex(0xD09BFF)));

    /// <summary>A new star: the star itself rises from the site, scattering small ones.</summary>
    public static SceneObject RisingStar() => Facing(Bits.Star, height: 3f, new()
    {
        Burst = 1,
        Angle = 0f,
        Speed = 14f,
        Drag = 3f,
        Lifetime = 1.7f,
        Size = 5f,
        Grow = 0.25f,
        Shrink = 0.15f,
        Colors = [s_Gold[0]],
    }).With(
        Wave(radius: 10f, s_Gold[1]),
        Facing(Bits.Star, height: 0f, new()
        {
            Burst = 14,
            Shape = SprayShape.Ring,
            Speed = (16f, 20f),
            Drag = 2.6f,
            Pull = Vector3.Up * 3f,
            Lifetime = (0.9f, 1.2f),
            Size = (0.9f, 1.3f),
            Spin = (90f, 220f),
            Colors = s_Gold,
        }));

    /// <summary>
    /// Takes the strength as a positive number: Down(20f) is 20 units along -y. Styles that should
    /// rise multiply Vector3.Up themselves.
    /// </summary>
    private static Vector3 Down(float pull) => Vector3.Up * -pull;

    /// <summary>
    /// One reach scales the starting radius, speed and size together, so a smaller cloud keeps its
    /// proportions: 0.7 gives radius 0.35, speeds of 2.1 to 3.15 and sizes of about 0.39 to 0.67.
    /// Lifetime and upward pull are not scaled, and the number of puffs is set apart from the
    /// reach.
    /// </summary>
    private static SceneObject Dust(int puffs, float reach) => Facing(Bits.Puff, height: 0.35f, new()
    {
        Burst = puffs,
        Shape = SprayShape.Ring,
        Radius = 0.5f * reach,
        Speed = (3f * reach, 4.5f * reach),
        Drag = 5f,
        Pull = Vector3.Up * 4f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.55f * reach, 0.95f * reach),
        Grow = 0.2f,
        Shrink = 0.7f,
        Colors = s_Dust,
    });

    /// <summary>
    /// The speed is the upper limit and the slowest sparkle has 0.6 of it, so 5 gives 3 to 5. The
    /// height counts from the parent's own origin and does not add to the parent's emitter height:
    /// in Sprout the sparkles start at 1.2, not at 1.55.
    /// </summary>
    private static SceneObject Sparkles(int count, float speed, float height) => Facing(Bits.Sparkle, height, new()
    {
        Burst = count,
        Angle = 95f,
        Speed = (0.6f * speed, speed),
        Drag = 3f,
        Lifetime = (0.5f, 0.85f),
        Size = (0.5f, 0.95f),
        Grow = 0.3f,
        Shrink = 0.6f,
        Colors = s_Shine,
    });

    /// <summary>
    /// The delay plus the longest lifetime of 1 second must stay under the two seconds allowed. The
    /// last rocket, at 0.95, ends at 1.95, so there is hardly room for a later one.
    /// </summary>
    private static SceneObject Rocket(Vector3 position, float delay, Color color)
    {
        // The rocket's own colour is listed twice against one paler entry, so that it stays the
        // main colour of the burst.
        SceneObject burst = Facing(Bits.Sparkle, height: 0f, new()
        {
            Delay = delay,
            Burst = 28,
            Speed = (12f, 13.5f),
            Drag = 4f,
            Pull = Down(4f),
            Lifetime = (0.8f, 1f),
            Size = (0.8f, 1.15f),
            Spin = (60f, 200f),
            Shrink = 0.6f,
            Colors = [color, color, color.Lighter(0.6f)],
        });
        // The object itself is moved, rather than its emitter's origin, so that the flash added
        // below lands at the same point with a height of 0.
        burst.LocalPosition = position;
        // A single sparkle of size 4 flashes for 0.25 seconds at the heart of the burst. It needs
        // the same delay, or it would go off apart from the burst.
        return burst.With(Facing(Bits.Sparkle, height: 0f, new() { Delay = delay, Burst = 1, Lifetime = 0.25f, Size = 4f, Shrink = 0.8f }));
    }

    /// <summary>A ring that widens over the ground as it fades.</summary>
    private static SceneObject Wave(float radius, Color color)
    {
        // Shared by both tweens, so that the ring reaches its full width just as it becomes
        // invisible.
        const float Seconds = 0.7f;
        // The ring mesh has a radius of 1, so the scale that the tween ends on is also the final
        // radius in units. Lifting it by 0.4 keeps it off the ground plane.
        return new SceneObject("Wave") { LocalPosition = Vector3.Up * 0.4f }
            .With(new MeshView { Mesh = Bits.Ring, Material = Material.Marker, Tint = color })
            .With(Change(TweenProperty.Scale, radius, Ease.OutCubic))
            .With(Change(TweenProperty.Alpha, 0f, Ease.InQuad));

        // The value is copied into all three components, so one helper serves both the scale and
        // the alpha. Both start from one: the ring begins at radius 1 and opaque.
        static TweenPlayer Change(TweenProperty property, float to, Ease ease) =>
            new() { Property = property, From = Vector3.One, To = new(to), Duration = Seconds, Ease = ease, PlaysWhenEnabled = true };
    }

    /// <summary>
    /// For solid or loose pieces that show their own rotation instead of turning to the camera.
    /// Without a material they take the ground's; coins and confetti pass Bits.Glow to stay bright.
    /// </summary>
    private static SceneObject Tumbling(Mesh mesh, float height, ParticleStyle style, Material? material = null) =>
        Emitter(height, style, new() { Mesh = mesh, Material = material ?? Material.Ground });

    /// <summary>
    /// For flat meshes modelled to face -z, which would vanish when seen edge-on if they were not
    /// turned to the camera.
    /// </summary>
    private static SceneObject Facing(Mesh mesh, float height, ParticleStyle style) =>
        Emitter(height, style, new() { Mesh = mesh, Material = Bits.Glow, FacesCamera = true });

    /// <summary>
    /// The height goes into the style's origin and leaves the object's position at zero, which
    /// keeps children independent of it. The style is copied by the with expression, and an Origin
    /// set by the caller would be overwritten.
    /// </summary>
    private static SceneObject Emitter(float height, ParticleStyle style, ParticleMeshes look) =>
        new SceneObject("Particles").With(new ParticleEmitter { Style = style with { Origin = Vector3.Up * height } }).With(look);
}
