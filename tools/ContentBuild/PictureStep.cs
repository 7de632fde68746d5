/*
 * Finds which entities the tables ask to see and draws each from its model, in parallel. Build
 * gathers all string cells, matches them with the entity rows and hands AssetTree.Make a function
 * for each wanted asset. When the asset is stale, Model builds the entity and flattens it into
 * triangle corners, and Picture paints them or takes an earlier result from the cache. So there
 * are two guards against slow work: file times for the asset, and a hash of the corners for the
 * picture.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Draws a picture of the entity behind every table cell that reads "models/Name", and a close view of the site behind
/// every cell that reads "sites/Name".
/// </summary>
internal sealed class PictureStep : IContentStep
{
    private const string Prefix = "models/";

    /// <summary>
    /// Reading this also creates the folder, so Picture can write without checking.
    /// </summary>
    private static string Cache => Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "pictures")).FullName;

    public void Build(AssetTree assets)
    {
        List<TableRow> rows = [.. SourceTable.All().SelectMany(table => table.Parse())];
        // Cells of every table and column count, and a cell must match as a whole, prefix
        // included.
        HashSet<string> wanted =
            [.. rows.SelectMany(row => Column.AllOf(row.GetType()).Select(column => column.ValueOf(row))).OfType<string>()];
        TemplateRegistry templates = Catalog.Everything();

        // Models are code, so a picture that is newer than the code needs no second look.
        string[] sources = [typeof(Catalog).Assembly.Location, typeof(ModelPainter).Assembly.Location];
        Parallel.ForEach(rows.OfType<DREntity>(), entity =>
        {
            string path = AssetUtility.GetEntityAsset(entity.FullName);
            bool isVehicle = entity.Path == Constant.EntityGroup.Car;
            // An entity without a template is passed over, even if a cell asks for its picture.
            if (!templates.Has(path))
                return;

            if (wanted.Contains(Prefix + entity.AssetName))
            {
                string name = $"Textures/Sprites/UI/{Prefix}{entity.AssetName}";
                assets.Make($"{name}.png", sources, () => Picture(Model(path), isVehicle));
                // Make judges each file by itself, so the model may be built twice, but the second
                // call to Picture can find the cached drawing.
                assets.Make($"{name}{Silhouette.Suffix}.png", sources, () => Silhouette.Of(Picture(Model(path), isVehicle)));
            }

            if (wanted.Contains(SiteCloseViews.Prefix + entity.AssetName))
            {
                CloseView view = SiteCloseViews.Of(entity.AssetName);
                assets.Make($"Textures/Sprites/UI/{SiteCloseViews.Prefix}{entity.AssetName}.png", sources,
                    () => Picture(Model(path), isVehicle, view));
            }
        });

        Vertex[] Model(string path)
        {
            // The loop's threads share the registry. Corners is lazy, so the array is filled
            // inside the lock, while the built objects are being read.
            lock (templates)
                return [.. Corners(templates.Build(path))];
        }
    }

    /// <summary>The visible triangles, three corners each.</summary>
    private static IEnumerable<Vertex> Corners(SceneObject node)
    {
        // Corners follow the order of the indices, which keeps each three together as a triangle.
        // Transparent meshes are left out, but their children are still visited.
        IEnumerable<Vertex> own = node.Get<MeshView>() is { Mesh: { } mesh, Material.IsTransparent: false } view
            ? mesh.Indices.ToArray().Select(index => Placed(mesh.Vertices[index], view))
            : [];
        return own.Concat(node.Children.Where(child => child.Active).SelectMany(Corners));

        static Vertex Placed(Vertex vertex, MeshView view) =>
            new(
                view.Owner.ToWorld(vertex.Position),
                Vector3.TransformNormal(vertex.Normal, view.Owner.WorldMatrix).Normalized,
                vertex.Color * view.Tint);
    }

    /// <summary>Drawing is slow and models seldom change, so pictures are kept under a hash of what they show.</summary>
    private static byte[] Picture(Vertex[] corners, bool isVehicle, CloseView? close = null)
    {
        // The hash covers only the corners, so the spot and zoom go into the name to keep a close
        // view apart from the whole model. The invariant format gives the same name under any
        // culture.
        string view = close is { } framed ? FormattableString.Invariant($"-{framed.Spot.X}-{framed.Spot.Y}-{framed.Zoom}") : "";
        string file = Path.Combine(
            Cache,
            $"{ModelPainter.Version}-{Convert.ToHexString(SHA1.HashData(MemoryMarshal.AsBytes(corners.AsSpan())))}{view}.png");
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        byte[] png = ModelPainter.Paint(corners, isVehicle, close);
        // Written under a name of the thread's own and then moved, so that another thread finds
        // either no file or a whole one. Two threads that draw the same model both succeed, as the
        // move may overwrite.
        string temporary = $"{file}.{Environment.CurrentManagedThreadId}";
        File.WriteAllBytes(temporary, png);
        File.Move(temporary, file, overwrite: true);
        return png;
    }
}
