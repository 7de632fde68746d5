namespace Velmor;

/// <summary>A production level of one product of a village.</summary>
public sealed class DRVillageMake : TableRow
{
    public int BuildingId { get; private set; }

    [RefersTo<DRProduct>]
    public int Product { get; private set; }

    public int Star { get; private set; }

    public int Fee { get; private set; }

    /// <summary>Units made each minute.</summary>
    public int Efficiency { get; private set; }

    /// <summary>The price of one unit.</summary>
    public int Value { get; private set; }

    /// <summary>How many units the store holds.</summary>
    public int Max { get; private set; }

    public int Exp { get; private set; }
}
