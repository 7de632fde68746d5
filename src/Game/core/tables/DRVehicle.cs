namespace Velmor;

/// <summary>One level of a vehicle type.</summary>
public sealed class DRVehicle : TableRow
{
    [RefersTo<DRVehicleType>]
    public int Type { get; private set; }

    public int Level { get; private set; }

    public float Speed { get; private set; }

    public int Load { get; private set; }

    /// <summary>The currency (x) and amount (y) of the upgrade.</summary>
    public Int2 Fee { get; private set; }
}
