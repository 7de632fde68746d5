namespace Velmor.Brennick;

/// <summary>A waypoint of a lane. A vehicle holds it so that no other drives onto it.</summary>
public sealed class RoadPathNode(Vector3 pos)
{
    public Vector3 Pos { get; } = pos;

    /// <summary>The serial id of the vehicle that holds the waypoint; 0 when it is free.</summary>
    public int EntityID { get; private set; }

    public void Clear() => EntityID = 0;

    public void SetUsed(int id) => EntityID = id;

    public bool Used() => EntityID != 0;
}
