namespace Velmor.Engine;

/// <summary>The answer to a path request.</summary>
public sealed class PathResult(List<Vector3> points)
{
    /// <summary>The centre of every cell along the way, both ends included.</summary>
    public List<Vector3> Points { get; set; } = points;

    /// <summary>Whether there is no way.</summary>
    public bool HasError => Points.Count == 0;
}
