/*
 * Builds a small island that brings the renderer's different cases into one picture: static and
 * moving meshes, water, translucent and marker materials, and interface text on a canvas.
 * Shot.OfModels places the camera by the bounds of the meshes, so a larger or more distant piece
 * makes all the others smaller.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Tools;

/// <summary>One of everything that the renderer can draw.</summary>
internal sealed class RendererShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [Shot.OfModels("renderer", Island)];

    /// <summary>
    /// The trees stand in six columns and four rows, and whole-number division gives the row: tree
    /// 23 is in column 5, row 3, at -1.5 and 4.7. Each third tree is a pine. The marker lies 0.05
    /// up, so that it does not flicker against the ground.
    /// </summary>
    private static SceneObject Island() => new SceneObject("Island").With(
        Flat(24f, 18f, Palette.Water).Up(-0.3f).ToObject("Water", isStatic: true, Material.Water),
        Block(18f, 0.4f, 12f, Palette.Sand, Palette.Grass).Up(-0.4f).ToObject("Land", isStatic: true),
        Many(24, i => (i % 3 == 0 ? Trees.Pine(i) : Trees.Oak(i)).At(i % 6 * 1.3f - 8f, i / 6 * 1.4f + 0.5f))
            .ToObject("Wood", isStatic: true),
        (Block(2f, 3f, 2f, Palette.Cream) + Wedge(2.4f, 1f, 2.4f, Palette.Terracotta).Up(3f)).At(3f, 2f).ToObject("Tower", isStatic: true),
        BevelBlock(1.2f, 0.7f, 0.7f, 0.1f, Palette.Red).At(0f, -3f).ToObject("Moving"),
        Blob(1.4f, Palette.White.WithAlpha(0.6f)).At(6f, 1.5f, -3f).ToObject("Cloud", material: Material.Translucent),
        Flat(2f, 2f, Palette.Yellow.WithAlpha(0.6f)).At(-4f, 0.05f, -3f).ToObject("Marker", material: Material.Marker),
        new SceneObject("Canvas").With(new Canvas { Space = CanvasSpace.Screen }).With(
            UiKit.Card(
                UiKit.Heading(null).Set<Text>(text => text.Value = "Brennick 山谷 골짜기"),
                UiKit.Amount("The quick brown fox, 1,234.5K", TextSize.Small),
                UiKit.PriceButton(ButtonKind.Confirm, Icons.Star, out Text _).Set<Text>(text => text.Value = "250")).Width(520f)
                    .At(Anchor.TopLeft, 32f, -32f)));
}
