namespace Velmor;

/// <summary>One star of a building kind.</summary>
public sealed class DRStar : TableRow
{
    [RefersTo<DRBuilding>]
    public int BuildingId { get; private set; }

    public int Star { get; private set; }

    /// <summary>The experience needed to reach this star.</summary>
    public int Reputation { get; private set; }

    /// <summary>The resource that reaching it costs.</summary>
    public int BuildingResource { get; private set; }

    [RefersTo<DREntity>]
    public int EntityID { get; private set; }

    /// <summary>How many demands a city or station holds at this star.</summary>
    public int Order { get; private set; }

    public string Icon { get; private set; } = "";
}
