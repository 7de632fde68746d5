namespace Velmor;

/// <summary>One mouse button; its record is reset on each press.</summary>
public sealed class MouseButtonInfo : PointerActionInfo
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;

    public bool isDown { get; internal set; }

    public int mouseButtonId { get; internal init; }
}
