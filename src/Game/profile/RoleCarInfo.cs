using System.Globalization;
using System.Text;
using static Velmor.Utilities;

namespace Velmor.Brennick;

/// <summary>One vehicle type, with the level that the player has brought it to.</summary>
public sealed class RoleCarInfo : ISavedEntry
{
    private readonly List<DRVehicle> m_Levels = [];

    public RoleCarInfo(int type)
    {
        CarType = type;
        DRVehicleTypeData = Table<DRVehicleType>.First(row => row.Type == type);
        m_Levels = Table<DRVehicle>.Where(row => row.Type == type);
        UnLock = DRVehicleTypeData?.Unlock > 0;
    }

    public RoleCarInfo(string data)
        : this(data.Split(',') is [var type, _, _, ..] ? UConvert.ParseInt(type) : -1)
    {
        if (data.Split(',') is [_, var level, var unlock, ..])
            (Level, UnLock) = (HeldToTable(UConvert.ParseInt(level)), UConvert.ParseBool(unlock));
    }

    public int CarType { get; }

    public int Level { get; set; } = 1;

    /// <summary>It matters only for a type that is a gift; ask <see cref="IsUnlock"/>.</summary>
    public bool UnLock { get; set; }

    public DRVehicleType? DRVehicleTypeData { get; }

    public DRVehicle? DRVehicleData => m_Levels.FirstWith(Level, static row => row.Level);

    public StructDefine.ECarCategory VehicleType => (StructDefine.ECarCategory)(DRVehicleTypeData?.Category ?? 0);

    public int MaxLevel => m_Levels.Count;

    public bool IsUnlock => DRVehicleTypeData is { Unlock: >= 0 and var level } ? RoleInfo.Instance.Level >= level : UnLock;

    bool ISavedEntry.IsSound => DRVehicleData != null;

    // A level that the table lacks, say after it has been shortened, keeps the type and what was paid for it.
    private int HeldToTable(int level)
    {
        if (MaxLevel == 0 || (level >= 1 && level <= MaxLevel))
            return level;

        int held = Math.Clamp(level, 1, MaxLevel);
        Log.Warning($"Vehicle type {CarType} has level {level}, outside the table's 1 to {MaxLevel}; it is {held} now.");
        return held;
    }

    public void AppendData(StringBuilder builder) => builder.Append(CultureInfo.InvariantCulture, $"{CarType},{Level},{UnLock}");
}
