namespace Velmor;

/// <summary>Where a pointer is, in screen pixels. The controller owns these records and reuses them.</summary>
public abstract class PointerInfo
{
    public Vector2 currentPosition { get; internal set; }

    public Vector2 previousPosition { get; internal set; }

    public Vector2 delta { get; internal set; }

    /// <summary>Whether the pointer went down over a screen control.</summary>
    public bool startedOverUI { get; internal set; }
}
