/*
 * Keeps an object's cell, quarter turn and forward-facing size, and derives from them the cells it
 * covers and where it stands. Setting Dir or OriginalGrid stores the value, then runs
 * UpdatePosition, which goes through the virtual SetCenterPos so that a subclass can move its
 * model too. InitAttribute changes the size without moving anything.
 */
namespace Velmor;

/// <summary>An object that covers a rectangle of cells and turns in quarter steps.</summary>
public abstract class PlaceObjectBase : Component
{
    /// <summary>The id of an object that no registry holds.</summary>
    public const int UnknownId = -1;

    private EDir m_Dir;
    private GridItemBase? m_OriginalGrid;

    public enum EDir
    {
        Forward,
        Right,
        Back,
        Left,
    }

    public int UId { get; private set; } = UnknownId;

    /// <summary>The footprint along x when facing forward.</summary>
    public int Width { get; private set; }

    /// <summary>The footprint along z when facing forward.</summary>
    public int Height { get; private set; }

    public int ShowWidth => IsHorizontal() ? Width : Height;

    public int ShowHeight => IsHorizontal() ? Height : Width;

    public EDir Dir
    {
        get => m_Dir;
        set
        {
            // Stored before UpdatePosition, which reads it through ShowWidth and ShowHeight: a 2
            // by 3 footprint turned Right covers 3 by 2 cells, so its middle lies 1 cell along x
            // and 0.5 along z from the origin cell.
            m_Dir = value;
            float degrees = value switch { EDir.Right => 90f, EDir.Back => 180f, EDir.Left => -90f, _ => 0f };
            SetRotation(Quaternion.FromDegrees(0f, degrees, 0f));
            UpdatePosition();
        }
    }

    /// <summary>The footprint's cell with the smallest x and z.</summary>
    public GridItemBase? OriginalGrid
    {
        get => m_OriginalGrid;
        set
        {
            // An equal cell returns without moving the object, so a change of size alone needs its
            // own UpdatePosition.
            if (m_OriginalGrid?.EqualsTo(value) == true)
                return;

            m_OriginalGrid = value;
            UpdatePosition();
        }
    }

    public bool IsHorizontal() => m_Dir is EDir.Forward or EDir.Back;

    public void SetUId(int id) => UId = id;

    public void InitAttribute(int w, int h) => (Width, Height) = (w, h);

    public virtual void SetCenterPos(Vector3 centerPos) => Owner.Position = centerPos;

    public virtual void SetRotation(Quaternion rot) => Owner.Rotation = rot;

    public virtual Vector3 GetCenterPos() => Owner.Position;

    public virtual void RotateByDir(EDir dir)
    {
        if (dir != m_Dir)
            Dir = dir;
    }

    /// <summary>
    /// Left is the last value, so the turn wraps to Forward instead of stepping past the enum.
    /// </summary>
    public virtual void RotateDir() => RotateByDir(m_Dir == EDir.Left ? EDir.Forward : m_Dir + 1);

    public virtual void DestroySelf()
    {
        // Clears the field, as the property's setter would move the object to zero.
        m_OriginalGrid = null;
        Owner.Destroy();
    }

    public List<Int2> GetHoldGridList()
    {
        List<Int2> cells = [];
        // Without a cell the loop never starts and the list stays empty.
        for (int x = 0; m_OriginalGrid != null && x < ShowWidth; x++)
        {
            for (int z = 0; z < ShowHeight; z++)
                cells.Add(m_OriginalGrid.VectorIndex + new Int2(x, z));
        }

        return cells;
    }

    /// <summary>
    /// Upper bounds are exclusive: from x 4 with width 2, columns 4 and 5 match.
    /// </summary>
    public bool IsInGrid(int wIndex, int hIndex) =>
        m_OriginalGrid is { VectorIndex: var (x, z) } && wIndex >= x && wIndex < x + ShowWidth && hIndex >= z && hIndex < z + ShowHeight;

    public bool EqualsTo(PlaceObjectBase? obj) => obj.IsAlive() && obj.UId == UId;

    /// <summary>Stands the object in the middle of its footprint.</summary>
    protected void UpdatePosition() => SetCenterPos(m_OriginalGrid is { } origin
        ? origin.WorldPos() + new Vector3(ShowWidth - 1, 0f, ShowHeight - 1) * (origin.BelongMap.ItemSize / 2f)
        : Vector3.Zero);
}
