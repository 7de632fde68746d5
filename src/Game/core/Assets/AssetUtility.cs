/*
 * Joins a root, a fixed folder, a short name and an extension into a path, without checking that
 * the asset exists. The extension steers the loaders: DataTableBase reads ".bytes" as binary, and
 * ResourceService loads ".png" as a sprite.
 */
namespace Velmor;

/// <summary>Forms the path of an asset from its short name.</summary>
public static class AssetUtility
{
    public const string Root = "Assets/Game/";

    /// <summary>
    /// Extension of the paths meant for TemplateRegistry, which matches whole paths exactly, so a
    /// recipe must be added under the very path formed here.
    /// </summary>
    private const string Template = "template";

    public static string GetConfigAsset(string assetName, bool fromBytes) => $"{Root}Configs/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    public static string GetDataTableAsset(string assetName, bool fromBytes) =>
        $"{Root}DataTables/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// Reads the current language at each call, so a path kept from before a language change still
    /// points to the old language, and GameInstance.Localization must be ready.
    /// </summary>
    public static string GetDictionaryAsset(string assetName, bool fromBytes) =>
        $"{Root}Localization/{GameInstance.Localization.Language}/Dictionaries/{assetName}.{(fromBytes ? "bytes" : "xml")}";

    /// <summary>
    /// Takes the language as an argument, so it can name the terms of one that is not current.
    /// </summary>
    public static string GetTermsAsset(string language) => $"{Root}Localization/{language}/Terms.txt";

    public static string GetFontAsset(string assetName) => $"{Root}Localization/Fonts/{assetName}.TTF";

    public static string GetSceneAsset(string assetName) => $"{Root}Scenes/{assetName}.scene";

    public static string GetMusicAsset(string assetName) => $"{Root}Music/{assetName}.mp3";

    public static string GetSoundAsset(string assetName) => $"{Root}Sounds/{assetName}.mp3";

    public static string GetEntityAsset(string assetName) => $"{Root}Entities/{assetName}.{Template}";

    public static string GetUIFormAsset(string assetName) => $"{Root}UI/UIForms/{assetName}.{Template}";

    public static string GetUIItemAsset(string assetName) => $"{Root}UI/UIItems/{assetName}.{Template}";

    public static string GetUISpineAsset(string assetName) => $"{Root}UI/UISpine/{assetName}.{Template}";

    public static string GetEffectAssets(string assetName) => $"{Root}Effect/{assetName}.{Template}";

    public static string GetAnimationAssets(string assetName) => $"{Root}Animations/{assetName}.controller";

    public static string GetSpriteAltasAsset(string assetName) => $"{Root}SpriteAtlas/{assetName}.spriteatlas";

    /// <summary>
    /// "UI" and "Star" give Assets/Game/Textures/Sprites/UI/Star.png. The lower-case extension
    /// matters, as ResourceService compares it by ordinal.
    /// </summary>
    public static string GetSpriteAsset(string folder, string assetName) => $"{Root}Textures/Sprites/{folder}/{assetName}.png";
}
