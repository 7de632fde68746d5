namespace Velmor.Brennick.Content;

public static partial class UiKit
{
    /// <summary>A term's words on one line, shrinking to fit. Give it a height for more lines; none for a term that code sets.</summary>
    public static SceneObject Label(string? term, float size = TextSize.Body) =>
        Node("Text").With(new Text { Term = term, Size = size, Color = UiColors.Ink }).Height(MathF.Ceiling(size * 1.25f));

    /// <summary>A label for numbers and other plain words that code sets.</summary>
    public static SceneObject Amount(string value = "", float size = TextSize.Body) =>
        Label(null, size).Set<Text>(text => (text.Value, text.Wraps) = (value, false));

    /// <summary>Small, quiet words.</summary>
    public static SceneObject Caption(string? term) => Label(term, TextSize.Small).Tinted(UiColors.Muted);

    public static SceneObject Heading(string? term) => Label(term, TextSize.Heading);

    /// <summary>Words that wrap, and are as high as their lines.</summary>
    public static SceneObject Paragraph(string? term, float size = TextSize.Body) =>
        Label(term, size).Set<Text>(text => text.FitsHeight = true);

    /// <summary>A picture that keeps its shape inside a square; none for one that code sets.</summary>
    public static SceneObject Icon(Texture? picture, float size) => Node("Icon").With(new Image { Texture = picture }).Size(size, size);

    /// <summary>An icon and a number side by side, no wider than they need.</summary>
    public static SceneObject IconAmount(Texture? icon, string value = "", float size = TextSize.Body) =>
        Row(gap: 8, Icon(icon, size * 1.5f), Amount(value, size).Hug()).Hug();
}
