namespace Velmor.Brennick.Content;

/// <summary>The valley, the map that stands on it, and the camera that looks at it.</summary>
internal sealed class MainScene : ITemplateSet
{
    /// <summary>Between the first city and its village.</summary>
    private static readonly Vector3 s_FirstView = new(61f, 0f, 76f);
    private static readonly Rect s_Map = new(Vector2.Zero, new Vector2(ValleyPlan.Width, ValleyPlan.Height) * ValleyPlan.CellSize);

    public void Register(Catalog catalog) => catalog.Scene("Main", Build);

    private static SceneObject Build()
    {
        var map = new ValleyMap(AssetFiles.ReadText(AssetUtilityExtension.GetMapDataAssets(ValleyPlan.MapName)));
        Rect shadowed = s_Map.Grow(14f);
        World.Current.Lighting = new() { ShadowedSpace = new(shadowed.Min.OnGround(-1f), shadowed.Max.OnGround(14f)) };

        // The land's parts share nothing but the map, so they are shaped side by side.
        Task<SceneObject>[] land =
        [
            Task.Run(() => Ground.Build(map)),
            Task.Run(() => Mountains.Build(map)),
            Task.Run(() => Meadows.Build(map)),
        ];
        GridCondition[] areas =
        [
            .. ValleyPlan.AreaLevels.Select((level, index) =>
                new GridCondition { Condition = level, Mask = index == 0 ? null : Clouds.Over(map, index) }),
        ];
        return new SceneObject().With(
            CameraRig.Build(s_Map, s_FirstView),
            new SceneObject("Clouds").With([.. areas.Select(area => area.Mask).OfType<SceneObject>()]),
            new SceneObject("Land").With([.. land.Select(part => part.Result)]),
            Grid(areas));
    }

    private static SceneObject Grid(GridCondition[] areas) => new SceneObject("Map").With(new BuildSystem
    {
        m_Width = ValleyPlan.Width,
        m_Height = ValleyPlan.Height,
        m_ItemSize = ValleyPlan.CellSize,
        m_ConditionArr = areas,
        m_GridTileTemplete = Shapes.Patch(Color.White.WithAlpha(0.26f), Shapes.Rounded(1.8f, 1.8f, 0.25f, steps: 1)).Up(0.02f)
            .ToObject("Tile", isStatic: true, Material.Marker, standsOnGround: false),
        // A road being planned is the road itself, pale, so that it reads as one to come and not as water.
        m_MaterialValid = new(new(Shading.Planned, CastsShadow: false), Palette.Cream),
        m_MaterialInvalid = new(new(Shading.Marked, CastsShadow: false), Palette.Red),
    });
}
