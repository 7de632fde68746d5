/*
 * Checks what the game tells its host platform and how it takes the host's answers. A Recorder is
 * put in place of the real host, writes down each call as one line of text, and the test compares
 * those lines in order. Messages from the host are played by passing their names to Receive.
 * Because the same Recorder type can also be the one that asks for a video, host calls and video
 * results can land in one list, which shows their order.
 */
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

public class HostBridgeTests : ScenarioTest
{
    [Fact]
    public void Loading_is_announced_on_every_run_but_its_analytics_only_on_the_first()
    {
        // One list per launch keeps the runs apart, while the scenario's saved state carries over
        // from the first launch to the second.
        List<string> first = [], second = [];
        foreach (List<string> calls in (List<string>[])[first, second])
        {
            Scenario.Launch(game =>
            {
                // The recorder has to be in place before the wait, or the loading calls would be
                // over before anyone wrote them down.
                Service.Get<MobileSDKComponent>().Host = new Recorder(calls);
                game.WaitUntilLoaded();
            });
        }

        const string Json = """{"B_Status":"1","B_RegDate":"2030-05-06"}""";
        // The first line ends in a space because its one argument prints as nothing and the join
        // still puts a separator in front of it.
        Assert.Equal(
            [
                "OnSDKManagerCreated ", $"SendCustomEvent B_LoadingStart {Json}", "GameLoadingStart",
                $"SendCustomEvent B_LoadingEnd {Json}", "GameLoadingEnd", $"SendCustomEvent B_EnterLogo {Json}",
            ],
            first);
        Assert.Equal(["OnSDKManagerCreated ", "GameLoadingStart", "GameLoadingEnd"], second);
    }

    [Fact]
    public void A_videos_result_goes_to_whoever_asked_last_and_only_a_watched_one_counts() => Play(game =>
    {
        List<string> calls = [], earlier = [];
        MobileSDKComponent bridge = GameInstance.MobileSDK;
        bridge.Host = new Recorder(calls);
        // Nobody has asked for a video yet, so this result must reach no one and send no event.
        bridge.Receive("OnRewardVideoCompleted");
        Assert.Empty(calls);

        bridge.ShowRewardVideo(new Recorder(earlier), EAdType.AddCoin);
        bridge.ShowRewardVideo(new Recorder(calls), EAdType.OfflineReward);
        // A failure does not use up the request: the completion that follows still reaches the
        // same asker, giving False and then True.
        bridge.Receive("OnVideoFailed");
        bridge.Receive("OnRewardVideoCompleted");

        Assert.Empty(earlier);
        // The skipped line is the host call for the first video, which went to this recorder since
        // it is also the host. Only the completed video sends B_AD and raises the daily count, so
        // two results leave a count of 1.
        Assert.Equal(
            [
                "ShowRewardVideo 物品_离线双倍奖励 8", "False OfflineReward", "True OfflineReward",
                """SendCustomEvent B_AD {"B_From":"OfflineReward","B_RegDate":"2030-05-06"}""",
            ],
            calls.Skip(1));
        Assert.Equal(1, GameInstance.Setting.GetDailyTaskCount(DailyTaskType.WatichAd));
    });

    [Fact]
    public void Events_are_escaped_to_plain_characters_and_share_no_entries() => Play(game =>
    {
        List<string> calls = [];
        GameInstance.MobileSDK.Host = new Recorder(calls);

        GameInstance.MobileSDK.SendEvent_Guide(2, "砍 \"a\\b\"\n+<");
        GameInstance.MobileSDK.SendEvent_CarEvent(2, begin: false);
        // Three events are sent but two lines are expected, as this one with 0 reaches the host
        // not at all. The car event before it must not carry B_Desc or B_RegDate over from the
        // guide event.
        GameInstance.MobileSDK.SendEvent_CarEvent(0, begin: true);

        Assert.Equal(
            [
                """SendCustomEvent B_Guide {"B_Status":"2","B_Desc":"\u780D \"a\\b\"\n+<","B_RegDate":"2030-05-06"}""",
                """SendCustomEvent B_CarEvent {"B_Status":"22"}""",
            ],
            calls);
    });

    [Theory]
    [InlineData(Guide.GuideStep.End, 0, true)]
    [InlineData(Guide.GuideStep.End, -1, false)]
    [InlineData(Guide.GuideStep.MainTask, 0, false)]
    public void A_return_brings_offline_income_from_the_least_time_away_once_the_main_tutorial_is_over(int step, int extra, bool opens)
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            GameInstance.Setting.SetGuideStepId(step);
            // The parameter is multiplied by 60 to match the message's unit, so an extra of 0 sits
            // exactly on the threshold and -1 falls just short of it.
            GameInstance.MobileSDK.Receive("BackgroundBonus", $"{ParamUtil.GetInt(Constant.Param.Offline_Time_Start) * 60 + extra}");
            game.Step(5);

            Assert.Equal(opens, GameInstance.UI.HasForm(Constant.UIFormId.OfflineForm));
        });
    }

    /// <summary>
    /// Joins the method name and its arguments with spaces, so the expected texts depend on the
    /// order and the printed form of the arguments.
    /// </summary>
    private sealed class Recorder(List<string> lines) : IHost, IAdSource
    {
        public void Call(string method, params object[] args) => lines.Add(string.Join(' ', [method, .. args]));

        public void AdEvent(bool played, EAdType adType) => lines.Add($"{played} {adType}");
    }
}
