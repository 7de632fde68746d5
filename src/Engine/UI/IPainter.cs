namespace Velmor.Engine;

/// <summary>Draws graphics. Positions are in the space of the last <see cref="Place"/>.</summary>
public interface IPainter
{
    void Place(in Matrix3x2 toScreen, Rect clip, float alpha);

    /// <summary>A rounded box, shaded from top to bottom, whose edge fades out over <paramref name="softness"/> units.</summary>
    void Box(Rect area, float radius, float softness, Color top, Color bottom);

    /// <summary>A convex part of a picture that covers <paramref name="area"/>.</summary>
    void Picture(Texture texture, Rect area, ReadOnlySpan<Vector2> outline, Color tint);

    /// <summary>One character with its pen at the baseline, or a border of some width around it.</summary>
    void Glyph(int character, Vector2 pen, float size, float border, Color color);
}
