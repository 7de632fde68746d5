namespace Velmor.Brennick;

/// <summary>One flight of a reward, between two points on the screen. The form releases it when it closes.</summary>
public sealed class EffectFormData : IReference
{
    public enum EffectType
    {
        Coin,
        Energy,
        Resource,
        Star,
        Develop,
        Happiness,
        Diamond,
        Activity,
    }

    public EffectType Type { get; private set; }

    public Vector3 Start { get; private set; }

    public Vector3 End { get; private set; }

    /// <summary>The reward came from a video, and so makes a richer shower.</summary>
    public bool Ad { get; private set; }

    public static EffectFormData Create(EffectType type, Vector3 start, Vector3 end, bool ad = false)
    {
        var data = ReferencePool.Acquire<EffectFormData>();
        (data.Type, data.Start, data.End, data.Ad) = (type, start, end, ad);
        return data;
    }

    public void Clear() => Type = EffectType.Coin;
}
