namespace Velmor.Engine;

/// <summary>Fades everything under its object together, or lets the pointer pass through it.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>Draws everything under it without its hues.</summary>
    public bool IsGrey { get; set; }
}
