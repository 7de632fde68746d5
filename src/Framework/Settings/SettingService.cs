/*
 * Passes typed reads and writes on to Store, which must be assigned before the first call, and
 * adds GetParsed for richer values that are kept as text.
 */
namespace Velmor.Framework;

/// <summary>Typed settings over the preference store.</summary>
public sealed class SettingService : Service
{
    public PreferenceStore Store { get; set; } = null!;

    public bool HasSetting(string key) => Store.Has(key);

    public bool GetBool(string key, bool defaultValue = false) => Store.GetBool(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public string? GetString(string key, string? defaultValue = null) => Store.GetString(key, defaultValue);

    /// <summary>A value kept as text. Text that the parser refuses, by none or by throwing, is reported and reads as none.</summary>
    public T? GetParsed<T>(string key, Func<string, T?> parse)
    {
        // Missing and empty text both count as unset, so neither is reported as damaged.
        if (GetString(key) is not { Length: > 0 } text)
            return default;

        T? value = default;
        // Just these three kinds of exception count as damaged text; others thrown by the parser
        // reach the caller.
        try
        {
            value = parse(text);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or System.Text.Json.JsonException)
        {
        }

        // For a reference type, a parser that returned null and one that threw both arrive here
        // with null.
        if (value == null)
            Store.ReportDamaged(key);

        return value;
    }

    public void SetBool(string key, bool value) => Store.Set(key, value);

    public void SetInt(string key, int value) => Store.Set(key, value);

    public void SetFloat(string key, float value) => Store.Set(key, value);

    public void SetString(string key, string value) => Store.Set(key, value);

    public void RemoveSetting(string key) => Store.Remove(key);

    public void RemoveAllSettings() => Store.RemoveAll();

    public void Save() => Store.Flush();
}
