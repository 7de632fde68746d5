using Velmor.Brennick.Content;
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

/// <summary>One site of the valley. Its rows in every table, and its place on the map, follow from this.</summary>
/// <param name="Key">What its entities and terms are named after.</param>
/// <param name="Gates">The cells where its roads arrive, from its origin.</param>
internal sealed record Site(int Id, string Key, BuildObject.EBuildingType Kind, int Area, Int2 Origin, Int2 Size, Int2[] Gates)
{
    public const int TopStar = 5;

    private const int FirstVillageId = 7;
    private const int FirstHolidayId = 37;
    private const int FirstStationId = 40;
    private const int LinesPerSite = 3;

    private static readonly Int2 s_South = new(2, -1);
    private static readonly Int2 s_East = new(5, 2);

    /// <summary>In the order they open.</summary>
    public static IReadOnlyList<Site> All { get; } =
    [
        Town(6, "Brennick", area: 0, new(21, 36)),
        Village(7, "Oatenby", area: 0, new(35, 34), new(-1, 2)),
        Village(8, "Pippinford", area: 1, new(33, 51), s_South),
        Holiday(37, "Larkmere", area: 2, new(9, 45)),
        Village(9, "Cloverlea", area: 3, new(12, 24), s_East),
        Village(10, "Timberwick", area: 4, new(15, 56), s_South),
        new(40, "TrainStation", EBuildingType.TradeStation, Area: 4, new(24, 62), new(9, 5), [new(4, -1)]),
        Town(16, "Quillhaven", area: 5, new(53, 34)),
        Village(11, "Fleecefold", area: 5, new(51, 47), s_East),
        Village(12, "Gullsand", area: 6, new(30, 16), s_South),
        Village(13, "Bumblecombe", area: 7, new(50, 22), s_East),
        new(41, "Harbour", EBuildingType.TradeStation, Area: 7, new(54, 11), new(7, 5), [new(3, 5)]),
        Village(14, "Vinmoor", area: 8, new(68, 29), s_South),
        Holiday(38, "SunnockBay", area: 8, new(70, 17)),
        new(42, "Airport", EBuildingType.TradeStation, Area: 9, new(70, 43), new(11, 5), [new(5, -1)]),
        Town(17, "Highmarrow", area: 10, new(59, 63)),
        Village(15, "Orecrag", area: 11, new(52, 75), s_South),
        Holiday(39, "Frostwell", area: 11, new(69, 75)),
    ];

    /// <summary>How it looks, and what it carries: the class in <c>src/Content/Sites/</c> named after its key.</summary>
    public SiteModel Model => SiteModel.Named(Key);

    public string[] Landmarks => [.. Model.Landmarks.Select(landmark => landmark.Name)];

    /// <summary>The player level that opens it.</summary>
    public int Level => ValleyPlan.AreaLevels[Area];

    public bool SendsVehicles => Kind is EBuildingType.City or EBuildingType.TradeStation;

    /// <summary>For a station: 1 train, 2 ship, 3 plane.</summary>
    public int SubType => Kind == EBuildingType.TradeStation ? Id - FirstStationId + 1 : 0;

    /// <summary>A village's products or a holiday village's places; the n-th of them opens at star n.</summary>
    public int[] Lines => SendsVehicles ? [] : [.. Enumerable.Range((Id - (Kind == EBuildingType.CountrySide
        ? FirstVillageId
        : FirstHolidayId)) * LinesPerSite + 1, LinesPerSite)];

    public Vector2 Centre => Origin + (Vector2)Size / 2f;

    public IEnumerable<Int2> GateCells => Gates.Select(gate => Origin + gate);

    public static IEnumerable<Site> OfKind(BuildObject.EBuildingType kind) => All.Where(site => site.Kind == kind);

    /// <summary>Whether a cell lies on the footprint, or within some cells of it.</summary>
    public bool IsNear(Int2 cell, int margin = 0) => new Rect(Origin, Size).Grow(margin).Contains(cell);

    private static Site Town(int id, string key, int area, Int2 origin) =>
        new(id, key, EBuildingType.City, area, origin, new(7, 7), [new(7, 3), new(-1, 3), new(3, -1)]);

    private static Site Village(int id, string key, int area, Int2 origin, Int2 gate) =>
        new(id, key, EBuildingType.CountrySide, area, origin, new(5, 5), [gate]);

    private static Site Holiday(int id, string key, int area, Int2 origin) =>
        new(id, key, EBuildingType.HolidayVillage, area, origin, new(7, 5), [new(3, -1)]);
}
