namespace Velmor;

/// <summary>A capacity level of a holiday village.</summary>
public sealed class DRSightCapacity : LevelRow
{
    public int Capacity { get; private set; }

    public override int IntValue => Capacity;
}
