namespace Velmor;

/// <summary>A pointer that can be pressed, and what its press has become.</summary>
public class PointerActionInfo : PointerInfo
{
    public Vector2 startPosition { get; internal set; }

    /// <summary>The smoothed movement for each frame, in pixels.</summary>
    public Vector2 flickVelocity { get; internal set; }

    public float totalMovement { get; internal set; }

    /// <summary>The real seconds since start-up at the press.</summary>
    public double startTime { get; internal set; }

    public bool isDrag { get; internal set; }

    public bool isHold { get; internal set; }

    /// <summary>Whether it was a hold before it became a drag.</summary>
    public bool wasHold { get; internal set; }

    internal void BeginPress(Vector2 position, bool isOverUi)
    {
        startPosition = position;
        startTime = Clock.RealSeconds;
        startedOverUI = isOverUi;
        (totalMovement, flickVelocity) = (0f, Vector2.Zero);
        isDrag = isHold = wasHold = false;
    }
}
