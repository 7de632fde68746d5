namespace Velmor.Brennick;

/// <summary>The show data of an effect.</summary>
public class EffectData : EntityData
{
    /// <summary>The effect's life in seconds; with 0 or less it lasts until its particles stop.</summary>
    public float Duration { get; set; }

    /// <summary>Whether the effect was shown without a loader, and so hides through the entity manager.</summary>
    public bool OriginalFunction { get; set; }

    public static EffectData Create(int dataId, Vector3 pos, Quaternion rotate, float duration = -1f, bool originalFunction = false)
    {
        var data = ReferencePool.Acquire<EffectData>();
        (data.DataId, data.Position, data.Rotation) = (dataId, pos, rotate);
        (data.Duration, data.OriginalFunction) = (duration, originalFunction);
        return data;
    }
}
