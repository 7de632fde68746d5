using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Constant;

namespace Velmor.Brennick;

// A run of goods demands, then one for tourists, then another run.
public sealed partial class City
{
    // The goods demands still to come before tourists are tried.
    private int m_ProductDemandTimes;

    /// <summary>The least and the greatest size of a trip, in percent of the star's usual one.</summary>
    private static Int2 TravelOrderMultiple
    {
        get
        {
            Vector2 percents = ParamUtil.GetVec2(Param.Order_Travel_Star) * 100f;
            return new((int)percents.X, (int)percents.Y);
        }
    }

    public override void UpdateAllDemand()
    {
        if (!Generable || BuildingEntity == null)
            return;

        bool hasChanged = Slots.Count < DRStarData.Order;
        if (hasChanged)
            Slots.Add(new DemandInfo());

        for (int i = 0; i < Slots.Count && HasValidVillage(); i++)
        {
            if (Slots[i].IsValid() || Slots[i].NextDemandTime > Clock.UtcNow)
                continue;

            GenerateDemand(Slots[i]);
            hasChanged = true;
        }

        if (hasChanged)
            CityInfo.Save();
    }

    public override void GenerateDemand(DemandInfo demand)
    {
        bool isFilled = m_ProductDemandTimes <= 0 ? TryTourists(demand) || TryGoods(demand) : TryGoods(demand) || TryTourists(demand);
        if (isFilled)
            ShowDemandBubble(demand);
        else
            Postpone(demand);
    }

    /// <summary>Fills a slot with a trip to a holiday village that no city is sending tourists to. One a city at a time.</summary>
    public bool GeneratePeopleDemand(DemandInfo demand)
    {
        HashSet<int> booked =
        [
            .. RoleInfo.Instance.CityInfoDic.Values
                .SelectMany(city => city.DemandInfoArr)
                .Where(slot => slot.IsPeople())
                .Select(slot => slot.VillageId),
        ];
        List<HolidayVillage> free = Home.GetBuildings<HolidayVillage>().FindAll(village => !booked.Contains(village.BuildingId));
        if (free.Count == 0 || Slots.Exists(slot => slot.IsPeople()))
            return false;

        (demand.DemandType, demand.ProductTypeId, demand.Current) = (EDemandType.People, PeopleProductId, 0);
        demand.VillageId = Chance.Pick(free).BuildingId;

        (int least, int most) = TravelOrderMultiple;
        int percent = Chance.Range(least, most + 1);
        demand.Max = Maths.Ceiling(percent * 0.01f * ParamUtil.TravelOrderBaseArr()[Star - 1]);
        return true;
    }

    /// <summary>More stars allow bigger demands, and the humbler the product, the more of it is wanted.</summary>
    public override int CalculateDemandCount(CountrySide selectVillage, int productType)
    {
        IReadOnlyList<int> bases = ParamUtil.OrderBaseArr();
        IReadOnlyList<int> multiples = ParamUtil.OrderStarArr();
        int starsAhead = Star - (selectVillage.GetProductInfo(productType)?.DrMakeData?.Star ?? Star);
        return bases[Chance.Range(0, Math.Min(Star, bases.Count))] * multiples[Math.Clamp(starsAhead, 0, multiples.Count - 1)];
    }

    private static int DrawGoodsRun()
    {
        (int least, int most) = ParamUtil.GetVec2I(Param.Order_Choice_Product);
        return Chance.Range(least, most + 1);
    }

    private bool TryGoods(DemandInfo demand)
    {
        if (!GenerateProductDemand(demand))
            return false;

        m_ProductDemandTimes--;
        return true;
    }

    private bool TryTourists(DemandInfo demand)
    {
        if (!GeneratePeopleDemand(demand))
            return false;

        m_ProductDemandTimes = DrawGoodsRun();
        return true;
    }
}
