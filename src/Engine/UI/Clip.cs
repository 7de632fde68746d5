namespace Velmor.Engine;

/// <summary>Hides whatever lies outside its object's rectangle.</summary>
public sealed class Clip : Component;
