/*
 * Builds the grid on the first entry and then drives the placed sites frame by frame. OnEnter
 * makes the cells once, keeps them for later entries, and leaves edit mode off with the tiles
 * hidden. OnUpdate gives the sites their frame first and only then runs a pending scan. ShowBubble
 * and ShowEnterArrow go over the same m_Sites list.
 */
namespace Velmor.Brennick;

/// <summary>Owns the map: the grid, the placed objects, the unlock areas, and the modes in which roads are laid and picked.</summary>
public sealed partial class BuildSystem : Component
{
    private const float BuildEffectSeconds = 2f;

    internal int m_Width = 10;
    internal int m_Height = 10;
    internal float m_ItemSize = 5f;
    internal SceneObject m_GridTileTemplete = null!;

    private Camera? m_CachedCamera;
    private SceneObject m_BuildingRoot = null!;
    private SceneObject m_GridItemsRoot = null!;

    public int Width => m_Width;

    public int Height => m_Height;

    public GridMapTemplate<GridItem> GridMap { get; private set; } = null!;

    private static HomeMode? Home => GameController.HomeOrNone;

    public void OnEnter()
    {
        // Building again on a later entry would subscribe ScanFinish twice and leave a second pair
        // of root objects.
        if (GridMap == null)
            CreateGrid();

        // Edit mode goes off first, because ShowTiles keeps the tiles up while it is on.
        EditorMode = false;
        ShowTiles(false);
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Roads and scenery have no frame work, and there are thousands of them.
        for (int i = 0; i < m_Sites.Count; i++)
            m_Sites[i].OnUpdate(elapseSeconds, realElapseSeconds);

        RunPendingScan();
    }

    public void ShowBubble(bool show)
    {
        foreach (BuildingBase site in m_Sites)
            site.ShowBubble(show);
    }

    public void ShowEnterArrow(bool show)
    {
        foreach (BuildingBase site in m_Sites)
            site.ShowEnterArrow(show);
    }

    public void ShowBuildEffect(Vector3 pos) => GameController.Instance.Mode?.EntityLoader
        .ShowEffect(EffectData.Create(Constant.EntityDataId.EffectBuild, pos, Quaternion.Identity, BuildEffectSeconds), null);

    private void CreateGrid()
    {
        // The owner's position is the outer corner of cell (0, 0). With the defaults, 10 cells of
        // 5 units reach 50 units along x and z.
        GridMap = new(m_Width, m_Height, m_ItemSize, Owner.Position, (map, x, z) => new GridItem(map, x, z));
        m_CachedCamera = Camera.Main;
        m_BuildingRoot = SceneObject.Create("Buildings", Owner);
        m_GridItemsRoot = SceneObject.Create("GridItems", Owner);
        // While this root is inactive no tile shows, whatever state a cell gives its own tile.
        m_GridItemsRoot.Active = false;
        foreach (GridItem cell in GridMap.Cells)
            cell.SetGridTile(m_GridTileTemplete.CloneSelf(m_GridItemsRoot, $"{cell.WidthIndex}-{cell.HeightIndex}"));

        World.Current.PathFinder.Scanned += ScanFinish;
    }

    private void ShowTiles(bool show) => m_GridItemsRoot.Active = show || EditorMode;
}
