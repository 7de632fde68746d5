namespace Velmor.Brennick.Content;

/// <summary>Where a close view looks, as a place on the whole picture (0 to 1, down from the top left), and how much closer.</summary>
internal readonly record struct CloseView(Vector2 Spot, float Zoom);
