using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tools;

/// <summary>Contact sheets of the built sprites with their names, a sheet for each folder. The figures have a view of their own.</summary>
internal sealed class SpriteShots : IShotSet
{
    private const int Columns = 16;
    private const int RowsOnAPage = 8;
    private const int Gap = 8;
    private const float PictureSize = 104f;

    private static readonly Vector2 s_Cell = new(124f, 132f);
    private static readonly string[] s_Folders = ["UI", "UI/models", "icon", "Role"];

    public IEnumerable<Shot> Shots() =>
    [
        new("sprites", snap =>
        {
            foreach (string folder in s_Folders)
            {
                string path = Path.Combine(Repository.BuiltContent, "Assets/Game/Textures/Sprites", folder);
                string[] files = [.. Directory.GetFiles(path, "*.png").Order(StringComparer.Ordinal)];

                // A folder that fills more than a page goes on to further pages, so that every picture is seen.
                string[][] pages = [.. files.Chunk(Columns * RowsOnAPage)];
                for (int page = 0; page < pages.Length; page++)
                {
                    using var world = new World(TimeProvider.System) { ScreenSize = new(1920, 1150) };
                    world.Add(Sheet(pages[page]));
                    world.Step(0f);
                    snap(page == 0 ? Path.GetFileName(folder) : $"{Path.GetFileName(folder)}-{page + 1}");
                }
            }
        }),
    ];

    private static SceneObject Sheet(string[] files) => Node("Sheet", Grid(Columns, s_Cell, Gap, [.. files.Select(Cell)]).Fill())
        .With(new Canvas { Space = CanvasSpace.Screen })
        .With(new Panel { Color = UiColors.Cream });

    private static SceneObject Cell(string file) => Node("Cell",
        Icon(Sprite.At(Path.GetRelativePath(Repository.BuiltContent, file)), PictureSize).At(Anchor.Top),
        Label(Path.GetFileNameWithoutExtension(file), size: 13f).Size(s_Cell.X, s_Cell.Y - PictureSize).At(Anchor.Bottom));
}
