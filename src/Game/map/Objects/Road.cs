using System.Globalization;

namespace Velmor.Brennick;

/// <summary>One piece of road or bridge. Its shape and direction follow from the neighbours that join it.</summary>
public sealed class Road() : BuildObject(EBuildingType.Road)
{
    /// <summary>The children of a road's model, by shape.</summary>
    internal static readonly string[] m_VisibleNameArr = ["Straight", "Road_Bend", "TJunction", "Crossroads", "End"];

    public enum ERoadType
    {
        Straight,
        Corner,
        TRoad,
        Cross,

        /// <summary>A piece joined on one side or none: it shows where a road stops, so that a gap can be seen.</summary>
        End,
        Count,
    }

    public ERoadType RoadType { get; private set; }

    /// <summary>Whether this kind has no better one to be upgraded to.</summary>
    public bool IsMax { get; private set; }

    public bool IsBridge => DRBuildingData.IsBridge();

    /// <summary>
    /// The shape that joins the given sides. Unturned, a corner joins forward and right, a T lacks the back, and an
    /// end is open to the back only.
    /// </summary>
    public static (ERoadType Type, EDir Dir) ShapeFor(bool forward, bool right, bool back, bool left) => (forward, right, back, left) switch
    {
        (true, true, true, true) => (ERoadType.Cross, EDir.Forward),
        (true, true, false, true) => (ERoadType.TRoad, EDir.Forward),
        (true, true, true, false) => (ERoadType.TRoad, EDir.Right),
        (false, true, true, true) => (ERoadType.TRoad, EDir.Back),
        (true, false, true, true) => (ERoadType.TRoad, EDir.Left),
        (true, true, false, false) => (ERoadType.Corner, EDir.Forward),
        (false, true, true, false) => (ERoadType.Corner, EDir.Right),
        (false, false, true, true) => (ERoadType.Corner, EDir.Back),
        (true, false, false, true) => (ERoadType.Corner, EDir.Left),
        (true, false, true, false) => (ERoadType.Straight, EDir.Forward),
        (false, true, false, true) => (ERoadType.Straight, EDir.Right),
        (true, false, false, false) => (ERoadType.End, EDir.Back),
        (false, true, false, false) => (ERoadType.End, EDir.Left),
        (false, false, false, true) => (ERoadType.End, EDir.Right),
        _ => (ERoadType.End, EDir.Forward),
    };

    public override void SetExtData(string? extData)
    {
        if (string.IsNullOrEmpty(extData))
            return;

        bool isShape = int.TryParse(extData, CultureInfo.InvariantCulture, out int shape) && shape is >= 0 and < (int)ERoadType.Count;
        RoadType = isShape ? (ERoadType)shape : ERoadType.Straight;
    }

    public override string GetExtData() => ((int)RoadType).ToString(CultureInfo.InvariantCulture);

    public override void InitFinish()
    {
        base.InitFinish();
        IsMax = GameInstance.DataTable.GetDataTable<DRBuilding>().GetDataRow(BuildingId + 1)?.BuildingType != (int)EBuildingType.Road;
        UpdateShowEntity(true, 1);
    }

    public override void ShowEntityFinish()
    {
        UpdateVisibleRoot();
        LoadingFinish();
    }

    public override void RotateDir()
    {
    }

    public override void DestroySelf()
    {
        Owner.Tag = Constant.Tag.Untagged;
        base.DestroySelf();
    }

    public override void OnTap()
    {
        if (!IsLock())
            GameController.HomeOrNone?.OpenDestroyUI(this);
    }

    public override bool IsRoadConnectAble(GridItemBase cell) => true;

    public void UpdateTypeAndRot()
    {
        if (OriginalGrid is not { } cell)
            return;

        (ERoadType type, EDir dir) = ShapeFor(forward: Joins(0, 1), right: Joins(1, 0), back: Joins(0, -1), left: Joins(-1, 0));
        SetRoadType(type);
        RotateByDir(dir);

        bool Joins(int x, int z) =>
            cell.BelongMap.GetBaseGrid(cell.WidthIndex + x, cell.HeightIndex + z)?.PlaceObj is BuildObject other
            && other.IsRoadConnectAble(cell);
    }

    /// <summary>Becomes the next kind, keeping its id, cell, direction and shape.</summary>
    public void UpgradeRoad()
    {
        if (!IsMax)
            Init(BuildingId + 1, Star, null, OriginalGrid as GridItem);
    }

    public void SetRoadType(ERoadType newType)
    {
        if (newType == RoadType)
            return;

        RoadType = newType;
        UpdateVisibleRoot();
    }

    public void UpdateVisibleRoot()
    {
        string name = m_VisibleNameArr[(int)RoadType];
        if (ShowEntity is not { } model || model.VisibleRoot?.Name == name)
            return;

        SurfaceLook? replacement = NewMaterial;
        ResetMaterials();
        model.SetVisibleRootID(name);
        MeshArr = [.. model.VisibleRoot!.GetAllInChildren<MeshView>().Where(view => view.Owner.Active)];
        if (replacement is { } look)
            SetMaterials(look);
    }
}
