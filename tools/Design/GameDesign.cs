/*
 * Builds the worked-out tables in memory from the sheets in the content folder and the curves.
 * Tables runs the parts in an order that matters: the sites' entities first, because later rows
 * look up their ids, and the main tasks last, because they refer to rows of other tables. The
 * parts share m_Sheets, which holds each table under its name, and m_Entities, which gives the id
 * for an entity's name.
 */
using System.Globalization;

namespace Velmor.Brennick.Tools;

/// <summary>Works out every table that follows from the sites and the curves.</summary>
internal sealed partial class GameDesign : ITableSource
{
    private readonly Dictionary<string, Sheet> m_Sheets = [];

    private readonly Dictionary<string, int> m_Entities = Rows("tables/Entity.tsv")
        .ToDictionary(cells => cells[1], cells => Number(cells[0]));

    /// <summary>
    /// Call it once for each instance: a second call would find the sites' entity ids taken, and
    /// AddEntity would throw.
    /// </summary>
    public IEnumerable<SourceTable> Tables()
    {
        AddSiteEntities();
        AddRoadsAndScenery();
        foreach (Site site in Site.All)
            AddSite(site);

        AddVehicles();
        AddStaffLevels();
        // ExtraStars must hold an entry for each of these levels, or the index runs past its end.
        for (int level = 1; level <= Curves.TopPlayerLevel; level++)
            Sheet("Player").Put(level, Curves.ExtraStars[level - 1], Curves.RoadAllowance(level), 28 + 2 * level);

        AddMainTasks();
        return m_Sheets.Values.Select(sheet => sheet.ToTable());
    }

    /// <summary>The cells of each row of a file in <c>content/</c>, without its header.</summary>
    private static string[][] Rows(string file) =>
        [.. File.ReadLines(Path.Combine(Repository.Content, file)).Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Skip(1).Select(line => line.Split('\t'))];

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    private static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);

    private static string Picture(string entity) => $"models/{entity}";

    private Sheet Sheet(string name) => m_Sheets.GetValueOrDefault(name) ?? (m_Sheets[name] = new(name, "tools/Design"));

    private int Entity(string name) => m_Entities.TryGetValue(name, out int id)
        ? id
        : throw new InvalidDataException($"content/tables/Entity.tsv: there is no {name}, nor does a site register it.");

    private void AddRoadsAndScenery()
    {
        foreach (string[] cells in Rows("design/Pieces.tsv"))
        {
            (int id, string key, int kind) = (Number(cells[0]), cells[1], Number(cells[2]));
            Sheet("Building").Put(id, kind, "1,1", Picture(key), $"{key}_Name", $"{key}_Des", "", cells[3], 0, "0,0");
            Sheet("Star").Add((id, 0), id, 0, 0, 0, Entity(key), 0, Picture(key));
            Sheet("SceneObject")
                .Put(id, id, cells[4], $"{(kind == (int)BuildObject.EBuildingType.Road ? 0 : 2)},{cells[5]}", cells[6], cells[7]);
        }
    }

    private void AddStaffLevels()
    {
        foreach (string[] cells in Rows("design/Staff.tsv"))
        {
            (int id, int cost, int require) = (Number(cells[0]), Number(cells[4]), Number(cells[5]));
            Sheet("Role").Put(id, cells[1], $"Staff{id}_Name", $"Staff{id}_Des", $"Staff{id}", $"staff_{id}_lock",
                cells[2], cells[3], $"StaffEffect{cells[2]}", $"staff_{id}");
            foreach (int level in UpTo(Curves.StaffLevels))
            {
                // A cost of 100 gives 70 at level 2 and 112 at level 3. The fixed 20 gives staff
                // who cost nothing a price for their upgrades.
                int price = level == 1 ? cost : Curves.Tidy((20 + cost / 2) * Math.Pow(1.6, level - 2));
                // A requirement of 15 becomes 15, 17, 19, 20 and 20, as it stops at the top player
                // level. A sheet value of 10 gives 0.1 at staff level 1 and 0.3 at level 5.
                Sheet("RoleUpgrade").Add((id, level), id, level, price, Math.Min(Curves.TopPlayerLevel, require + 2 * (level - 1)),
                    Number(cells[6]) * (level + 1) / 200d);
            }
        }
    }
}
