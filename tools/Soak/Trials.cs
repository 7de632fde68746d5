using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tools;

/// <summary>Rough handling. The tests run a short one of each, and <c>./dev soak</c> the long ones. A trial that fails throws.</summary>
internal static class Trials
{
    private const int EventsPerRun = 2500;
    private const int EventsPerRound = 500;

    /// <summary>Begins a save's name that is kept in <c>tests/Saves</c>, as players' saves are.</summary>
    public const string KeptSave = "saved-";

    public static string[] Saves { get; } = ["early", "middle", "late"];

    public static Scenario Begin(string save, int seed = 1)
    {
        var scenario = new Scenario { Seed = seed };
        scenario.Time.Advance(TimeSpan.FromSeconds(seed));
        if (save.StartsWith(KeptSave, StringComparison.Ordinal))
        {
            File.Copy(Path.Combine(Repository.Root, "tests", "Saves", $"{save[KeptSave.Length..]}.json"),
                Path.Combine(scenario.DataFolder, "preferences.json"));
            scenario.Time.Advance(TimeSpan.FromDays(2));
        }
        else if (save == "middle")
            scenario.StartGrown(level: 6, star: 2);
        else if (save == "late")
            scenario.StartLate();

        return scenario;
    }

    /// <summary>Random input, over as many runs as it takes. Some of them end in a crash. Gives the rewards claimed.</summary>
    public static int Monkey(Scenario scenario, int events)
    {
        int claims = 0;
        for (int sent = 0; sent < events; sent += EventsPerRun)
        {
            (int seed, int share) = (scenario.Seed++, Math.Min(EventsPerRun, events - sent));
            Explained($"After {sent} events", () => scenario.Play(game =>
            {
                var monkey = new Monkey(game, seed);
                while (game.EventsSent < share)
                    monkey.Play(EventsPerRound);

                claims += monkey.Claims;

                if (seed % 3 == 0)
                    game.Crash();
            }));
            scenario.Time.Advance(TimeSpan.FromMinutes(seed * seed % 1500));
        }

        return claims;
    }

    /// <summary>
    /// Starts the game once for each group of keys, with their values replaced by nonsense or by numbers past their
    /// tables, and checks that what every other key holds still works. Each round damages each key another way.
    /// </summary>
    public static void DamageKeys(Scenario scenario, int groups, int rounds = 1)
    {
        string path = Path.Combine(scenario.DataFolder, "preferences.json");
        Soundness sound = null!;
        scenario.Play(game => sound = Soundness.Of(game));
        string text = File.ReadAllText(path);

        // Another settings version is not damage: it asks for a new game.
        string[] keys = [.. Read().Select(entry => entry.Key).Where(key => key != "SettingVersion")];
        for (int round = 0; round < rounds; round++)
        {
            foreach (IGrouping<int, (int Index, string Key)> group in keys.Index().GroupBy(entry => entry.Index % groups))
            {
                JsonObject damaged = Read();
                foreach ((int index, string key) in group)
                {
                    JsonNode?[] ways = Damage.Of(damaged[key]);
                    damaged[key] = ways[(index + scenario.Seed + round) % ways.Length];
                }

                File.WriteAllText(path, damaged.ToJsonString());
                string[] names = [.. group.Select(entry => entry.Key)];
                string what = string.Join(", ", names.Select(key => $"{key} = {damaged[key]?.ToJsonString() ?? "null"}"));
                Explained($"With {what}", () => scenario.Play(game =>
                {
                    game.Wait(3f);
                    sound.Check(game, names);
                }));
                if (keys.Except(names).Except(Keys(File.ReadAllText(path))).FirstOrDefault() is { } lost)
                    throw new ScenarioException($"With {what}, {lost} was lost.");

                File.WriteAllText(path, text);
            }
        }

        JsonObject Read() => JsonNode.Parse(text)!.AsObject();

        static IEnumerable<string> Keys(string json) => JsonNode.Parse(json)!.AsObject().Select(entry => entry.Key);
    }

    /// <summary>Keeps the traffic going, and fails if the second half holds clearly more of anything than the first.</summary>
    public static string LongRun(Scenario scenario, TimeSpan length)
    {
        const double MostGrowth = 1.25;
        const int Slack = 20;
        string report = "";
        int minutes = (int)length.TotalMinutes;
        scenario.Play(game =>
        {
            game.FrameSeconds = 1f / 8f;
            List<Dictionary<string, long>> samples = [];
            for (int minute = 0; minute < minutes; minute++)
            {
                game.SendEveryVehicle();
                game.Wait(60f);
                if (minute % Math.Max(1, minutes / 48) == 0)
                    samples.Add(Census(game));
            }

            foreach (string name in samples[0].Keys)
            {
                long early = samples[..(samples.Count / 2)].Max(sample => sample[name]);
                long late = samples[(samples.Count / 2)..].Min(sample => sample[name]);
                report += $"{name} {early} → {samples[^1][name]}, ";
                if (late > early * MostGrowth + Slack)
                    throw new ScenarioException($"The {name} grew from at most {early} to at least {late}.");
            }
        });
        return report.TrimEnd(',', ' ');
    }

    private static Dictionary<string, long> Census(GameDriver game)
    {
        game.HostCalls.Clear();
        game.Sounds.Clear();
        return new()
        {
            ["entities"] = GameInstance.Entity.Entities.Count,
            ["scene objects"] = game.World.Roots.Sum(root => root.SelfAndDescendants().Count()),
            ["tweens"] = Tween.PlayingCount,
            ["routines"] = Scheduler.RunningCount,
            ["listeners"] = GameInstance.Event.ListenerCount,
            ["megabytes"] = GC.GetTotalMemory(forceFullCollection: true) >> 20,
        };
    }

    private static void Explained(string circumstance, Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception problem)
        {
            throw new ScenarioException($"{circumstance}: {problem.Message}");
        }
    }
}
