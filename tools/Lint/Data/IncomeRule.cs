using static Velmor.Constant.Param;

namespace Velmor.Brennick.Tools;

/// <summary>
/// The income figure (GDP) stands for what the valley earns a minute, so whatever is paid in shares of it is a number of
/// minutes of income: time away pays a fair share of what play would have earned, and a lucky moment is a treat.
/// </summary>
internal sealed class IncomeRule : DataRule
{
    /// <summary>The time away that the welcome back is judged by, in minutes.</summary>
    private const int Away = 120;

    /// <summary>How far a site's prices, against its incomes, may stand from those of the first site of its kind.</summary>
    private const double Spread = 1.25;

    /// <summary>A treat pays between these numbers of minutes of income.</summary>
    private const double LeastTreat = 1;
    private const double MostTreat = 10;

    protected override void Run()
    {
        Holds(Offline_Time_Max, minutes => minutes[0] >= Away / 4 && minutes[0] <= Away,
            $"{Away} minutes away must pay between a quarter and all of what {Away} minutes of play earn.");
        Holds(Event_RewardGoldRatio, minutes => IsTreat(minutes[0]), TreatFault("a right answer"));
        Holds(Event_PunishGoldRatio, minutes => minutes[0] <= Data.Number(Event_RewardGoldRatio),
            "a wrong answer must cost no more than a right one pays.");
        Holds(Event_PunishGoldLimit, limit => limit[0] == 0,
            "a fixed limit on the fine would make it nothing once the valley is rich; 0 leaves it a share of the income.");
        Holds(CarEvent_GetCoin_Ratio, minutes => IsTreat(minutes[0]) && IsTreat(minutes[1]) && minutes[0] <= minutes[1],
            TreatFault("a breakdown that the player helped with"));

        // The income figure grows by a share of every price paid. A later site's levels are a little dearer for what
        // they earn, since more of a grown valley's income comes from what has no price in the figure; much dearer, and
        // the figure would run ahead of the income as the valley grows, much cheaper and it would fall behind.
        CheckPrices(Data.Rows<DRCityUpgrade>(), row => (row.BuildingId, row.Fee, row.Income));
        CheckPrices(Data.Rows<DRSightUpgrade>(), row => (row.BuildingId, row.Fee, row.Ticket));
        CheckPrices(Data.Rows<DRVillageMake>(), row => (row.BuildingId, row.Fee, row.Value), row => row.Product % 3);
    }

    /// <summary>Holds each site's price for a level, against what the level earns, to the first such site's.</summary>
    private void CheckPrices<T>(IEnumerable<T> rows, Func<T, (int Site, int Fee, int Income)> read, Func<T, int>? lineOf = null)
        where T : TableRow
    {
        var levels = rows.Select(row => (Row: row, Read: read(row), Line: lineOf?.Invoke(row) ?? 0))
            .GroupBy(level => (Data.Row<DRBuilding>(level.Read.Site)?.Kind, level.Line));
        foreach (var kind in levels)
        {
            var bySite = kind.GroupBy(level => level.Read.Site).OrderBy(site => Data.LevelOf(site.Key)).ToList();
            foreach (var site in bySite.Skip(1))
            {
                foreach ((var first, var level) in bySite[0].Zip(site).Where(pair => pair.First.Read.Fee > 0 && pair.Second.Read.Fee > 0))
                {
                    double dearer = (double)level.Read.Fee / first.Read.Fee;
                    double richer = (double)Math.Max(level.Read.Income, 1) / Math.Max(first.Read.Income, 1);
                    Require(dearer <= richer * Spread && dearer >= richer / Spread, level.Row,
                        $"it is {dearer:0.#} times the price of site {first.Read.Site}'s, for {richer:0.#} times the income.");
                }
            }
        }
    }

    private static bool IsTreat(double minutes) => minutes is >= LeastTreat and <= MostTreat;

    private static string TreatFault(string what) => $"{what} must pay {LeastTreat} to {MostTreat} minutes of income.";

    private void Holds(string name, Func<float[], bool> holds, string fault)
    {
        if (Data.Param(name) is { } row)
            Require(holds(Data.Numbers(name)), row, fault);
    }
}
