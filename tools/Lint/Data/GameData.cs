using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>The tables and the map file, read from their sources without starting the game.</summary>
internal sealed class GameData
{
    public const string MapFile = $"content/map/{ValleyPlan.MapName}.txt";

    private static readonly Lazy<GameData> s_Shipped = new(() => new(SourceTable.All(), ReadMap()));

    private readonly Dictionary<Type, (SourceTable Source, List<TableRow> Rows)> m_Tables;

    public GameData(IEnumerable<SourceTable> tables, string[] mapLines)
    {
        m_Tables = tables.ToDictionary(table => table.RowType, table => (table, table.Parse()));
        MapLines = mapLines;
        Map = new(string.Join('\n', mapLines));
    }

    public static GameData Shipped => s_Shipped.Value;

    public IReadOnlyList<string> MapLines { get; }

    public ValleyMap Map { get; }

    public IEnumerable<TableRow> AllRows => m_Tables.Values.SelectMany(table => table.Rows);

    public static string[] ReadMap() => File.ReadAllLines(Path.Combine(Repository.Root, MapFile));

    public IEnumerable<T> Rows<T>()
        where T : TableRow => Rows(typeof(T)).Cast<T>();

    /// <summary>The rows of a table known by its row type.</summary>
    public IEnumerable<TableRow> Rows(Type rowType) => m_Tables.TryGetValue(rowType, out var table) ? table.Rows : [];

    public T? Row<T>(int id)
        where T : TableRow => Rows<T>().FirstOrDefault(row => row.Id == id);

    public DRStar? Star(int buildingId, int star) =>
        Rows<DRStar>().FirstOrDefault(row => row.BuildingId == buildingId && row.Star == star);

    public DRSceneObject? SceneObjectOf(int buildingId) => Rows<DRSceneObject>().FirstOrDefault(row => row.BuildingId == buildingId);

    public SceneObject? ModelOf(int entityId, TemplateRegistry templates) =>
        Row<DREntity>(entityId) is { } row && AssetUtility.GetEntityAsset(row.FullName) is var path && templates.Has(path)
            ? templates.Get(path)
            : null;

    public DRParam? Param(string name) => Rows<DRParam>().FirstOrDefault(row => row.Name == name);

    /// <summary>A parameter's comma-separated numbers. A missing one reads as a single 0.</summary>
    public float[] Numbers(string name) => Utilities.UConvert.ParseFloatArray(Param(name)?.Value ?? "");

    public float Number(string name) => Numbers(name)[0];

    /// <summary>The player level that opens a cell.</summary>
    public int LevelAt(Int2 cell) =>
        ValleyPlan.AreaLevels.ElementAtOrDefault(Map.AreaAt(cell)) is var level and > 0 ? level : int.MaxValue;

    /// <summary>The player level that opens a site of the map.</summary>
    public int LevelOf(int buildingId) =>
        Map.Records.Where(record => record.BuildingId == buildingId)
            .Select(record => LevelAt(record.Cell)).FirstOrDefault(int.MaxValue);

    public IEnumerable<Int2> Footprint(BuildingRecord record)
    {
        Int2 size = Row<DRBuilding>(record.BuildingId)?.Size ?? Int2.Zero;
        bool isTurned = record.Dir is PlaceObjectBase.EDir.Left or PlaceObjectBase.EDir.Right;
        return ValleyMap.Block(record.Cell, isTurned ? new(size.Y, size.X) : size);
    }

    /// <summary>The file to edit for a table, and the table's name.</summary>
    public string PlaceOf(Type rowType) =>
        m_Tables.TryGetValue(rowType, out var table)
            ? $"{table.Source.Origin}: {table.Source.Name}"
            : $"content/tables: {rowType.Name}";
}
