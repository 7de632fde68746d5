/*
 * Reads the map file line by line, then checks the map as a whole. Run empties the three
 * collections and sorts each line into column, record or neither; CheckColumn and CheckRecord fill
 * the collections as they go. The column count and the CheckSite calls must come after that loop,
 * because they rely on what the whole file has put into m_Columns and m_Holders.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Every line of the map file is read, and every object finds room. The game drops the others without a word.</summary>
internal sealed class MapRule : DataRule
{
    /// <summary>
    /// Maps a cell to the UId of the first record that covers it; a later claim is a fault and
    /// doesn't replace the entry.
    /// </summary>
    private readonly Dictionary<Int2, int> m_Holders = [];
    private readonly HashSet<int> m_Ids = [];
    /// <summary>
    /// The key holds the kind as well as X, so the terrain line and the area line of one column
    /// don't count as repeats.
    /// </summary>
    private readonly HashSet<(char, int)> m_Columns = [];

    protected override void Run()
    {
        m_Holders.Clear();
        m_Ids.Clear();
        m_Columns.Clear();
        foreach ((int index, string line) in Data.MapLines.Index())
        {
            string place = $"{GameData.MapFile}:{index + 1}";
            if (MapColumn.Parse(line) is { } column)
                CheckColumn(place, column);
            else if (BuildingRecord.Parse(line) is { } record)
                CheckRecord(place, record);
            else
                Require(false, place, "it is neither a column nor a record.");
        }

        // Only columns on the map enter the set, and each once, so a repeated line can't make up
        // for a missing one.
        Require(m_Columns.Count == 2 * ValleyPlan.Width, GameData.MapFile, "each column needs a terrain line and an area line.");
        foreach (Site site in Site.All)
            CheckSite(site);
    }

    private void CheckColumn(string place, MapColumn column)
    {
        // The limit is exclusive. For terrain it is the number of enum values, which works as long
        // as these run from 0 without gaps.
        int limit = column.Kind == MapColumn.Area ? ValleyPlan.AreaLevels.Length : Enum.GetValues<EGridItemType>().Length;
        // The cast turns a negative X into a huge number, so one comparison covers both edges of
        // the map. Add runs only for an X that passed.
        Require((uint)column.X < ValleyPlan.Width && m_Columns.Add((column.Kind, column.X)),
            place, "the column is off the map, or given twice.");
        Require(column.Values.Length == ValleyPlan.Height && column.Values.All(value => value >= 0 && value < limit),
            place, $"it needs {ValleyPlan.Height} values from 0 to {limit - 1}.");
    }

    private void CheckRecord(string place, BuildingRecord record)
    {
        Require(record.UId > 0 && m_Ids.Add(record.UId), place, $"the id {record.UId} is not free.");
        Require(Data.Star(record.BuildingId, record.Star) != null, place,
            $"there is no building {record.BuildingId} with star {record.Star}.");
        // A building without a row compares as null == true, which is false, so it is held to
        // Ground.
        EGridItemType terrain = Data.Row<DRBuilding>(record.BuildingId)?.IsBridge() == true
            ? EGridItemType.River
            : EGridItemType.Ground;
        foreach (Int2 cell in Data.Footprint(record))
        {
            Require(ValleyMap.IsOnMap(cell) && Data.Map.TerrainAt(cell) == terrain, place, $"it does not stand on {terrain}.");
            Require(Data.Map.AreaAt(cell) == Data.Map.AreaAt(record.Cell), place, "it lies in two areas.");
            // TryAdd keeps the earlier holder, so the message can name the object that was there
            // first.
            if (!m_Holders.TryAdd(cell, record.UId))
                Require(false, place, $"it overlaps object {m_Holders[cell]}.");
        }
    }

    private void CheckSite(Site site)
    {
        BuildingRecord[] records = [.. Data.Map.Records.Where(record => record.BuildingId == site.Id)];
        // The list pattern matches exactly one record facing Forward, so a missing site and a
        // doubled one both fail here.
        Require(records is [{ Dir: PlaceObjectBase.EDir.Forward } only] && only.Cell == site.Origin
            && Data.Map.AreaAt(site.Origin) == site.Area,
            GameData.MapFile, $"{site.Key} must stand once, at {site.Origin} in area {site.Area}.");
        foreach (Int2 gate in site.GateCells)
        {
            bool isFree = !m_Holders.ContainsKey(gate) && Data.Map.TerrainAt(gate) == EGridItemType.Ground
                && Data.LevelAt(gate) <= site.Level;
            Require(isFree, GameData.MapFile, $"cell {gate} must be free for the entrance road of {site.Key}.");
        }

        if (site.SubType == (int)StructDefine.EStationSubType.Ship)
        {
            // The block starts at Y 0 and is Origin.Y deep, so it ends just short of the site: an
            // origin at Y 5 gives rows 0 to 4.
            bool isOnCoast = ValleyMap.Block(site.Origin with { Y = 0 }, new(site.Size.X, site.Origin.Y))
                .All(cell => Data.Map.TerrainAt(cell) == EGridItemType.None);
            Require(isOnCoast, GameData.MapFile, $"there must be open sea south of {site.Key}.");
        }
    }
}
