namespace Velmor.Brennick;

/// <summary>The kinds of daily task. Their names are part of the save keys.</summary>
public enum DailyTaskType
{
    CutdownTree = 1,
    RoadBuild,
    CityGoodsOrder,
    CityTripOrder,
    RailWayOrder,
    PortOrder,
    AirportOrder,
    WatichAd,
}
