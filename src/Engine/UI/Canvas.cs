namespace Velmor.Engine;

/// <summary>The root of a piece of interface.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas is drawn by its own order instead of its parent's.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>A screen canvas always shows at least this many units.</summary>
    public Vector2 LeastSize { get; set; } = new(1080f, 1280f);

    /// <summary>The world length of one unit of a world canvas.</summary>
    public float UnitLength { get; set; } = 0.02f;

    /// <summary>The least and greatest size of a world canvas, as multiples of a screen canvas's, so that it reads at any zoom.</summary>
    public Vector2 ScaleRange { get; set; } = new(0.6f, 1.2f);

    /// <summary>Pixels for each unit of a screen canvas.</summary>
    public float Scale => MathF.Min(World.Current.ScreenSize.X / LeastSize.X, World.Current.ScreenSize.Y / LeastSize.Y);

    /// <summary>Takes an interface object's own space to the screen; none while it is on no canvas in view.</summary>
    public static Matrix3x2? ToScreen(SceneObject node) => node.Get<Canvas>() is { Space: not CanvasSpace.Nested } root
        ? root.Placement(out _)
        : node.Parent is { } parent ? LocalMatrix(node) * ToScreen(parent) : null;

    /// <summary>The pixels that an interface object's rectangle covers.</summary>
    public static Rect ScreenRect(SceneObject node) => ToScreen(node) is { } matrix ? node.Rect.Local.Transformed(matrix) : default;

    internal static Matrix3x2 LocalMatrix(SceneObject node)
    {
        Vector2 x = node.LocalRotation.Rotate(Vector3.UnitX).XY * node.LocalScale.X;
        Vector2 y = node.LocalRotation.Rotate(Vector3.UnitY).XY * node.LocalScale.Y;
        return new(x.X, x.Y, y.X, y.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    internal Matrix3x2? Placement(out float depth)
    {
        depth = 0f;
        if (Space == CanvasSpace.Screen)
            return LocalMatrix(Owner);
        if (Space == CanvasSpace.Nested || Camera.Main is not { } camera)
            return null;

        Vector3 point = camera.WorldToScreen(Owner.Position);
        depth = point.Z;
        float scale = Math.Clamp(UnitLength / camera.UnitsPerPixel(depth), ScaleRange.X * Scale, ScaleRange.Y * Scale);
        bool inView = depth > camera.Near && new Rect(Vector2.Zero, camera.PixelSize).Grow(400f * scale).Contains(point.XY);
        return inView ? Matrix3x2.CreateScale(Owner.WorldScale.XY * scale) * Matrix3x2.CreateTranslation(point.XY) : null;
    }

    internal void FitScreen()
    {
        Vector2 pixels = World.Current.ScreenSize;
        if (Space != CanvasSpace.Screen || (Owner.LocalPosition.XY == pixels / 2f && Owner.LocalScale.X == Scale))
            return;

        Owner.LocalScale = new(Scale);
        Owner.Rect.Size = pixels / Scale;
        Owner.LocalPosition = (pixels / 2f).WithZ();
    }

    protected override void OnEnabled()
    {
        if (Space != CanvasSpace.Nested)
            World.Current.Ui.Canvases.Add(this);

        FitScreen();
    }

    protected override void OnDisabled() => World.Current.Ui.Canvases.Remove(this);
}
