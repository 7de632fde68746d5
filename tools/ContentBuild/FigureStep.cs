/*
 * Turns each SVG figure into PNG files through AssetTree.Make, which calls Draw only for a stale
 * one. Every figure gives one picture for each entry of FigurePart.All, and a figure listed in
 * Figures.Staff also gives a portrait and a silhouette. All of them come from Draw, which differs
 * only in the area it cuts out, the groups it keeps, the corner radius and an optional flat
 * colour.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Cuts each character in <c>content/figures/</c> into its moving pieces, and draws the staff's portraits and
/// silhouettes.
/// </summary>
internal sealed class FigureStep : IContentStep
{
    private const string Sprites = "Textures/Sprites";
    private const string Backdrop = "backdrop";
    /// <summary>
    /// Pixels for each unit of the drawing: the portrait of 264 units becomes 528 pixels wide.
    /// </summary>
    private const float PixelsPerUnit = 2f;
    private const float PortraitRadius = 32f;

    private static readonly Rect s_Portrait = new(28f, 4f, 264f, 264f);
    private static readonly SKColor s_Silhouette = new(0x6C, 0x74, 0x9A);

    public void Build(AssetTree assets)
    {
        foreach ((string file, _) in AssetTree.Sources("figures", "*.svg"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            foreach (FigurePart part in FigurePart.All)
                assets.Make($"{Sprites}/Figures/{name}/{part.Name}.png", [file], () => Draw(file, part.Area, group => group == part.Name));

            // IndexOf gives -1 for a figure outside the staff, which becomes 0 and fails the test;
            // the first of the staff gets 1. The order of Figures.Staff therefore decides the file
            // names.
            if (Array.IndexOf(Figures.Staff, name) + 1 is > 0 and var id)
            {
                assets.Make($"{Sprites}/Role/staff_{id}.png", [file], () => Draw(file, s_Portrait, _ => true, PortraitRadius));
                // The backdrop is left out, or the flat colour would fill it along with the
                // figure.
                assets.Make($"{Sprites}/Role/staff_{id}_lock.png", [file], () =>
                    Draw(file, new(Vector2.Zero, Figures.Size), group => group != Backdrop, flat: s_Silhouette));
            }
        }
    }

    private static byte[] Draw(string file, Rect area, Func<string?, bool> showsGroup, float radius = 0f, SKColor? flat = null)
    {
        XElement drawing = XElement.Load(file);
        // Only groups at the top level are judged; nested groups and other elements, such as
        // shared definitions, stay. A group without an id is tested as null, so it drops out of
        // the pieces but stays in the portrait.
        drawing.Elements().Where(group => group.Name.LocalName == "g" && !showsGroup(group.Attribute("id")?.Value)).Remove();
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException($"{file} is not a drawing.");

        using var surface = SKSurface.Create(new SKImageInfo((int)(area.Width * PixelsPerUnit), (int)(area.Height * PixelsPerUnit)));
        using var frame = new SKRoundRect(SKRect.Create(area.Width, area.Height), radius);
        // Scaling comes first, so that the clip and the offset below are in units of the drawing.
        surface.Canvas.Scale(PixelsPerUnit);
        surface.Canvas.ClipRoundRect(frame, antialias: true);
        surface.Canvas.DrawPicture(picture, -area.X, -area.Y);
        // SrcIn keeps the coverage of what is drawn and replaces its colour, so only the outline
        // shape remains.
        if (flat is { } color)
            surface.Canvas.DrawColor(color, SKBlendMode.SrcIn);

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
