namespace Velmor.Brennick.Content;

/// <summary>Repeatable irregularity for the landscape. It never touches the game's random source.</summary>
internal static class Noise
{
    /// <summary>A number from 0 up to 1 that depends only on its arguments.</summary>
    public static float Hash(int x, int z, int seed)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)z * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>An offset of up to one half on each axis.</summary>
    public static Vector2 Jitter(int x, int z, int seed) => new(Hash(x, z, seed) - 0.5f, Hash(x, z, seed + 101) - 0.5f);

    /// <summary>Gentle hills from 0 to 1, about <paramref name="size"/> units across.</summary>
    public static float Smooth(Vector2 point, float size, int seed)
    {
        point /= size;
        (int x, int z) = (Maths.Floor(point.X), Maths.Floor(point.Y));
        (float u, float v) = (Soften(point.X - x), Soften(point.Y - z));
        float near = float.Lerp(Hash(x, z, seed), Hash(x + 1, z, seed), u);
        float far = float.Lerp(Hash(x, z + 1, seed), Hash(x + 1, z + 1, seed), u);
        return float.Lerp(near, far, v);
    }

    /// <summary>Cones from about 0 to 1, one in each square of <paramref name="size"/> units.</summary>
    public static float Peaks(Vector2 point, float size, int seed)
    {
        point /= size;
        float highest = 0f;
        for (int x = Maths.Floor(point.X) - 1; x <= point.X + 1; x++)
        {
            for (int z = Maths.Floor(point.Y) - 1; z <= point.Y + 1; z++)
            {
                Vector2 summit = new Vector2(x + 0.5f, z + 0.5f) + Jitter(x, z, seed) * 0.7f;
                highest = MathF.Max(highest, 0.7f + 0.35f * Hash(x, z, seed + 7) - Vector2.Distance(point, summit));
            }
        }

        return highest;
    }

    private static float Soften(float t) => t * t * (3f - 2f * t);
}
