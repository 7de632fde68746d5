namespace Velmor.Brennick.Tools;

/// <summary>
/// Plays every view of the game that <c>./dev shots</c> has, and holds each of its pictures to <see cref="ScreenCheck"/>.
/// A view is played once for each language, because words that code has put together don't follow a change of language.
/// A clean pass is remembered, and the rule is skipped while nothing it reads has changed (<see cref="CleanPass"/>).
/// </summary>
internal sealed class FormLayoutRule : ILintRule
{
    private const int MostAtOnce = 3;

    public IEnumerable<string> Check()
    {
        // Each view is a fresh start of the game, so a pass takes minutes: skip it when it could find nothing new.
        CleanPass pass = CleanPass.Of(nameof(FormLayoutRule));
        if (pass.IsUnchanged)
        {
            Console.WriteLine($"{nameof(FormLayoutRule)}: nothing it reads has changed since it last found nothing.");
            return [];
        }

        List<string> faults =
        [
            .. Shot.All()
                .Where(shot => shot.ShowsGame)
                .SelectMany(shot => TermFiles.Languages.Select(language => (shot.Name, Language: language)))
                .AsParallel().AsOrdered().WithDegreeOfParallelism(MostAtOnce)
                .SelectMany(view => Check(view.Name, view.Language).Select(fault => $"{view.Name} in {view.Language}: {fault}")),
        ];
        if (faults.Count == 0)
            pass.Record();

        return faults;
    }

    private static IEnumerable<string> Check(string name, Language language)
    {
        List<string> faults = [];
        try
        {
            GameContext.Run(() => Shot.Named(name).In(language).Stage(_ => faults.AddRange(ScreenCheck.InEveryWindow(World.Current))));
        }
        catch (Exception exception)
        {
            return [$"the view could not be set up: {exception.Message}"];
        }

        return faults.Distinct();
    }
}
