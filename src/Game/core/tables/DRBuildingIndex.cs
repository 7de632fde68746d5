namespace Velmor;

/// <summary>A building that a city gains at some income level.</summary>
public sealed class DRBuildingIndex : TableRow
{
    public Vector3 Position { get; private set; }

    public int Rotation { get; private set; }

    public Vector3 Scale { get; private set; }

    [RefersTo<DREntity>]
    public int EntityId { get; private set; }
}
