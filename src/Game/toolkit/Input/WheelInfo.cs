namespace Velmor;

/// <summary>One frame's turn of the wheel, positive away from the player.</summary>
public readonly record struct WheelInfo(float zoomAmount);
