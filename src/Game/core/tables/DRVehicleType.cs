namespace Velmor;

/// <summary>A vehicle type. Its id equals its type.</summary>
public sealed class DRVehicleType : TableRow
{
    public int Category { get; private set; }

    public int Type { get; private set; }

    [RefersTo<DREntity>]
    public int EntityId { get; private set; }

    public string Name { get; private set; } = "";

    public string Image { get; private set; } = "";

    /// <summary>The player level that unlocks it, or a negative number for a login gift.</summary>
    public int Unlock { get; private set; }

    public string Des { get; private set; } = "";

    public Vector3 Size { get; private set; }
}
