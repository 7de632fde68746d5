namespace Velmor.Brennick.Tools;

/// <summary>The few numbers that the whole economy grows from. Levels and stars count from 1.</summary>
internal static class Curves
{
    public const int TopPlayerLevel = 20;
    public const int CityLevels = 50;
    public const int SiteLevels = 25;
    public const int VehicleLevels = 10;
    public const int StaffLevels = 5;

    /// <summary>For each player level, the stars needed beyond one for each open site.</summary>
    public static readonly int[] ExtraStars = [0, 1, 6, 9, 12, 15, 18, 21, 24, 27, 31, 36, 40, 43, 47, 50, 55, 59, 62, 66];

    /// <summary>
    /// The coins a minute that the first town earns from its own trade, whatever its level, and that no level prices: the
    /// new valley's figure carries them. Without them the tutorial's valley earned too little for the videos that it
    /// offers, which pay by the player's level, to be a treat and not a jackpot.
    /// </summary>
    public const int FirstTownTrade = 200;

    /// <summary>
    /// How much richer than the first sites one is that opens at a player level: a little poorer, in fact. The valley
    /// grows most by raising what stands, and the videos, which pay by the player's level, must keep up with what it
    /// earns; richer new sites would leave them paying less than a minute of income at the end of the game.
    /// </summary>
    public static double Wealth(int playerLevel) => Math.Pow(0.97, playerLevel - 1);

    /// <summary>How much dearer its vehicles, and richer the tasks' rewards, are. It outgrows wealth.</summary>
    public static double Dearness(int playerLevel) => Math.Pow(1.55, playerLevel - 1);

    /// <summary>
    /// The price of reaching a level, when level 2 costs <paramref name="second"/> at the first sites and
    /// <paramref name="starOf"/> says which site star each level needs. It grows with the site's wealth, and by level about
    /// as its earnings do: the income figure follows the prices, and must stay what the valley earns a minute. No level
    /// costs less than the one before it, where a cheaper star's share would make it so: the figure would fall as it is
    /// bought.
    /// </summary>
    public static int Fee(Site site, int level, Func<int, int> starOf, double second, double growth) => level == 1 ? 0
        : Math.Max(Fee(site, level - 1, starOf, second, growth), Math.Max(1,
            Tidy(second * Wealth(site.Level) * Premium(site.Level) * ByStar(level, starOf(level)) * Math.Pow(growth, level - 2))));

    /// <summary>
    /// The share of its price that a level costs, by the star it needs. A site's first few levels are bought before
    /// anything is asked of it (the tutorial's, or a new site's before its goods are in demand), so they cost a trifle
    /// and add a trifle to the figure. The third star's are bought while coins are short and pay only as the fleets grow;
    /// the last two stars' by a valley that earns most from its fleets and staff, which have no price in the figure.
    /// </summary>
    private static double ByStar(int level, int star) => star == 1 && level <= TasteLevels ? Taste : s_StarShares[star - 1];

    private const int TasteLevels = 5;
    private const double Taste = 0.06;
    private static readonly double[] s_StarShares = [1, 1, 0.85, 1.05, 1.3];

    /// <summary>
    /// How much dearer, for what they earn, a later site's levels are than the first sites'. A grown valley earns more
    /// from what has no price in the income figure (its fleets, its staff, the first level of each new site), so the
    /// levels it does pay for carry more of the figure: up to half as much again by the last sites.
    /// </summary>
    public static double Premium(int playerLevel) => Math.Pow(1.03, playerLevel - 1);

    /// <summary>The site star that a level needs, when the levels are spread evenly over the stars.</summary>
    public static int StarFor(int level, int levels) => (level - 1) * Site.TopStar / levels + 1;

    /// <summary>The experience for a star. A village can earn it from the upgrades of its present star alone.</summary>
    public static int Reputation(Site site, int star) => !site.SendsVehicles ? ((int[])[0, 40, 200, 510, 560])[star - 1]
        : site.Area == 0 && star == 2 ? 10
        : ((int[])[0, 120, 400, 2000, 8000])[star - 1];

    public static int StarResource(Site site, int star) =>
        Tidy(((int[])[0, 20, 60, 130, 250])[star - 1] * (1 + 0.17 * (site.Level - 1)));

    /// <summary>The pieces of dirt road, paving, asphalt and bridge allowed at a player level.</summary>
    public static int[] RoadAllowance(int level) =>
        [level == 1 ? 24 : 30 * level - 6, Math.Max(0, 25 * (level - 3)), Math.Max(0, 30 * (level - 8)), level < 6 ? 0 : 2 * level];

    /// <summary>Rounds to two or three leading digits, as a shop would.</summary>
    public static int Tidy(double value)
    {
        double step = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(Math.Max(value, 1)) - 1.5)));
        return checked((int)(Math.Round(value / step) * step));
    }
}
