namespace Velmor.Brennick.Tools;

/// <summary>A rule about the tables or the map. It states what must hold, and each finding names the file and the row.</summary>
internal abstract class DataRule : ILintRule
{
    private readonly List<string> m_Faults = [];

    protected GameData Data { get; private set; } = null!;

    protected IEnumerable<DRBuilding> Sites => Data.Rows<DRBuilding>().Where(row => row.IsBuilding());

    /// <summary>Cities and stations.</summary>
    protected IEnumerable<DRBuilding> Senders =>
        Sites.Where(site => site.Kind is BuildObject.EBuildingType.City or BuildObject.EBuildingType.TradeStation);

    /// <summary>In the order of a player level's allowances.</summary>
    protected List<DRBuilding> RoadKinds => [.. OfKind(BuildObject.EBuildingType.Road).OrderBy(row => row.Id)];

    public IEnumerable<string> Check() => Check(GameData.Shipped);

    public List<string> Check(GameData data)
    {
        Data = data;
        m_Faults.Clear();
        Run();
        return [.. m_Faults.Distinct()];
    }

    protected static int[][] TiersOf(DRBuilding sender) => [.. sender.Distance.Split(';').Select(Utilities.UConvert.ParseIntArray)];

    protected abstract void Run();

    protected IEnumerable<DRBuilding> OfKind(BuildObject.EBuildingType kind) => Data.Rows<DRBuilding>().Where(row => row.Kind == kind);

    protected bool Has<T>(int id)
        where T : TableRow => Data.Row<T>(id) != null;

    protected void Require(bool holds, string place, string fault)
    {
        if (!holds)
            m_Faults.Add($"{place}: {fault}");
    }

    protected void Require(bool holds, TableRow row, string fault) =>
        Require(holds, $"{Data.PlaceOf(row.GetType())} row {row.Id}", fault);

    /// <summary>For what must hold of a table as a whole.</summary>
    protected void Require<T>(bool holds, string fault)
        where T : TableRow => Require(holds, Data.PlaceOf(typeof(T)), fault);

    protected void RequireOfEach<T>(Func<T, bool> holds, string fault)
        where T : TableRow
    {
        foreach (T row in Data.Rows<T>())
            Require(holds(row), row, fault);
    }
}
