/*
 * Tests the scenario itself: what outlives a restart, what a crash loses, how a failure is
 * reported and where a tap can land. Each Play is a run of the game of its own, and two in one
 * test share the scenario's save, so the second shows what the first left behind.
 */
namespace Velmor.Brennick.Tests;

public class ScenarioTests : ScenarioTest
{
    [Fact]
    public void A_restart_keeps_the_save_and_the_scripts_values_but_no_static_state()
    {
        // The script captures this local, so its doubling to (6, 8) must still be seen outside.
        // The score is saved before that, hence 4.
        var cell = new Int2(3, 4);
        List<Language> seen = [];
        Play(game =>
        {
            GameInstance.Setting.SetInt("Score", cell.Y);
            ModifyTime.Multiple = 5f;
            cell *= 2;
            seen.Add(GameInstance.Localization.Language);
        });
        // Single also proves that the script ran just once.
        Assert.Equal((new Int2(6, 8), Language.English), (cell, seen.Single()));

        Play(game => Assert.Equal((4, 1f), (GameInstance.Setting.GetInt("Score"), ModifyTime.Multiple)));
    }

    [Fact]
    public void A_crash_loses_what_was_not_yet_written()
    {
        Play(game =>
        {
            GameInstance.Setting.SetInt("Score", 4);
            game.Crash();
        });

        // The same kind of write survives an ordinary end of Play; here the crash comes before it
        // is written.
        Play(game => Assert.False(GameInstance.Setting.HasSetting("Score")));
    }

    [Fact]
    public void A_logged_error_or_a_timeout_fails_and_says_why()
    {
        Assert.Contains("Boom", Assert.ThrowsAny<Exception>(() => Play(game => Log.Error("Boom"))).Message);
        // The condition is not met within the second allowed, and the message must quote it as it
        // stands in the source.
        Exception failure = Assert.ThrowsAny<Exception>(() => Play(game => game.WaitUntil(() => Clock.Frame < 0, 1f)));
        Assert.Contains("Clock.Frame < 0", failure.Message);
    }

    [Fact]
    public void A_tap_reaches_a_control_only_where_a_player_could() => Play(game =>
    {
        SceneObject canvas = SceneObject.Create("Canvas").With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = 20000 });
        var button = Square("Button").Add<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;

        // The button is still moving when the first tap is asked for. That tap and the one by
        // touch must each click once, which makes 2.
        button.Owner.MoveLocallyTo(new(400, 0, 0), 0.2f);
        game.Tap(button);
        game.UsesTouch = true;
        game.Tap(button);
        Assert.Equal(2, clicks);

        // The cover comes later on the same canvas and blocks the pointer, so it takes the tap,
        // and the error must name it by its path.
        Square("Cover").Position = button.Owner.Position;
        Assert.Contains("Canvas/Cover", Assert.Throws<ScenarioException>(() => game.Tap(button)).Message);

        // This also takes the button out from under the cover, so only its place off screen is
        // left to complain of.
        button.Owner.LocalPosition = new(5000, 0, 0);
        Assert.Contains("off screen", Assert.Throws<ScenarioException>(() => game.Tap(button)).Message);

        SceneObject Square(string name)
        {
            SceneObject square = SceneObject.Create(name, canvas).With(new Panel { BlocksPointer = true });
            square.Rect.Size = new(40);
            return square;
        }
    });
}
