namespace Velmor.Engine;

/// <summary>One property of one bone over time, eased from key to key. It repeats after its last key.</summary>
/// <param name="bone">A place in <see cref="Skeleton.Bones"/>.</param>
/// <param name="keys">In order of time, the first at 0.</param>
public sealed class BoneTrack(int bone, BoneProperty property, params (float Seconds, float Value)[] keys)
{
    public int Bone => bone;

    public BoneProperty Property => property;

    public float ValueAt(double seconds)
    {
        float time = (float)(seconds % keys[^1].Seconds);
        for (int i = 1; i < keys.Length; i++)
        {
            (var from, var to) = (keys[i - 1], keys[i]);
            if (time < to.Seconds)
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Seconds) / (to.Seconds - from.Seconds)));
        }

        return keys[^1].Value;
    }
}
