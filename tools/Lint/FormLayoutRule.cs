namespace Velmor.Brennick.Tools;

/// <summary>Plays every view of the game that <c>./dev shots</c> has, and holds each of its pictures to <see cref="ScreenCheck"/>.</summary>
internal sealed class FormLayoutRule : ILintRule
{
    private const int MostAtOnce = 3;

    public IEnumerable<string> Check() =>
        Shot.All().Where(shot => shot.ShowsGame).AsParallel().AsOrdered().WithDegreeOfParallelism(MostAtOnce).SelectMany(shot => Check(shot.Name));

    private static IEnumerable<string> Check(string name)
    {
        List<string> faults = [];
        try
        {
            GameContext.Run(() => Shot.All().First(shot => shot.Name == name).Stage(_ => faults.AddRange(ScreenCheck.Everywhere(World.Current))));
        }
        catch (Exception exception)
        {
            return [$"{name}: the view could not be set up: {exception.Message}"];
        }

        return faults.Distinct().Select(fault => $"{name}: {fault}");
    }
}
