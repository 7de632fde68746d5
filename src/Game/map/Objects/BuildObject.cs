namespace Velmor.Brennick;

/// <summary>Anything that stands on the map: a road piece, scenery or a site.</summary>
public abstract partial class BuildObject(BuildObject.EBuildingType type) : PlaceObjectBase
{
    /// <summary>The numbers of the building table's type column.</summary>
    public enum EBuildingType
    {
        None,
        City,
        CountrySide,
        Road,
        Decorate,
        Obstacle,
        TradeStation,
        HolidayVillage,
    }

    public EBuildingType BuildType { get; } = type;

    public int BuildingId { get; private set; } = -1;

    public int Star { get; private set; }

    public bool IsCity => BuildType == EBuildingType.City;

    public bool IsCountrySide => BuildType == EBuildingType.CountrySide;

    /// <summary>Whether a kind is one of the four kinds of site.</summary>
    public static bool IsBuilding(EBuildingType kind) =>
        kind is EBuildingType.City or EBuildingType.CountrySide or EBuildingType.TradeStation or EBuildingType.HolidayVillage;

    public bool IsBuilding() => IsBuilding(BuildType);

    public bool IsRoad() => BuildType == EBuildingType.Road;

    public bool IsDecorate() => BuildType == EBuildingType.Decorate;

    public bool IsCityBase() => BuildType is EBuildingType.City or EBuildingType.TradeStation;

    public bool IsVillageBase() => BuildType is EBuildingType.CountrySide or EBuildingType.HolidayVillage;

    /// <summary>The line that stands for this object in the map file and in the save.</summary>
    public string GetStoreData() =>
        new BuildingRecord(UId, BuildingId, Star, OriginalGrid?.VectorIndex ?? default, Dir, GetExtData()).ToString();

    /// <summary>The last field of the record, for a kind that has more to keep.</summary>
    public virtual string GetExtData() => "";

    public virtual void SetExtData(string? extData)
    {
    }
}
