/*
 * Carries a vehicle's type and its new level from FinishUpgrade to the stations that use it, in a
 * pooled record that Clear resets.
 */
namespace Velmor.Brennick;

/// <summary>A vehicle type's timed upgrade has finished.</summary>
public sealed class VehicleUpgradeArgs : GameEventArgs
{
    public int VehicleType { get; private set; }

    public int Level { get; private set; }

    public static VehicleUpgradeArgs Create(int vehicleType, int level)
    {
        var record = ReferencePool.Acquire<VehicleUpgradeArgs>();
        (record.VehicleType, record.Level) = (vehicleType, level);
        return record;
    }

    public override void Clear() => (VehicleType, Level) = (0, 0);
}
