using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

// The levels that are bought with coins. The upgrade forms reach them by index; what differs between them is listed
// once, in SiteAttribute.
public abstract partial class BuildingBase
{
    public const int Attribute_Level = 0;
    public const int Attribute_Efficiency = 1;
    public const int Attribute_Parking = 2;

    private readonly Dictionary<int, (SiteAttribute Kind, ILevelChain<LevelRow> Levels)> m_Attributes = [];

    /// <summary>The top of the level that each kind of site has for itself: income, added value or ticket.</summary>
    public int MaxLevel => GetMaxAttributeLevel(Attribute_Level);

    public int CurrentLoadEfficiencyLevel => BuildingBaseInfo.LoadEfficiencyLevel;

    public int MaxLoadEfficiencyLevel => GetMaxAttributeLevel(Attribute_Efficiency);

    public DRLoadEfficiency DRLoadEfficiency => RowOf<DRLoadEfficiency>(SiteAttribute.LoadEfficiency)!;

    public DRLoadEfficiency? NextDRLoadEfficiency => NextRowOf<DRLoadEfficiency>(SiteAttribute.LoadEfficiency);

    /// <summary>The seconds that a unit takes to load or unload here; at a holiday village, tourists checked a minute.</summary>
    public float LoadEfficiencyValue => DRLoadEfficiency.Download * BuildingBuff.LoadEfficiencyRatio;

    public int NextLoadEfficiencyLevelFeeValue => (int)(BuildingBuff.LoadEfficiencyLevelCostRatio * (NextDRLoadEfficiency?.Fee ?? 0));

    public int CurrentParkingLevel => BuildingBaseInfo.ParkingLevel;

    public int MaxParkingLevel => GetMaxAttributeLevel(Attribute_Parking);

    public DRParking DRParking => RowOf<DRParking>(SiteAttribute.Parking)!;

    public DRParking? NextDRParking => NextRowOf<DRParking>(SiteAttribute.Parking);

    public int NextParkLevelFeeValue => (int)(BuildingBuff.ParkLevelCostRatio * (NextDRParking?.Fee ?? 0));

    /// <summary>What this kind of site has at an index of its form, if anything.</summary>
    public SiteAttribute? AttributeAt(int attributeIndex) => m_Attributes.GetValueOrDefault(attributeIndex).Kind;

    public IBuildingAttribute? GetAttribute(int attributeIndex) =>
        m_Attributes.TryGetValue(attributeIndex, out var held) ? held.Levels.At(held.Kind.Saved(BuildingBaseInfo)) : null;

    public IBuildingAttribute? GetNextLevelAttribute(int attributeIndex) =>
        m_Attributes.TryGetValue(attributeIndex, out var held) ? held.Levels.After(held.Kind.Saved(BuildingBaseInfo)) : null;

    public int GetCurrentAttributeLevel(int attributeIndex) =>
        m_Attributes.TryGetValue(attributeIndex, out var held) ? held.Kind.Saved(BuildingBaseInfo) : 0;

    public int GetMaxAttributeLevel(int attributeIndex) => m_Attributes.TryGetValue(attributeIndex, out var held) ? held.Levels.Count : 0;

    public bool UpgradeAttribute(int attributeIndex) => m_Attributes.TryGetValue(attributeIndex, out var held) && Upgrade(held.Kind);

    /// <summary>Raises the level that each kind of site has for itself: income, added value or ticket.</summary>
    public bool UpgradeLevel() => UpgradeAttribute(Attribute_Level);

    public bool UpgradeLoadEfficiencyLevel() => Upgrade(SiteAttribute.LoadEfficiency);

    public bool UpgradeParkingLevel() => Upgrade(SiteAttribute.Parking);

    /// <summary>Spends coins. When they are short, the profile tells the player.</summary>
    protected static bool Pay(int coins) => RoleInfo.Instance.AddCoin(-coins);

    protected static void ReportTask(DRMainTask.TaskType type, DataRowBase reached) =>
        GameController.Instance.TryChangeMainTaskStatus(type, reached.Id, RoleTaskInfo.Reached);

    protected static bool Refuse(string tip)
    {
        GameInstance.Tips.ShowLocalTips(tip);
        return false;
    }

    /// <summary>Saves and celebrates a level that has just been bought. GDP follows the list price, not what was paid.</summary>
    protected void FinishUpgrade(int feeRise)
    {
        BuildingBaseInfo.Save();
        RoleInfo.Instance.UpdateGDP(feeRise);
        GameInstance.Sound.PlaySound(Constant.Sound.Upgrade);
        PlayUpgradeLevelEffect();
    }

    /// <summary>Buys the next level of one of this site's attributes, when there is one that the site may buy.</summary>
    protected bool Upgrade(SiteAttribute attribute)
    {
        if (LevelsOf(attribute) is not { } levels)
            return false;

        int level = attribute.Saved(BuildingBaseInfo);
        if (levels.After(level) is not { } next || (attribute.NeedsStar && Star < next.Star) || !Pay(attribute.Price(this, next)))
            return false;

        int oldFee = levels.At(level)!.Fee;
        attribute.Save(BuildingBaseInfo, ++level);
        FinishUpgrade(next.Fee - oldFee);
        attribute.Raised?.Invoke(this, next);
        attribute.Analytics(BuildingId, level);
        ReportTask(attribute.Task, next);
        return true;
    }

    protected T? RowOf<T>(SiteAttribute attribute)
        where T : LevelRow => RowAt<T>(attribute, attribute.Saved(BuildingBaseInfo));

    protected T? RowAt<T>(SiteAttribute attribute, int level)
        where T : LevelRow => LevelsOf(attribute)?.At(level) as T;

    protected T? NextRowOf<T>(SiteAttribute attribute)
        where T : LevelRow => LevelsOf(attribute)?.After(attribute.Saved(BuildingBaseInfo)) as T;

    protected int MaxLevelOf(SiteAttribute attribute) => LevelsOf(attribute)?.Count ?? 0;

    /// <summary>Finds this site's rows of each of its attributes, and holds each saved level to them.</summary>
    private void ReadAttributes()
    {
        foreach (SiteAttribute attribute in SiteAttribute.Of(BuildType))
        {
            ILevelChain<LevelRow> levels = attribute.ChainOf(BuildingId);
            m_Attributes[attribute.Index] = (attribute, levels);
            attribute.Save(BuildingBaseInfo, HeldToTable(attribute.SavedName, attribute.Saved(BuildingBaseInfo), levels.Count));
        }
    }

    private ILevelChain<LevelRow>? LevelsOf(SiteAttribute attribute) =>
        m_Attributes.TryGetValue(attribute.Index, out var held) && held.Kind == attribute ? held.Levels : null;
}
