/*
 * Tells a finger's state; Ended and Cancelled touches go next frame.
 */
namespace Velmor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}
