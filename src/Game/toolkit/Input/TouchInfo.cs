namespace Velmor;

/// <summary>One finger, from its first contact until it lifts.</summary>
public sealed class TouchInfo : PointerActionInfo
{
    public int touchId { get; internal init; }
}
