using System.Text;

namespace Velmor.Brennick;

public sealed partial class BuildSystem
{
    private bool m_IsLoadFile;

    /// <summary>The name of the last map file that was read.</summary>
    public string? MapName { get; private set; }

    public void LoadMapData(string? file)
    {
        if (string.IsNullOrEmpty(file))
            return;

        // Entering the game has already spent the time away, which must not be saved by a run that gets no map.
        m_IsLoadFile = GameInstance.Setting.Store.IsHeldBack = true;
        string path = AssetUtilityExtension.GetMapDataAssets(file);

        // After a failure the map stays "loading": play on an empty map would drop the saved roads that no longer fit.
        GameInstance.Resource.LoadText(path, Loaded, Failed);

        void Loaded(string text)
        {
            string[] lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            if (lines.Any(line => BuildingRecord.Parse(line) != null))
                OnMapLoaded(file, lines);
            else
                Failed("It places nothing, so it is damaged or cut short.");
        }

        void Failed(string reason) => GameInstance.Base.Fail(path, reason);
    }

    /// <summary>Applies one terrain or area line.</summary>
    public void ParseGridData(string data)
    {
        if (MapColumn.Parse(data) is not { } column)
            return;

        for (int z = 0; z < column.Values.Length; z++)
        {
            if (column.Values[z] is not { } value)
                continue;

            GridItem? cell = GridMap.GetGridItem(column.X, z);
            if (column.Kind == MapColumn.Area)
                SetGridItemCondition(cell, value);
            else
                SetGridItemType(cell, (EGridItemType)value);
        }
    }

    /// <summary>Places the object of one record. True also when it is skipped because the player has removed it.</summary>
    public bool AddBuildingByData(string data)
    {
        if (BuildingRecord.Parse(data) is not { } record)
            return false;

        if (!EditorMode && !RoleInfo.Instance.HasBuilding(record.UId))
        {
            // A new object under this id would be taken for the removed one at the next load.
            ReserveId(record.UId);
            return true;
        }

        if (CreateBuilding(SavedKindOf(record), record.Star, record.ExtData, GridMap.GetGridItem(record.Cell)) is not { } obj)
            return false;

        obj.RotateByDir(record.Dir);
        SetNeedLoading();
        return AddBuilding(obj, record.UId);
    }

    /// <summary>The whole map, in the form that <see cref="LoadMapData"/> reads.</summary>
    public string GetStoreData()
    {
        var text = new StringBuilder();
        AppendColumns(MapColumn.Terrain, cell => (int)cell.GridType);
        AppendColumns(MapColumn.Area, cell => GetConditionIndex(cell.Condition));
        foreach (BuildObject obj in m_BuildingMap.Values)
            text.Append(obj.GetStoreData()).Append('\n');

        return text.ToString();

        void AppendColumns(char kind, Func<GridItem, int?> valueOf)
        {
            foreach (GridItem[] column in GridMap.Cells.Chunk(Height))
                text.Append(new MapColumn(kind, column[0].WidthIndex, [.. column.Select(valueOf)])).Append('\n');
        }
    }

    /// <summary>A record's building id or, for a road of the map file that the player has upgraded, the saved one.</summary>
    private int SavedKindOf(BuildingRecord record) =>
        !EditorMode && RoleInfo.Instance.GetBuildingInfo(record.UId) is { } info && BuildingRecord.Parse(info.Info) is { } saved
        && saved.Cell == record.Cell && RoleInfo.Instance.RoadInfo(record.BuildingId) != null
            ? saved.BuildingId
            : record.BuildingId;

    private void OnMapLoaded(string file, string[] lines)
    {
        m_IsLoadFile = GameInstance.Setting.Store.IsHeldBack = false;
        SetNeedLoading();
        ClearAll();
        foreach (string line in lines)
        {
            if (MapColumn.IsColumn(line))
                ParseGridData(line);
            else
                AddBuildingByData(line);
        }

        MapName = file;
    }
}
