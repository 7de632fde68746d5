using System.Globalization;

namespace Velmor.Framework;

/// <summary>The current language, its terms, and a small dictionary for what is said before the terms are needed.</summary>
public sealed class LocalizationService : Service, ITranslator
{
    private readonly Dictionary<string, string> m_Dictionary = [];
    private Dictionary<string, string>? m_Terms;

    /// <summary>The asset of a language's terms, with {0} for its name: lines of a term, a tab and its text.</summary>
    public string TermsAsset { get; set; } = "";

    public ILocalizationHelper? Helper { get; set; }

    public Language Language
    {
        get;
        set
        {
            (field, m_Terms) = (value, null);
            foreach (Text text in World.Current.Ui.Texts.Items)
                text.Refresh();
        }
    }

    public static Language LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" when culture.Name.Split('-') is [_, "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        "zh" => Language.ChineseSimplified,
        _ => Enum.GetValues<Language>()
            .FirstOrDefault(language => culture.EnglishName.StartsWith(language.ToString(), StringComparison.Ordinal)),
    };

    public string? Translate(string term) => (m_Terms ??= ReadTerms()).GetValueOrDefault(term);

    public bool ParseData(string text) => Helper?.ParseData(this, text, null) == true;

    public void ReadData(string assetPath, object? userData) => Get<ResourceService>().Read(assetPath, userData, () =>
    {
        if (!ParseData(AssetFiles.ReadText(assetPath)))
            throw new FormatException("It is not a dictionary.");
    });

    public bool AddRawString(string? key, string? value) => !string.IsNullOrEmpty(key) && m_Dictionary.TryAdd(key, value ?? "");

    /// <summary>A dictionary entry with its numbered arguments filled in; the key itself when there is none.</summary>
    public string GetString(string key, params object[] args) =>
        m_Dictionary.TryGetValue(key, out string? text) ? string.Format(CultureInfo.InvariantCulture, text, args) : key;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Current.Ui.Translator = this;
    }

    private Dictionary<string, string> ReadTerms()
    {
        string path = string.Format(CultureInfo.InvariantCulture, TermsAsset, Language);
        return !AssetFiles.Exists(path) ? [] : AssetFiles.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => cells[0], cells => cells[^1].Replace("\\n", "\n", StringComparison.Ordinal));
    }
}
