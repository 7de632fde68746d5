/*
 * Runs the game in scenarios against its desktop host and checks what passes between them: video
 * answers, the call log, time spent in the background and the notice about a torn save. Actions
 * inside a run go through the game object, while files are read from the scenario's data folder
 * before or after it. Time away is simulated by advancing the scenario's clock, and SavedTimeAway
 * measures it from the heartbeat left in the save.
 */
using System.Text.Json;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class HostTests : ScenarioTest
{
    /// <summary>
    /// Closing early, by tap, touch or Escape, answers false. A tap elsewhere does not end the
    /// video, so it runs out and answers true.
    /// </summary>
    [Theory]
    [InlineData("watch", true)]
    [InlineData("tap close", false)]
    [InlineData("touch close", false)]
    [InlineData("escape", false)]
    [InlineData("tap beside", true)]
    public void A_video_holds_the_game_still_and_is_answered_once(string player, bool isRewarded) => Play(game =>
    {
        var source = new AdSource();
        GameInstance.MobileSDK.ShowRewardVideo(source, EAdType.AddEnergy);
        long frame = Clock.Frame;
        game.Press(Key.W);
        game.Wait(4.5f);
        // After 4.5 seconds the game has not advanced a single frame and no answer has come,
        // though a key was pressed.
        Assert.Equal((frame, 0), (Clock.Frame, source.Answers.Count));

        // Runs on each later step, so neither the W pressed during the video nor the tap that
        // closes it may reach the game.
        game.Stepped += () => Assert.False(Input.IsHeld(Key.W) || Input.WasPressed(0), "The game took the video's input.");
        game.UsesTouch = player == "touch close";
        if (player.EndsWith("close", StringComparison.Ordinal))
            game.CloseVideo();
        else if (player == "escape")
            game.Press(Key.Escape);
        else if (player == "tap beside")
            game.Tap(game.ScreenCenter);

        game.Wait(6f);
        // Comparing the whole list also catches a second answer.
        Assert.Equal([isRewarded], source.Answers);
        Assert.True(Clock.Frame > frame);
    });

    [Fact]
    public void Every_call_is_a_line_of_the_host_log_and_the_last_runs_log_is_kept()
    {
        // Quotes, a line break and non-Latin letters would break a line-based log if they were not
        // escaped or encoded properly.
        Play(game => GameInstance.MobileSDK.SendTaskStatus(7, "Say \"你好\"\nagain", 2));
        Play(game => Assert.Equal((DesktopHost.VersionName, "desktop"), (Utilities.VersionName, Utilities.DownloadChannel)));

        string[] previous = File.ReadAllLines(Path.Combine(Scenario.DataFolder, HostLog.PreviousFileName));
        Assert.Contains("""{"method":"TaskStatus","args":[7,"Say \"你好\"\nagain",2]}""", previous);
        Assert.All(previous, line => JsonDocument.Parse(line));
        // A single creation line shows that the second run began a new log instead of adding to
        // the first.
        Assert.Single(File.ReadAllLines(Path.Combine(Scenario.DataFolder, HostLog.FileName)), line => line.Contains("OnSDKManagerCreated"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_reports_the_time_away_and_a_crash_then_does_not_pay_it_again(bool wasMinimised)
    {
        Play(game =>
        {
            List<string> answers = [];
            game.Host.Answered += (callback, text) => answers.Add($"{callback} {text}");
            double seconds = Clock.RealSeconds;
            // Without minimising, LeaveBackground alone must still notice the two hours that
            // passed between steps.
            if (wasMinimised)
                game.Host.EnterBackground();

            game.Time.Advance(TimeSpan.FromHours(2));
            game.Host.LeaveBackground();
            game.Step(3);

            Assert.Equal(["BackgroundBonus 7200"], answers);
            // The hours away are paid as a bonus of 2 * 3600 = 7200 seconds and must not also run
            // through the real-time clock.
            Assert.InRange(Clock.RealSeconds - seconds, 0, 0.1);
            game.Crash();
        });

        // A heartbeat still two hours old would make the next start count the same absence again.
        Assert.InRange(SavedTimeAway().TotalSeconds, 0, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_is_kept_for_the_next_start_when_the_game_ends_minimised(bool crashes)
    {
        Play(game =>
        {
            game.Wait(10f);
            game.Host.EnterBackground();
            long frame = Clock.Frame;
            game.Step();
            Assert.Equal(frame, Clock.Frame);

            game.Time.Advance(TimeSpan.FromHours(2));
            if (crashes)
                game.Crash();
        });

        // The range pins the heartbeat to the moment of minimising: one from before the ten-second
        // wait would give about 7210, one written at the end about 0.
        Assert.InRange(SavedTimeAway().TotalSeconds, 7200, 7202);
    }

    [Fact]
    public void Minimising_while_loading_leaves_the_last_runs_heartbeat_to_be_counted() => Scenario.Launch(game =>
    {
        game.Step(2);
        game.Host.Answered += (callback, _) => Assert.NotEqual(nameof(MobileSDKComponent.BackgroundBonus), callback);
        game.Host.EnterBackground();
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Host.LeaveBackground();
        // A heartbeat written before loading is done would replace the last run's and lose the
        // time since then.
        Assert.False(game.Run.Store.Has("HeartBeatTime"));
        game.WaitUntilLoaded();
    });

    [Fact]
    public void The_player_is_told_when_the_save_was_unreadable()
    {
        File.WriteAllText(Path.Combine(Scenario.DataFolder, "preferences.json"), "{ torn");
        Play(game =>
        {
            game.Wait(0.5f);
            Assert.Contains(game.VisibleTexts(), text => text.Contains("a new game has begun"));

            game.Tap(game.World.Roots.Single(root => root.Name == "SaveNotice").GetInChildren<Button>()!);
            game.Wait(0.5f);
            Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("a new game has begun"));
        });
    }

    /// <summary>
    /// Call it after the run has ended. It throws if the save holds no heartbeat.
    /// </summary>
    private TimeSpan SavedTimeAway()
    {
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(Scenario.DataFolder, "preferences.json")));
        string heartbeat = save.RootElement.GetProperty("HeartBeatTime").GetString()!;
        return Scenario.Time.GetUtcNow().DateTime - DateTime.Parse(heartbeat, System.Globalization.CultureInfo.InvariantCulture);
    }

    private sealed class AdSource : IAdSource
    {
        public List<bool> Answers { get; } = [];

        public void AdEvent(bool played, EAdType adType) => Answers.Add(played);
    }
}
