namespace Velmor.Brennick;

/// <summary>What a rewarded video is watched for. The host is sent these numbers, and analytics these names.</summary>
public enum EAdType
{
    AddCoin,
    AddResource,
    AddEnergy,
    AddSpeedupTime,
    DoubleIncome,
    RefreshOrder,
    LevelUpDouble,
    ReduceUpgradeCarCdTime,
    OfflineReward,
    ReduceRoleCdTime,
    ADCoin,
    ADResource,
    ADDiamond,
    ADPreventPunish,
    EventDoubleReward,
    ADSpeedUpEvent,
    ADDirectRepairEvent,
}
