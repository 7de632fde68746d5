namespace Velmor.Brennick;

/// <summary>
/// Shows one of the pages that ship with the game, in the player's language. A page's first line is its title; after
/// that each line is a paragraph or, when it begins with "# ", a heading.
/// </summary>
public sealed class PageViewer : Component
{
    private const string HeadingMark = "# ";
    private const string MissingTerm = "String_Page_Missing";

    /// <summary>How far the viewer keeps from the edges of the screen.</summary>
    private const float InsetPixels = 10f;

    internal SceneObject m_Frame = null!;
    internal Text m_Title = null!;
    internal Button m_CloseButton = null!;
    internal ScrollView m_ScrollView = null!;
    internal SceneObject m_HeadingTemplate = null!;
    internal SceneObject m_ParagraphTemplate = null!;

    public void Show(string address)
    {
        Owner.Active = true;
        m_ScrollView.Content.DestroyChildren();
        m_ScrollView.Offset = 0f;
        if (Read(address) is not [var title, .. var lines])
        {
            m_Title.Value = "";
            Append(m_ParagraphTemplate).Term = MissingTerm;
            return;
        }

        m_Title.Value = title;
        foreach (string line in lines)
        {
            bool isHeading = line.StartsWith(HeadingMark, StringComparison.Ordinal);
            Append(isHeading ? m_HeadingTemplate : m_ParagraphTemplate).Value = isHeading ? line[HeadingMark.Length..] : line;
        }
    }

    protected override void OnLateFrame()
    {
        float inset = InsetPixels / Owner.WorldScale.X;
        m_Frame.Rect.Stretch(inset, inset, inset, inset);
    }

    private static string[] Read(string address)
    {
        foreach (Language language in (Language[])[GameInstance.Localization.Language, Language.English])
        {
            string path = $"{AssetUtility.Root}Pages/{language}/{address}";
            if (AssetFiles.Exists(path))
                return AssetFiles.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }

        return [];
    }

    private Text Append(SceneObject template) => template.Clone(m_ScrollView.Content).Require<Text>();
}
