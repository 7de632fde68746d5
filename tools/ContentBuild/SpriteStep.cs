using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velmor.Brennick.Tools;

/// <summary>Draws each SVG in <c>content/sprites/</c> to a PNG of the size that the drawing states.</summary>
internal sealed class SpriteStep : IContentStep
{
    public void Build(AssetTree assets)
    {
        foreach ((string file, string relative) in AssetTree.Sources("sprites", "*.svg"))
            assets.Make($"Textures/Sprites/{Path.ChangeExtension(relative, "png")}", SourcesOf(file), () => Draw(file));
    }

    /// <summary>A drawing and all the drawings that it includes. One that is missing would be drawn as a crossed-out box.</summary>
    private static List<string> SourcesOf(string file)
    {
        List<string> sources = [file];
        IEnumerable<XElement> images = XDocument.Load(file).Descendants().Where(element => element.Name.LocalName == "image");
        foreach (XAttribute link in images.Attributes("href"))
        {
            string included = Path.GetFullPath(link.Value, Path.GetDirectoryName(file)!);
            if (!File.Exists(included))
                throw new InvalidDataException($"{file} includes {link.Value}, which is missing.");

            sources.AddRange(SourcesOf(included));
        }

        return sources;
    }

    private static byte[] Draw(string file)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a drawing.");
        var size = new SKImageInfo((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawPicture(picture);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
