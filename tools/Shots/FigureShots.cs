/*
 * Draws the guide and the staff twice from one world that is stepped by hand. Gallery builds the
 * scene and Run plays it on without a reset, so the times add up: the first picture comes after 1
 * s and "blink" after 2.5 s.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tools;

/// <summary>The guide and the staff side by side: waving, blinking, and as portraits.</summary>
internal sealed class FigureShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        new("figures", snap =>
        {
            using var world = new World(TimeProvider.System) { ScreenSize = new(1920, 1080) };
            world.Add(Gallery());
            Run(world, seconds: 1f);
            snap();
            Run(world, seconds: 1.5f);
            snap("blink");
        }),
    ];

    private static void Run(World world, float seconds)
    {
        // A sixteenth is exact as a float, so the sum does not drift: 1 s takes 16 steps and 1.5 s
        // takes 24.
        const float Frame = 1f / 16f;
        for (float time = 0f; time < seconds; time += Frame)
            world.Step(Frame);
    }

    private static SceneObject Gallery() => Column(gap: 40,
            Grid(columns: 7, Figures.Size, gap: 0, [.. Figures.Staff.Prepend(Figures.Guide).Select(Cell)]),
            Row(gap: 16, [.. Figures.Staff.Select((_, index) => Icon(Icons.From("Role", $"staff_{index + 1}"), 160f))]))
        .Fill().With(new Canvas { Space = CanvasSpace.Screen }).With(new Panel { Color = UiColors.Cream });

    private static SceneObject Cell(string name) => Node("Cell", Figures.Standing(name).At(Anchor.Bottom));
}
