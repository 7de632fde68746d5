namespace Velmor;

/// <summary>A queue level of a city or station.</summary>
public sealed class DRCityQueue : LevelRow
{
    /// <summary>How many vehicles may wait.</summary>
    public int Queue { get; private set; }

    public override int IntValue => Queue;
}
