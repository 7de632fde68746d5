/*
 * Gathers named values and sends them to the host as one JSON event. PackageData fills a
 * dictionary that SendEventInternal writes out and empties; Send does both in one call. Values
 * packaged earlier but not yet sent therefore go out with the next event, whichever it is.
 */
using System.Globalization;
using System.Text;

namespace Velmor.Brennick;

public sealed partial class MobileSDKComponent
{
    private readonly OrderedDictionary<string, string> m_JsonData = [];

    public static string GetKey(string word) => $"{VelmorKit.SourceData().ProjectAcronym}_{word}";

    public void PackageData(string key, string data) => m_JsonData[GetKey(key)] = data;

    /// <summary>Sends what has been packaged as one JSON object of strings, and starts a new one.</summary>
    public void SendEventInternal(string word)
    {
        string json = $"{{{string.Join(',', m_JsonData.Select(entry => $"{Quote(entry.Key)}:{Quote(entry.Value)}"))}}}";
        m_JsonData.Clear();
        SendCustomEvent(GetKey(word), json);
    }

    /// <summary>
    /// Without a host the event is dropped, and SendEventInternal has already emptied the
    /// dictionary by then.
    /// </summary>
    public void SendCustomEvent(string eventName, string jsonString) => Host?.Call("SendCustomEvent", eventName, jsonString);

    // Hosts expect exactly these escapes, which are not those of the standard writer.
    private static string Quote(string text)
    {
        // The two strings are paired by position: a newline is at index 4 here, and index 4 of
        // Letters is n.
        const string Escaped = "\"\\\b\t\n\f\r";
        const string Letters = "\"\\btnfr";
        var json = new StringBuilder("\"");
        foreach (char character in text)
        {
            if (Escaped.IndexOf(character) is >= 0 and var index)
                json.Append('\\').Append(Letters[index]);
            else if (character is >= ' ' and <= '~')
                json.Append(character);
            else
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
        }

        return json.Append('"').ToString();
    }

    private void Send(string word, params ReadOnlySpan<(string Key, object Value)> entries)
    {
        // The invariant culture keeps numbers the same whatever the device's language.
        foreach ((string key, object value) in entries)
            PackageData(key, Convert.ToString(value, CultureInfo.InvariantCulture)!);

        SendEventInternal(word);
    }
}
