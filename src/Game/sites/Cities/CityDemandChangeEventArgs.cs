/*
 * Tells listeners which site's demand changed, for which product, and its two counts. Create sets
 * all four properties, so a pooled instance shows nothing of its earlier use.
 */
namespace Velmor.Brennick;

/// <summary>A delivery has been booked into a demand.</summary>
public sealed class CityDemandChangeEventArgs : GameEventArgs
{
    public CityBase? ChangedCity { get; private set; }

    public int ProductId { get; private set; }

    public int CurrDemand { get; private set; }

    public int MaxDemand { get; private set; }

    public static CityDemandChangeEventArgs Create(CityBase city, int productId, int now, int max)
    {
        var record = ReferencePool.Acquire<CityDemandChangeEventArgs>();
        (record.ChangedCity, record.ProductId, record.CurrDemand, record.MaxDemand) = (city, productId, now, max);
        return record;
    }

    /// <summary>
    /// Drops the reference; the numbers stay until Create overwrites them.
    /// </summary>
    public override void Clear() => ChangedCity = null;
}
