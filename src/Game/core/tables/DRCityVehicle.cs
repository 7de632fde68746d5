namespace Velmor;

/// <summary>One vehicle that a site can buy.</summary>
public sealed class DRCityVehicle : TableRow
{
    /// <summary>The site's building id.</summary>
    public int Type { get; private set; }

    [RefersTo<DRVehicleType>]
    public int CarId { get; private set; }

    /// <summary>Which vehicle of that type at the site, counting from 1.</summary>
    public int Num { get; private set; }

    public int Cost { get; private set; }

    public int Star { get; private set; }
}
