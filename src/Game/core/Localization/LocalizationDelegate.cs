using System.Globalization;

namespace Velmor;

/// <summary>Translates terms for code that needs a string.</summary>
public sealed class LocalizationDelegate : ComponentSingleton<LocalizationDelegate>, ILocalizationDelegate
{
    private const string Open = "{[";
    private const string Close = "]}";

    public string? GetString(string key) => World.Current.Ui.Translator?.Translate(key);

    /// <summary>Fills placeholders in the order they are met, whatever their names. An argument that is a term is translated.</summary>
    public string GetString(string key, object[] args)
    {
        string text = TranslatedOrItself(key);
        int position = 0;
        foreach (object argument in args)
        {
            int first = text.IndexOf(Open, position, StringComparison.Ordinal);
            int close = first < 0 ? -1 : text.IndexOf(Close, first, StringComparison.Ordinal);
            if (close < 0)
                break;

            int open = text.LastIndexOf(Open, close, StringComparison.Ordinal);
            string value = TranslatedOrItself(Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "");
            text = text.Replace(text[open..(close + Close.Length)], value, StringComparison.Ordinal);
            position = Math.Min(open + value.Length, text.Length);
        }

        return text;
    }

    private string TranslatedOrItself(string key) => GetString(key) is { Length: > 0 } text ? text : key;
}
