namespace Velmor.Engine;

/// <summary>The one random source behind the game's choices. Decoration that must not disturb it brings its own.</summary>
public static class Chance
{
    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but not including <paramref name="limit"/>; <paramref name="min"/>
    /// when that range is empty.
    /// </summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * World.Current.Random.NextSingle();

    /// <summary>A number from 0 up to but not including 1.</summary>
    public static double Fraction() => World.Current.Random.NextDouble();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
