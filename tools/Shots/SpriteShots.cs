using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tools;

/// <summary>Contact sheets of the built sprites with their names, a sheet for each folder.</summary>
internal sealed class SpriteShots : IShotSet
{
    private const int Columns = 14;
    private const int Gap = 8;
    private const float PictureSize = 116f;

    private static readonly Vector2 s_Cell = new(140f, 146f);

    public IEnumerable<Shot> Shots() =>
    [
        new("sprites", snap =>
        {
            foreach (string folder in Directory.GetDirectories(Path.Combine(Repository.BuiltContent, "Assets/Game/Textures/Sprites")))
            {
                string[] files = [.. Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal)];
                if (files.Length == 0)
                    continue;

                using var world = new World(TimeProvider.System) { ScreenSize = new(1920, 1150) };
                world.Add(Sheet(files));
                world.Step(0f);
                snap(Path.GetFileName(folder));
            }
        }),
    ];

    private static SceneObject Sheet(string[] files) => Node("Sheet", Grid(Columns, s_Cell, Gap, [.. files.Select(Cell)]).Fill())
        .With(new Canvas { Space = CanvasSpace.Screen })
        .With(new Panel { Color = UiColors.Cream });

    private static SceneObject Cell(string file) => Node("Cell",
        Icon(Sprite.At(Path.GetRelativePath(Repository.BuiltContent, file)), PictureSize).At(Anchor.Top),
        Label(Path.GetFileNameWithoutExtension(file), size: 16f).Size(s_Cell.X, s_Cell.Y - PictureSize).At(Anchor.Bottom));
}
