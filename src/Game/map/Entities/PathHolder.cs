namespace Velmor.Brennick;

/// <summary>An ordered set of paths on a model, for figures to walk.</summary>
public sealed class PathHolder : Component
{
    public Spline[] creators = [];
}
