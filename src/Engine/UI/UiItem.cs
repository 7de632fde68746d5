namespace Velmor.Engine;

/// <summary>A graphic as it stands on the screen in this frame.</summary>
public readonly record struct UiItem(
    Graphic Graphic, Matrix3x2 ToScreen, float Alpha, Rect Clip, CanvasSpace Space, int Order, float Depth, int Sequence, bool TakesPointer)
{
    /// <summary>How far a shadow or an outline may reach beyond its graphic's rectangle.</summary>
    private const float OverhangPixels = 64f;

    public bool IsGrey { get; init; }

    public bool IsInView => Clip.Overlaps(ScreenRect.Grow(OverhangPixels));

    public Rect ScreenRect => Graphic.Owner.Rect.Local.Transformed(ToScreen);

    internal bool Takes(Vector2 point) =>
        TakesPointer && Graphic.BlocksPointer && Clip.Contains(point) && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && Graphic.Owner.Rect.Local.Contains(Vector2.Transform(point, toLocal))
        && Graphic.Owner.GetInParents<IHitFilter>()?.Takes(point) != false;
}
