namespace Velmor;

/// <summary>The mouse cursor.</summary>
public sealed class MouseCursorInfo : PointerInfo;
