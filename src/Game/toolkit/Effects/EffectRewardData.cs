/*
 * Carries the value of a reward to EffectReward, in an instance taken from the reference pool.
 */
namespace Velmor.Brennick;

/// <summary>The show data of a floating reward text.</summary>
public sealed class EffectRewardData : EffectData
{
    public double Value { get; set; }

    public static EffectRewardData Create(int dataId, Vector3 pos, Quaternion rotate, double value)
    {
        var data = ReferencePool.Acquire<EffectRewardData>();
        (data.DataId, data.Position, data.Rotation, data.Value) = (dataId, pos, rotate, value);
        return data;
    }

    public override void Clear()
    {
        // Pooled instances are used again, so the amount is reset along with the base's data.
        base.Clear();
        Value = 0;
    }
}
