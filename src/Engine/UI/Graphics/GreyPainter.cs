/*
 * Wraps the painter in Target, which must be set before any call, and changes only the colours on
 * the way through.
 */
namespace Velmor.Engine;

/// <summary>Passes graphics on without their hues, as an unavailable control shows them. Pictures are dimmed instead.</summary>
internal sealed class GreyPainter : IPainter
{
    private static readonly Color s_Dimmed = new(0.8f, 0.8f, 0.84f, 0.7f);

    public IPainter Target { get; set; } = null!;

    public void Place(in Matrix3x2 toScreen, Rect clip, float alpha) => Target.Place(toScreen, clip, alpha);

    public void Box(Rect area, float radius, float softness, Color top, Color bottom) =>
        Target.Box(area, radius, softness, Grey(top), Grey(bottom));

    /// <summary>
    /// Only the tint can be changed here, not the texture's own colours, so a picture keeps its
    /// hues.
    /// </summary>
    public void Picture(Texture texture, Rect area, ReadOnlySpan<Vector2> outline, Color tint) =>
        Target.Picture(texture, area, outline, tint * s_Dimmed);

    public void Glyph(int character, Vector2 pen, float size, float border, Color color) =>
        Target.Glyph(character, pen, size, border, Grey(color));

    private static Color Grey(Color color)
    {
        // The lerp lifts dark colours: black gives 0.18 and pure red 0.3 + 0.7 * 0.18 = 0.426.
        // Blue is capped because 1.04 times a near-white grey passes 1.
        float grey = float.Lerp(0.3f * color.R + 0.55f * color.G + 0.15f * color.B, 1f, 0.18f);
        return new(grey, grey * 0.99f, MathF.Min(1f, grey * 1.04f), color.A);
    }
}
