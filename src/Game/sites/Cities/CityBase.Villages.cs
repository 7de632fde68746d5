using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// Which village and product a new goods demand names. Far ones are preferred, but one far and two middle are the most.
public abstract partial class CityBase
{
    private const int Near = 1;
    private const int Middle = 2;
    private const int Far = 3;
    private const int MostMiddleDemands = 2;

    // Both by tier, from near to far: all of the site's villages, and those that have been opened.
    private int[][] m_VillageIds = [[], [], []];
    private int[][] m_ValidVillageIds = [[], [], []];

    // Used again and again, since a station that finds nothing tries on every frame.
    private readonly List<int> m_DemandSeedList = [];

    public bool HasValidVillage() => ValidVillages(Near).Length + ValidVillages(Middle).Length + ValidVillages(Far).Length > 0;

    /// <summary>Takes note of the villages that have been opened.</summary>
    public void UpdateVillageDistance()
    {
        if (!IsLock())
        {
            m_ValidVillageIds =
                [.. m_VillageIds.Select(tier => Array.FindAll(tier, id => Home.GetBuilding<VillageBase>(id)?.IsLock() == false))];
        }
    }

    /// <summary>Whether a village could serve a new demand: it serves none yet, and makes something not asked for.</summary>
    public bool CheckVillage(int id)
    {
        foreach (DemandInfo slot in Slots)
        {
            if (slot.VillageId == id)
                return false;
        }

        if (Home.GetBuilding<CountrySide>(id) is not { } village || !village.CanProduct())
            return false;

        foreach (int product in village.ProductDic.Keys)
        {
            if (CanAskFor(village, product))
                return true;
        }

        return false;
    }

    /// <summary>Fills a slot with a goods demand, and says whether one could be found.</summary>
    public bool GenerateProductDemand(DemandInfo demand)
    {
        if (ChooseTier() is not { } tier || !SeedVillages(tier))
            return false;

        Fill(demand, tier, Home.GetBuilding<CountrySide>(Chance.Pick(m_DemandSeedList))!);
        return true;
    }

    private void Fill(DemandInfo demand, int tier, CountrySide village)
    {
        int product = Chance.Pick([.. village.ProductDic.Keys.Where(id => CanAskFor(village, id))]);
        demand.Max = CalculateDemandCount(village, product);
        (demand.DemandType, demand.ProductTypeId) = (EDemandType.Product, product);
        (demand.VillageId, demand.Distance) = (village.BuildingId, tier);
    }

    // Slots are found by their product, so no two may share one.
    private bool CanAskFor(CountrySide village, int product) => village.CanProduct(product) && GetDemandInfo(product) == null;

    private int[] ValidVillages(int tier) => m_ValidVillageIds[tier - Near];

    private void ReadVillageTiers()
    {
        if (DRBuildingData.Distance.Split(';') is { Length: Far } tiers)
            m_VillageIds = Array.ConvertAll(tiers, Utilities.UConvert.ParseIntArray);
    }

    private int? ChooseTier()
    {
        (int middleCount, int farCount) = (CountDemands(Middle), CountDemands(Far));
        bool mayGoFar = farCount == 0 && ValidVillages(Far).Length > 0;
        bool mayGoMiddle = middleCount < MostMiddleDemands && ValidVillages(Middle).Length > 0;
        if (middleCount + farCount != DRStarData.Order - 1)
        {
            if (mayGoFar && SeedVillages(Far))
                return Far;

            return mayGoMiddle && ValidVillages(Middle).Length > middleCount && SeedVillages(Middle) ? Middle : Near;
        }

        // Every other slot looks beyond the near villages already, so this one is left to chance.
        m_DemandSeedList.Clear();
        if (mayGoFar)
            m_DemandSeedList.Add(Far);
        if (mayGoMiddle)
            m_DemandSeedList.Add(Middle);
        if (ValidVillages(Near).Length > 0)
            m_DemandSeedList.Add(Near);

        return m_DemandSeedList.Count > 0 ? Chance.Pick(m_DemandSeedList) : null;
    }

    private int CountDemands(int tier)
    {
        int count = 0;
        foreach (DemandInfo slot in Slots)
            count += slot.Distance == tier ? 1 : 0;

        return count;
    }

    /// <summary>Lists the villages of a tier that could serve, and says whether there is one.</summary>
    private bool SeedVillages(int tier)
    {
        m_DemandSeedList.Clear();
        foreach (int id in ValidVillages(tier))
        {
            if (CheckVillage(id))
                m_DemandSeedList.Add(id);
        }

        return m_DemandSeedList.Count > 0;
    }
}
