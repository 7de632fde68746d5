namespace Velmor.Brennick;

/// <summary>A city: it earns idle income, and asks for goods and now and then for a holiday trip.</summary>
public sealed partial class City() : CityBase(EBuildingType.City)
{
    /// <summary>The product that stands for tourists.</summary>
    public const int PeopleProductId = 28;

    public const int Attribute_Queue = 3;

    public RoleCityInfo CityInfo => (RoleCityInfo)CityBaseInfo;

    /// <summary>The satisfaction factors of the parameter table, by their keys.</summary>
    public IReadOnlyDictionary<int, float> SatisfactionFactors { get; } = ParamUtil.GetString(Constant.Param.Order_SatisfactionMax)
        .Split(';')
        .Select(DataTableExtension.ParseVector2)
        .ToDictionary(entry => (int)entry.Y, entry => entry.X);

    public override void InitFinish()
    {
        base.InitFinish();
        m_ProductDemandTimes = DrawGoodsRun() - Slots.Count(slot => slot.IsProduct());
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!IsReady())
            return;

        StartTownspeople();
        UpdateAllDemand();
    }
}
