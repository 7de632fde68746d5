using System.Text;

namespace Velmor.Brennick;

/// <summary>Lists that are saved as one text, with a mark after each entry.</summary>
internal static class SavedList
{
    /// <summary>How times are written in these texts.</summary>
    public const string TimeFormat = "yyyy/MM/dd HH:mm:ss";

    public static string Write(IEnumerable<ISavedEntry> entries, char separator)
    {
        var text = new StringBuilder();
        foreach (ISavedEntry entry in entries)
        {
            entry.AppendData(text);
            text.Append(separator);
        }

        return text.ToString();
    }

    /// <summary>A damaged entry is logged and left out; it costs no other.</summary>
    public static IEnumerable<T> Read<T>(string text, char separator, Func<string, T> parse)
        where T : ISavedEntry
    {
        foreach (string data in text.Split(separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (parse(data) is { IsSound: true } entry)
                yield return entry;
            else
                Log.Warning($"The saved {typeof(T).Name} \"{data}\" is damaged and is left out.");
        }
    }
}
