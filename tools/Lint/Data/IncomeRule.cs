using static Velmor.Constant.Param;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick.Tools;

/// <summary>
/// The income figure (GDP) stands for what the valley earns a minute, so whatever is paid in shares of it is a number of
/// minutes of income: time away pays a fair share of what play would have earned, and a lucky moment is a treat.
/// </summary>
internal sealed class IncomeRule : DataRule
{
    /// <summary>The time away that the welcome back is judged by, in minutes.</summary>
    private const int Away = 120;

    /// <summary>
    /// How far a site's prices, against its incomes, may stand from those of the first site of its kind: later sites carry
    /// up to two thirds as much again of the figure, and the smallest incomes are rounded to whole coins.
    /// </summary>
    private const double Spread = 1.75;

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
        CheckPrices(Data.Rows<DRCityUpgrade>(), row => (row.BuildingId, row.Fee, row.Income), isOverBase: true);
        CheckPrices(Data.Rows<DRSightUpgrade>(), row => (row.BuildingId, row.Fee, row.Ticket));
        CheckPrices(Data.Rows<DRVillageMake>(), row => (row.BuildingId, row.Fee, row.Value), row => row.Product % 3);
        CheckVideos();
        CheckTutorialLevel();
    }

    /// <summary>
    /// The tasks of the tutorial's level have the player buy levels while the valley earns the new valley's figure. A
    /// town's level pays at once, and the rest only once deliveries bring it in, so over the level the figure stands at
    /// about half its rise above where it began, and the valley earns at least half of what the town's levels add. The
    /// figure must stay within a quarter of that.
    /// </summary>
    private void CheckTutorialLevel()
    {
        (TableRow Row, int Fee, int Adds)[] levels =
        [
            .. from task in Data.Rows<DRMainTask>().TakeWhile(task => task.Type != TaskType.PlayerLevel)
            let row = TaskKind.Of(task.Type) is { } kind ? Data.Rows(kind.RowType).FirstOrDefault(each => each.Id == task.RelatedID) : null
            let fee = row switch { LevelRow level => level.Fee, DRVillageMake make => make.Fee, DRSightCost place => place.Fee, _ => 0 }
            where fee > 0
            select (row, fee, row is DRCityUpgrade town ? town.Income - FreeIncome(town.BuildingId) : 0),
        ];
        if (levels.Length == 0)
            return;

        double start = Data.Number(GDP_Default);
        double rise = Data.Number(GDP_Index) * levels.Sum(level => level.Fee);
        double earned = start + levels.Max(level => level.Adds) / 2.0;
        Require(start + rise / 2 <= earned * 1.25, levels.MaxBy(level => level.Fee).Row,
            $"the tasks before the second level-up buy levels that raise the income figure by {rise:0}, to {start + rise / 2:0} a"
            + $" minute over the level, while the valley earns about {earned:0}; the figure may stand a quarter above that.");
    }

    /// <summary>
    /// A video pays a fixed sum for each player level, while the income grows with what the valley has bought; the
    /// growth curves must keep the two in step, from the tutorial's level, where the videos are first offered.
    /// </summary>
    private void CheckVideos()
    {
        (int Level, double Figure)[] levels = [.. FigureByLevel()];
        Holds(AD_Coin_Index, "the coin video");
        Holds(AD_Reward_Coin, "the gift");

        void Holds(string name, string what)
        {
            if (Data.Param(name) is not { } row)
                return;

            var minutes = levels.Select(level => (level.Level, Minutes: Data.Number(name) * level.Level / level.Figure)).ToList();
            var (low, high) = (minutes.MinBy(level => level.Minutes), minutes.MaxBy(level => level.Minutes));
            Require(low.Minutes >= LeastTreat && high.Minutes <= MostTreat, row,
                $"{what} pays {low.Minutes:0.#} minutes of income at level {low.Level} and {high.Minutes:0.#} at level {high.Level};"
                + $" it must pay {LeastTreat} to {MostTreat} at every level from {levels[0].Level}.");
        }
    }

    /// <summary>
    /// For each player level, the income figure midway through it, as the tables give it: the main tasks say which stars
    /// the valley has as each level begins, and the figure is the mean of those as it begins and as the next begins, with
    /// every level that the stars allow bought. From the middle of the game, where coins are not short, that is the
    /// figure the player has; before, it is more.
    /// </summary>
    private IEnumerable<(int Level, double Figure)> FigureByLevel()
    {
        List<Purchase> purchases = [.. Purchases()];

        // The tutorial has raised the first city before the first task, and brought the player to level 2.
        Dictionary<int, int> stars = new() { [TutorialRule.CityId] = 2 };
        int level = 2;
        double begun = Figure();
        foreach (DRMainTask task in Data.Rows<DRMainTask>())
        {
            if (task.Type == TaskType.UpgrdeStar && Data.Row<DRStar>(task.RelatedID) is { } star)
                stars[star.BuildingId] = star.Star;

            if (task.Type == TaskType.PlayerLevel && task.RelatedID > level)
            {
                yield return (level, (begun + Figure()) / 2);
                level = task.RelatedID;
                begun = Figure();
            }
        }

        yield return (level, begun);

        // The figure grows by a share of every price paid.
        double Figure() => Data.Number(GDP_Default) + Data.Number(GDP_Index) * purchases
            .Where(purchase => Data.LevelOf(purchase.Site) <= level && purchase.Star <= stars.GetValueOrDefault(purchase.Site, 1))
            .GroupBy(purchase => purchase.Chain).Sum(chain => chain.Max(purchase => purchase.Fee));
    }

    /// <summary>Every level of a site that is bought with coins, each in the chain of levels that it belongs to.</summary>
    private IEnumerable<Purchase> Purchases()
    {
        IEnumerable<TableRow> levels = [.. Data.Rows<DRCityUpgrade>(), .. Data.Rows<DRCityQueue>(), .. Data.Rows<DRParking>(),
            .. Data.Rows<DRLoadEfficiency>(), .. Data.Rows<DRVillageUpgrade>(), .. Data.Rows<DRSightUpgrade>(),
            .. Data.Rows<DRSightCapacity>()];
        return [.. levels.Cast<LevelRow>().Select(row => new Purchase(row, row.BuildingId, 0, row.Star, row.Fee)),
            .. Data.Rows<DRVillageMake>().Select(row => new Purchase(row, row.BuildingId, row.Product, row.Star, row.Fee)),
            .. Data.Rows<DRSightCost>().Select(row => new Purchase(row, row.BuildingId, row.Place, row.Star, row.Fee))];
    }

    /// <summary>Holds each site's price for a level, against what the level earns, to the first such site's.</summary>
    /// <param name="isOverBase">
    /// Whether a price buys only what the level adds to what the site earns at its first level, which is free. So it is
    /// for a town, and the first town's trade is part of that: it has no price but the new valley's figure.
    /// </param>
    private void CheckPrices<T>(
        IEnumerable<T> rows, Func<T, (int Site, int Fee, int Income)> read, Func<T, int>? lineOf = null, bool isOverBase = false)
        where T : TableRow
    {
        var levels = rows.Select(row => (Row: row, Read: read(row), Line: lineOf?.Invoke(row) ?? 0))
            .GroupBy(level => (Data.Row<DRBuilding>(level.Read.Site)?.Kind, level.Line));
        foreach (var kind in levels)
        {
            var bySite = kind.GroupBy(level => level.Read.Site).OrderBy(site => Data.LevelOf(site.Key)).ToList();
            int firstBase = isOverBase ? FreeIncome(bySite[0].Key) : 0;
            foreach (var site in bySite.Skip(1))
            {
                int siteBase = isOverBase ? FreeIncome(site.Key) : 0;
                foreach ((var first, var level) in bySite[0].Zip(site).Where(pair => pair.First.Read.Fee > 0 && pair.Second.Read.Fee > 0))
                {
                    // The cheapest levels are rounded to whole coins, which alone can make one cost twice another.
                    double dearer = (double)level.Read.Fee / first.Read.Fee;
                    double most = (level.Read.Fee + 0.5) / Math.Max(first.Read.Fee - 0.5, 0.5);
                    double least = (level.Read.Fee - 0.5) / (first.Read.Fee + 0.5);
                    double richer = (double)Math.Max(level.Read.Income - siteBase, 1) / Math.Max(first.Read.Income - firstBase, 1);
                    Require(least <= richer * Spread && most >= richer / Spread, level.Row,
                        $"it is {dearer:0.#} times the price of site {first.Read.Site}'s, for {richer:0.#} times the income{(isOverBase ? " it adds" : "")}.");
                }
            }
        }
    }

    /// <summary>What a town earns before anything is bought: the income of its first level, which is free.</summary>
    private int FreeIncome(int site) => Data.Rows<DRCityUpgrade>().Where(row => row.BuildingId == site).MinBy(row => row.Fee)!.Income;

    private static bool IsTreat(double minutes) => minutes is >= LeastTreat and <= MostTreat;

    private static string TreatFault(string what) => $"{what} must pay {LeastTreat} to {MostTreat} minutes of income.";

    private void Holds(string name, Func<float[], bool> holds, string fault)
    {
        if (Data.Param(name) is { } row)
            Require(holds(Data.Numbers(name)), row, fault);
    }

    /// <param name="Line">The product or place whose levels it is one of, or 0 for a site's own.</param>
    private sealed record Purchase(TableRow Row, int Site, int Line, int Star, int Fee)
    {
        public (Type Table, int Site, int Line) Chain => (Row.GetType(), Site, Line);
    }
}
