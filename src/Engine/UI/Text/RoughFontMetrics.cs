namespace Velmor.Engine;

/// <summary>Typical widths, for a world that has been given no font.</summary>
internal sealed class RoughFontMetrics : IFontMetrics
{
    public float Advance(int character) => TextBlock.IsWide(character) ? 1f : 0.55f;
}
