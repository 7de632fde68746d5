/*
 * Stores tab-separated lines as strings and parses a number only when a getter asks for one.
 * ReadData returns before the values exist: ResourceService runs the read on the next frame and
 * fires an AssetReadEventArgs with the outcome.
 */
using System.Globalization;

namespace Velmor.Framework;

/// <summary>Values that ship with the game: lines of a key, a tab and a value.</summary>
public sealed class ConfigService : Service
{
    private readonly Dictionary<string, string> m_Values = [];

    public void ReadData(string assetPath, object? userData) => Get<ResourceService>().Read(assetPath, userData, () =>
    {
        foreach (string line in AssetFiles.ReadText(assetPath).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            // A line "a", tab, "1", tab, "2" splits in three and throws; lines stored before it
            // stay.
            if (!line.StartsWith('#') && (line.Split('\t') is not [var key, var value] || !m_Values.TryAdd(key, value)))
                throw new FormatException($"\"{line}\" is not a new key, a tab and a value.");
        }
    });

    public string GetString(string key, string defaultValue = "") => m_Values.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : defaultValue;
}
