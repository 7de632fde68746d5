/*
 * Bundles the five objects that describe one demand into a pooled argument for a form. Create
 * fills an instance from the pool, and Clear empties it for reuse.
 */
namespace Velmor.Brennick;

/// <summary>The demand that the car choice opens for. The form releases it when it closes.</summary>
public sealed class CarChooseFormData : IReference
{
    public DRBuilding City { get; private set; } = null!;

    public RoleCityInfoBase CityInfo { get; private set; } = null!;

    public DRBuilding Village { get; private set; } = null!;

    public RoleBuildingDataBase VillageInfo { get; private set; } = null!;

    public DRProduct Product { get; private set; } = null!;

    public static CarChooseFormData Create(
        DRBuilding city, RoleCityInfoBase cityInfo, DRBuilding village, RoleBuildingDataBase villageInfo, DRProduct product)
    {
        var data = ReferencePool.Acquire<CarChooseFormData>();
        (data.City, data.CityInfo, data.Village, data.VillageInfo, data.Product) = (city, cityInfo, village, villageInfo, product);
        return data;
    }

    /// <summary>
    /// Drops the references so that an idle instance does not keep them alive. After this the
    /// properties are null despite their non-null types.
    /// </summary>
    public void Clear() => (City, CityInfo, Village, VillageInfo, Product) = (null!, null!, null!, null!, null!);
}
