/*
 * Takes the middle of the sorted figures, the upper one for an even count: 1, 2, 3, 4 gives 3.
 */
namespace Velmor.Brennick.Tools;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
