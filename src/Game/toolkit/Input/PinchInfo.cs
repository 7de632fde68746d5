namespace Velmor;

/// <summary>The first two fingers on the screen.</summary>
public readonly record struct PinchInfo(TouchInfo touch1, TouchInfo touch2);
