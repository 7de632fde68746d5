namespace Velmor;

/// <summary>A level of one attraction of a holiday village.</summary>
public sealed class DRSightCost : TableRow
{
    public int BuildingId { get; private set; }

    [RefersTo<DRSightPlace>]
    public int Place { get; private set; }

    public int Star { get; private set; }

    public int Fee { get; private set; }

    /// <summary>Added to the ticket factor.</summary>
    public float Income { get; private set; }

    public int Exp { get; private set; }
}
