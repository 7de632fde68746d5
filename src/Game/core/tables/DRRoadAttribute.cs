namespace Velmor;

/// <summary>How a road kind drives. The id is the kind's building id.</summary>
public sealed class DRRoadAttribute : TableRow
{
    public int SpeedLimit { get; private set; }

    public float BrokenRatio { get; private set; }

    public float NoGasRatio { get; private set; }
}
