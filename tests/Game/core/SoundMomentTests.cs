namespace Velmor.Brennick.Tests;

public class SoundMomentTests : ScenarioTest
{
    [Fact]
    public void The_first_level_is_heard_in_the_order_that_it_is_played() => Play(game =>
    {
        Assert.Null(new Playthrough(game, TextWriter.Null).Play(untilLevel: 2));

        // A road, a van along it, the delivery and its claim; a star and a new area; the level-up card, row by row, to
        // its coins.
        Assert.Subset(game.Sounds.ToHashSet(), new HashSet<string> { "UpgradeStar", "UnlockArea" });
        AssertHeardInTurn(game.Sounds, "BuildRoad", "CarDepart", "FinishOrder", "Claim");
        AssertHeardInTurn(game.Sounds, "UI_LevelUp", "UI_LevelUp_Effect", "GetReward");
    });

    private static void AssertHeardInTurn(List<string> heard, params string[] moments)
    {
        int at = 0;
        foreach (string moment in moments)
        {
            at = heard.IndexOf(moment, at);
            Assert.True(at >= 0, $"{moment} was not heard after {string.Join(", ", moments.TakeWhile(m => m != moment))}.");
        }
    }
}
