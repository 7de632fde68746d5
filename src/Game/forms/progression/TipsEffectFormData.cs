namespace Velmor.Brennick;

/// <summary>The first tip or flying picture, which the tip layer opens for.</summary>
public sealed class TipsEffectFormData : IReference
{
    public enum ETipsEffectType
    {
        None = -1,
        TopUp,
        FlyImg,
    }

    public ETipsEffectType Type { get; private set; }

    /// <summary>Where the tip stands, or the picture starts.</summary>
    public Vector3 Pos { get; private set; }

    public Vector3 End { get; private set; }

    public Texture? Sprite { get; private set; }

    /// <summary>The tip's term.</summary>
    public string Msg { get; private set; } = "";

    /// <summary>Whether the picture is dropped while another is flying.</summary>
    public bool Unique { get; private set; }

    /// <summary>Whether the tip stands at <see cref="Pos"/> itself, not one tip lower.</summary>
    public bool PosUp { get; private set; }

    /// <summary>Where the tip stands instead, on that point, if at <see cref="Pos"/> it would cover any of <see cref="KeepOff"/>.</summary>
    public Vector3? Otherwise { get; private set; }

    /// <summary>The pixels that the tip keeps off where it can.</summary>
    public Rect[] KeepOff { get; private set; } = [];

    public static TipsEffectFormData Create(ETipsEffectType type, Vector3 start, Vector3 end, Texture? sprite, bool unique)
    {
        var data = ReferencePool.Acquire<TipsEffectFormData>();
        (data.Type, data.Pos, data.End, data.Sprite, data.Unique) = (type, start, end, sprite, unique);
        return data;
    }

    public static TipsEffectFormData Create(
        ETipsEffectType type, Vector3 position, string msg, bool posUp, Vector3? otherwise = null, Rect[]? keepOff = null)
    {
        var data = ReferencePool.Acquire<TipsEffectFormData>();
        (data.Type, data.Pos, data.Msg, data.PosUp, data.Otherwise, data.KeepOff) = (type, position, msg, posUp, otherwise, keepOff ?? []);
        return data;
    }

    public void Clear() => (Type, Otherwise, KeepOff) = (ETipsEffectType.TopUp, null, []);
}
