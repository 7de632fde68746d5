using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>The marks that stay on the map until they are hidden.</summary>
internal static class Markers
{
    private const float HalfCell = 1f;

    /// <summary>Four breathing brackets round one cell. The first child is what gets stretched over a footprint.</summary>
    public static SceneObject Selection() =>
        new SceneObject().With(new SceneObject("Footprint").With(Bracket(1f, 1f), Bracket(1f, -1f), Bracket(-1f, -1f), Bracket(-1f, 1f)));

    /// <summary>Lies on a cell and nudges along +x, the way that the road should go.</summary>
    public static SceneObject WayArrow() => new SceneObject().With(
        RimmedArrow().Scaled(1.15f).Up(0.16f)
            .ToObject("Arrow", material: Bits.Glow, standsOnGround: false)
            .With(Sway(TweenProperty.Offset, new(-0.18f, 0f, 0f), new(0.18f, 0f, 0f))));

    /// <summary>Bounces over the cell where a road can join a site.</summary>
    public static SceneObject EntranceArrow()
    {
        // Stood on its tip and turned to the camera, which always looks the same way.
        Shape arrow = RimmedArrow().Pitched(-90f).Rolled(-90f).Up(0.65f).Scaled(1.4f)
            .Pitched(CameraRig.Pitch).Turned(CameraRig.Heading).Up(0.4f);
        var ring = new SceneObject("Ring") { LocalPosition = Vector3.Up * 0.14f }
            .With(new MeshView { Mesh = Bits.Ring, Material = Bits.Glow, Tint = Palette.White })
            .With(Sway(TweenProperty.Scale, new(0.95f), new(0.7f)));
        return new SceneObject().With(
            ring,
            arrow.ToObject("Arrow", material: Bits.Glow, standsOnGround: false)
                .With(Sway(TweenProperty.Offset, Vector3.Zero, Vector3.Up * 0.7f)));
    }

    private static Shape RimmedArrow() => Bits.FlatArrow(Palette.White, rim: 0.08f) + Bits.FlatArrow(Palette.Orange).Up(0.03f);

    private static SceneObject Bracket(float x, float z)
    {
        const float Arm = 0.7f;
        const float Width = 0.2f;
        Shape side = Block(Arm, 0.14f, Width, Palette.Orange, top: Palette.White).At((Width - Arm) / 2f, 0f);

        // Just outside the corner, where no house stands on it.
        SceneObject bracket = (side + side.Turned(-90f)).At(Width / 2f, Width / 2f).Scaled(x, 1f, z).Up(0.05f)
            .ToObject("Bracket", material: Bits.Glow, standsOnGround: false)
            .With(Sway(TweenProperty.Offset, Vector3.Zero, new Vector3(x, 0f, z) * 0.12f));
        return new SceneObject("Corner") { LocalPosition = new Vector3(x, 0f, z) * HalfCell }
            .With(new SelectionCorner { m_GrowthPerCell = 0.3f })
            .With(bracket);
    }

    private static TweenPlayer Sway(TweenProperty property, Vector3 from, Vector3 to) => new()
    {
        Property = property,
        From = from,
        To = to,
        Duration = 0.5f,
        Ease = Ease.InOutSine,
        Loops = Tween.Forever,
        LoopKind = LoopKind.BackAndForth,
        UsesRealTime = true,
        PlaysWhenEnabled = true,
    };
}
