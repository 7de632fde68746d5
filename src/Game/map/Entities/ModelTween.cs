namespace Velmor.Brennick;

/// <summary>The ids of the tweens that site models carry.</summary>
public static class ModelTween
{
    /// <summary>A site rises from the ground.</summary>
    public const string Show = "Show";

    /// <summary>A site answers an upgrade, or a piece of it pops up.</summary>
    public const string Zoom = "Zoom";
}
