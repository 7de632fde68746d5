/*
 * Reads the vehicle kinds from their sheet and fills the tables of types, of levels and of what
 * each site can buy. The kinds must all be in m_Vehicles before the first AddFleet, which takes
 * the first kind of a category, in the sheet's order, as the one that may be free. Reordering the
 * sheet can therefore change which vehicle costs nothing.
 */
using static Velmor.Brennick.StructDefine.ECarCategory;
using static Velmor.Brennick.Tools.Curves;

namespace Velmor.Brennick.Tools;

internal sealed partial class GameDesign
{
    private readonly List<VehicleKind> m_Vehicles = [];

    private void AddVehicles()
    {
        foreach (string[] cells in Rows("design/Vehicles.tsv"))
        {
            var kind = new VehicleKind(Number(cells[0]), cells[1], Enum.Parse<StructDefine.ECarCategory>(cells[2]),
                Number(cells[3]), Number(cells[7]));
            m_Vehicles.Add(kind);
            Sheet("VehicleType").Put(kind.Type, kind.Category, kind.Type, Entity(kind.Key), $"{kind.Key}_Name", Picture(kind.Key),
                kind.Unlock, $"{kind.Key}_Des", $"{cells[8]},{cells[8]},{cells[8]}");
            foreach (int level in UpTo(VehicleLevels))
            {
                // Every third level is paid in diamonds.
                Int2 fee = level == 1 ? Int2.Zero
                    : level % 3 == 1 ? new((int)ECurrencyType.Diamond, 3 * level + kind.Level)
                    : new((int)ECurrencyType.Coin, Tidy(120 * Dearness(kind.Level) * Math.Pow(2.3, level - 2)));
                // A kind priced for player level 1 costs 120 and 276 coins at levels 2 and 3, then
                // 13 diamonds at level 4. Levels 7 and 10 take diamonds too.
                Sheet("Vehicle").Add((kind.Type, level), kind.Type, level, Number(cells[4]) + 3 * (level - 1),
                    Number(cells[5]) + Number(cells[6]) * (level - 1), fee);
            }
        }

        foreach (Site site in Site.All.Where(site => site.SendsVehicles))
        {
            foreach (VehicleKind kind in m_Vehicles.Where(kind => kind.Serves(site)))
                AddFleet(site, kind);
        }
    }

    private void AddFleet(Site site, VehicleKind kind)
    {
        // The tutorial waits for the first of these to be bought, whatever the player has spent.
        bool isFirstFree = kind == m_Vehicles.First(other => other.Category == kind.Category)
            && (kind.Category != StructDefine.ECarCategory.Bus || site.Area == 0);
        foreach (int number in UpTo(kind.Most))
        {
            // The higher of the two levels sets the price. Where both are 1, the first vehicle
            // costs 40 unless it is free, the second 120 and the third 360.
            int cost = number == 1 && isFirstFree
                ? 0
                : Tidy(40 * Dearness(Math.Max(site.Level, kind.Level)) * Math.Pow(3, number - 1));
            // The last column is the star needed: numbers 1 and 2 need star 1, and number 3 needs
            // star 2.
            Sheet("CityVehicle")
                .Add((site.Id, kind.Type, number), site.Id, kind.Type, number, cost, Math.Clamp(number - 1, 1, Site.TopStar));
        }
    }

    /// <param name="Most">How many of them one site can own.</param>
    private sealed record VehicleKind(int Type, string Key, StructDefine.ECarCategory Category, int Unlock, int Most)
    {
        /// <summary>The player level that its prices are set for; a login gift comes early.</summary>
        public int Level => Unlock < 0 ? 5 : Unlock;

        /// <summary>
        /// Cars pass for any site, so the caller must first leave out the sites that send no
        /// vehicles. A new category would fall to the airports unless it gets a line here.
        /// </summary>
        public bool Serves(Site site) => Category switch
        {
            StructDefine.ECarCategory.Car => true,
            StructDefine.ECarCategory.Bus => site.Kind == BuildObject.EBuildingType.City,
            TrainHead or TrainBody => site.SubType == (int)StructDefine.EStationSubType.Train,
            Ship => site.SubType == (int)StructDefine.EStationSubType.Ship,
            _ => site.SubType == (int)StructDefine.EStationSubType.Airplane,
        };
    }
}
