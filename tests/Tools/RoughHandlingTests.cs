/*
 * Puts saved games through random input, damaged keys, kills, long traffic and a changed clock,
 * zone or culture. The trials do their own checking, so the tests that call them only choose the
 * save and the amount. The test of clock, zone and culture asserts for itself: it notes the
 * profile in one run, changes the surroundings between runs, and compares in the next two.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Velmor.Brennick.Tests;

/// <summary>Short runs of what <c>./dev soak</c> does at length.</summary>
public class RoughHandlingTests
{
    [Theory]
    [InlineData("early")]
    [InlineData("middle")]
    [InlineData("late")]
    public void Random_input_breaks_nothing(string save)
    {
        using Scenario scenario = Trials.Begin(save);
        Trials.Monkey(scenario, events: 3000);
    }

    [Fact]
    public void Damaged_keys_stop_nothing_and_cost_no_other()
    {
        using Scenario scenario = Trials.Begin("middle");
        Trials.DamageKeys(scenario, groups: 3, rounds: Damage.Ways);
    }

    [Fact]
    public void The_tutorial_goes_on_after_a_kill() => TutorialTrial.Run(screen: new(720, 1280), stepsOn: 1, every: 11);

    [Fact]
    public void Nothing_piles_up_while_the_traffic_runs()
    {
        using Scenario scenario = Trials.Begin("middle");
        Trials.LongRun(scenario, TimeSpan.FromMinutes(12));
    }

    /// <summary>
    /// Each case changes one thing. German writes a decimal comma, so a number written or read by
    /// the current culture would show.
    /// </summary>
    [Theory]
    [InlineData(-365, 0, "")]
    [InlineData(365, 0, "")]
    [InlineData(0, -11, "")]
    [InlineData(0, 0, "de-DE")]
    public void A_changed_clock_zone_or_culture_destroys_nothing(int days, int zoneHours, string culture)
    {
        using Scenario scenario = Trials.Begin("middle");
        (double Coins, int Stars, int Roads) before = default;
        scenario.Play(game => before = (game.Profile.GetCoinCount(), game.Profile.StarCount, game.Profile.CustomBuildingArr.Length));

        // The new clock starts from the scenario's own time, not the machine's, so the jump is
        // exactly the given days.
        scenario.Time = new FakeTimeProvider(scenario.Time.GetUtcNow().AddDays(days));
        scenario.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Elsewhere", TimeSpan.FromHours(zoneHours), null, null));
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // The second run loads what the first one saved under the changed settings, so harm done
        // in saving shows too.
        for (int run = 0; run < 2; run++)
        {
            scenario.Play(game =>
            {
                game.Wait(5f);
                Assert.Equal((before.Stars, before.Roads), (game.Profile.StarCount, game.Profile.CustomBuildingArr.Length));
                // From 1000 coins, 999 to 1500 pass: income may come in meanwhile, but no real
                // loss.
                Assert.InRange(game.Profile.GetCoinCount() / before.Coins, 0.999, 1.5);
                Assert.DoesNotContain(game.Warnings, warning => warning.Contains("damaged"));
            });
        }
    }
}
