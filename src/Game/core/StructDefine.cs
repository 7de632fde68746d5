namespace Velmor.Brennick;

/// <summary>Small types that sites, transport and forms share.</summary>
public static partial class StructDefine
{
    public enum ECarCategory
    {
        Car = 1,
        Bus,
        TrainHead,
        TrainBody,
        Ship,
        Plane,
    }

    public enum EInfoUITabType
    {
        Upgrade,
        Order,
    }

    public enum ERoadSubType
    {
        Road = 1,
        Bridge,
    }

    public enum EStationSubType
    {
        None,
        Train,
        Ship,
        Airplane,
    }

    public enum DailyRewardType
    {
        Currency = 1,
        Transportation,
        Role,
    }

    /// <summary>A level row as the upgrade forms see it. The value that a row does not have is -1.</summary>
    public interface IBuildingAttribute
    {
        int Id { get; }

        int BuildingId { get; }

        int Star { get; }

        int Fee { get; }

        int IntValue { get; }

        float FloatValue { get; }
    }
}
