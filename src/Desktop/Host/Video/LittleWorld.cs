/*
 * Builds a small 3D scene and films it into a texture that VideoScreen shows. Pose keeps no time
 * of its own: VideoPlayer hands it the seconds since the start, and it works out each position,
 * turn and scale afresh from them. The timings make one chain: the crates land, the lorry stops,
 * the crates shrink and the gift pops out.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The clip: a lorry drives round a tiny planet from the farm to the town, catching its load on the way, and delivers a
/// gift. The lorry stays on top while the planet rolls under it. It is filmed far below the valley.
/// </summary>
internal sealed class LittleWorld
{
    public const float Seconds = 5f;
    /// <summary>
    /// The planet stops here. The gift then turns for 1.3 seconds, which ends at 3.7 + 1.3 = 5,
    /// just as the clip does.
    /// </summary>
    public const float GiftAt = 3.7f;

    private const float JourneyDegrees = 150f;
    private const float FirstCrateAt = 0.7f;
    private const float SecondsBetweenCrates = 0.7f;
    private const float FallSeconds = 0.7f;

    /// <summary>
    /// This is 1.25 times the 1016 by 680 that VideoScreen leaves for the film, so change the two
    /// together. Successive showings share this one target.
    /// </summary>
    private static readonly RenderTarget s_Picture = new(new Int2(1270, 850)) { Name = "Video" };

    private readonly SceneObject m_Planet = Show(LittleWorldShapes.Planet());
    private readonly SceneObject m_Sails = Show(LittleWorldShapes.Sails());
    private readonly SceneObject m_Balloon = Show(LittleWorldShapes.Balloon());
    private readonly SceneObject m_Lorry = Show(LittleWorldShapes.Lorry());
    private readonly SceneObject m_Gift = Show(LittleWorldShapes.Gift());
    private readonly SceneObject[] m_Wheels = [Show(LittleWorldShapes.Wheels()), Show(LittleWorldShapes.Wheels())];
    private readonly SceneObject[] m_Crates =
        [.. new[] { Palette.Red, Palette.Straw, Palette.Plum }.Select(fruit => Show(LittleWorldShapes.Crate(fruit)))];
    private readonly SceneObject[] m_Puffs = [.. Enumerable.Range(0, 4).Select(seed => Show(Shapes.Blob(0.16f, Palette.White, seed)))];

    public LittleWorld()
    {
        m_Planet.LocalPosition = new(0f, -LittleWorldShapes.Radius, 0f);
        m_Planet.With(LittleWorldShapes.SailMount().With(m_Sails));
        var camera = new SceneObject("Camera") { LocalDegrees = new(14f, -10f, 0f) };
        camera.LocalPosition = new Vector3(0f, 0.45f, 0f) - camera.Forward * 13.5f;
        // The clear background lets the sky that VideoScreen puts behind the picture show through.
        camera.Add(new Camera { Target = s_Picture, Background = Color.Clear, Far = 40f, LayerMask = Layers.Mask(Layers.ShowModel) });
        Root = new SceneObject("LittleWorld") { LocalPosition = new(-600f, -600f, 0f) }
            .With([camera, m_Planet, m_Balloon, m_Lorry.With(m_Crates), m_Gift, .. m_Wheels, .. m_Puffs]);
    }

    public SceneObject Root { get; }

    public Texture Picture => s_Picture;

    public void Pose(float seconds)
    {
        // The added half second has the planet rolling from the start: 0.5 / 4.2 is 0.12 of the
        // way, which eases to about 5 of the 150 degrees.
        float journey = Ease.InOutSine.At((seconds + 0.5f) / (GiftAt + 0.5f));
        // Falls from 1 at 2.9 seconds to 0 at 3.7, so that bounce, sway and puffs die away as the
        // lorry stops.
        float pace = 1f - Maths.Fraction(GiftAt - 0.8f, GiftAt, seconds);
        m_Planet.LocalDegrees = new(0f, 0f, journey * JourneyDegrees);
        m_Sails.LocalDegrees = new(0f, 0f, seconds * 140f);
        m_Balloon.LocalPosition = new(5.2f - seconds * 0.4f, 0.2f + seconds * 0.25f, 4f);

        m_Lorry.LocalPosition = new(0f, MathF.Abs(MathF.Sin(seconds * 9f)) * 0.07f * pace, 0f);
        m_Lorry.LocalDegrees = new(0f, 0f, MathF.Sin(seconds * 6f) * 2f * pace - Ease.Punch.At((seconds - GiftAt + 0.3f) / 0.9f) * 7f);
        for (int i = 0; i < m_Wheels.Length; i++)
        {
            // The wheels hang on the root, not on the lorry, so they stay on the road while the
            // body bounces.
            m_Wheels[i].LocalPosition = new(i * 1.25f - 0.65f, 0.22f, 0f);
            m_Wheels[i].LocalDegrees = new(0f, 0f, journey * -2400f);
        }

        PoseLoad(seconds);
        for (int i = 0; i < m_Puffs.Length; i++)
        {
            // A puff lives 1 / 1.3 = 0.77 seconds, and the four are a quarter of a life apart. Its
            // scale is zero at both ends, which hides the jump back.
            float age = Maths.Wrap(seconds * 1.3f + (float)i / m_Puffs.Length, 1f);
            m_Puffs[i].LocalPosition = new(-1.15f - age * 1.3f, 0.3f + age * age * 0.35f, -0.3f);
            m_Puffs[i].LocalScale = new(MathF.Sin(age * MathF.PI) * (0.6f + age) * pace);
        }
    }

    private static SceneObject Show(Shape shape)
    {
        SceneObject model = shape.ToObject(standsOnGround: false);
        model.Layer = Layers.ShowModel;
        return model;
    }

    private void PoseLoad(float seconds)
    {
        float sinceGift = seconds - GiftAt;
        for (int i = 0; i < m_Crates.Length; i++)
        {
            // Crate 0 falls from 0.7 to 1.4 seconds, crate 1 until 2.1 and crate 2 until 2.8, each
            // starting as the one before lands.
            float fall = Ease.OutBounce.At((seconds - FirstCrateAt - i * SecondsBetweenCrates) / FallSeconds);
            // Two crates stand side by side and the third on top, midway between them. The
            // positions are in the lorry's space, so the load rides its bounce.
            Vector3 rest = i < 2 ? new(-0.72f + i * 0.54f, 0.55f, 0f) : new(-0.45f, 1f, 0f);
            m_Crates[i].LocalPosition = rest + Vector3.Up * (1f - fall) * 4.5f;
            m_Crates[i].LocalScale = new(1f - Ease.InBack.At((sinceGift + 0.25f) / 0.3f));
        }

        m_Gift.LocalPosition = Vector3.Lerp(new(-0.45f, 0.8f, 0f), new(0.1f, 2.15f, -1f), Ease.OutCubic.At(sinceGift / 0.6f));
        m_Gift.LocalScale = new(Ease.OutBack.At(sinceGift / 0.5f));
        m_Gift.LocalDegrees = new(-8f, 20f + Ease.OutCubic.At(sinceGift / 1.3f) * 375f, MathF.Sin(sinceGift * 5f) * 6f);
    }
}
