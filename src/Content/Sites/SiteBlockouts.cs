/*
 * Turns an asset path under /Building/ into a simple scene object, chosen by table lookups. For
 * resolves the file name to an entity id. If a building has that id as its DataEntity, Anchors
 * builds points, tracks and bubbles; otherwise the result is a slab or block with two scale
 * tweens. Within Anchors, Point and Track attach what they make to root as well as returning it.
 */
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A plain plot with working anchors, for any site entity that has no model of its own yet.</summary>
internal static class SiteBlockouts
{
    public static SceneObject? For(string path)
    {
        if (!path.Contains("/Building/", StringComparison.Ordinal))
            return null;

        string name = Path.GetFileNameWithoutExtension(path);
        // The file name must be an AssetName in DREntity, as the id is read straight from the row
        // found.
        int entity = Table<DREntity>.First(row => row.AssetName == name)!.Id;
        if (Table<DRBuilding>.First(row => row.DataEntity == entity) is { } site)
            return Anchors(site);

        SceneObject model = new SceneObject().With(Pop("Show")).With(Pop("Zoom"));
        if (Table<DRStar>.First(row => row.EntityID == entity) is not { } star)
            return model.With(Block(1f, 1f, 1f, Palette.Cream, Palette.Terracotta).ToObject());

        // Size reaches from the middle to the edge, so 7 by 5 makes a slab of 14 by 10.
        Vector2 size = (Vector2)Table<DRBuilding>.Row(star.BuildingId)!.Size * 2f;
        return model.With(Flat(size.X, size.Y, Palette.Paving).Up(0.02f).ToObject()).With(new BuildingContentHolder());
    }

    private static TweenPlayer Pop(string id) => new() { Id = id, Property = TweenProperty.Scale, From = new(0.8f), To = Vector3.One };

    private static SceneObject Anchors(DRBuilding site)
    {
        var root = new SceneObject();
        var anchors = root.Add<BuildingInnerData>();
        // One unit inside the south edge: a Size.Y of 5 gives -4, and the default gate then lies
        // at -6, one unit outside.
        float south = 1f - site.Size.Y;
        anchors.m_ParkPointArr = [.. Enumerable.Range(0, 5).Select(bay => Point(-0.8f * bay, -1.5f))];
        anchors.m_EnterPointArr = site.Id switch
        {
            6 or 16 or 17 => [Point(6f, 0f, 90f), Point(-6f, 0f, -90f), Point(0f, -6f, 180f)],
            7 => [Point(-6f, 0f)],
            9 or 11 or 13 => [Point(6f, 0f)],
            40 or 42 => [Point(0f, south, 180f)],
            41 => [Point(0f, -south)],
            _ => [Point(0f, south - 2f)],
        };
        // Steps of 2 from the middle towards each gate: one 6 away gives 0, 2, 4 and 6. The middle
        // is repeated for each gate.
        anchors.m_DrivewayArr = [.. anchors.m_EnterPointArr.SelectMany(gate => Enumerable.Range(0, (int)(gate.Position.Length() / 2f) + 1)
            .Select(step => gate.Position.Normalized * 2f * step)).ToArray().Select(cell => Point(cell.X, cell.Z))];
        anchors.TrackArr = [Track(new(-3f, 0f, 3f), new(3f, 0f, 3f)), Track(new(3f, 0f, 3f), new(9f, 0f, 3f))];
        SceneObject bubbles = SiteBubbles.Create();
        bubbles.LocalPosition = new(0f, 4f, 0f);
        return root.With(bubbles, new SceneObject("Wait").With(new SceneObject { LocalPosition = Vector3.Zero }, new SceneObject { LocalPosition = new(2f, 0f, 2f) }));

        SceneObject Point(float x, float z, float heading = 0f)
        {
            var point = new SceneObject("Point") { LocalPosition = new(x, 0f, z), LocalDegrees = new(0f, heading, 0f) };
            root.With(point);
            return point;
        }

        Spline Track(Vector3 from, Vector3 to) => Point(0f, 0f).Add(new Spline { Points = [from, to] });
    }
}
