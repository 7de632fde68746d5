using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmor.Engine;

/// <summary>The store on disk: one flat JSON object, its last good version as a backup, and a lock on the folder.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string m_Path;
    private readonly FileStream m_Lock;

    public PreferenceFile(string folder)
    {
        m_Path = Path.Combine(folder, "preferences.json");
        string lockPath = Path.Combine(folder, "preferences.lock");
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {problem.Message}", problem);
        }

        try
        {
            m_Lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem)
        {
            throw new IOException($"The game is already running with the data folder {folder}.", problem);
        }
    }

    private string BackupPath => m_Path + ".backup";

    public Dictionary<string, object> Read(Action<StoreNotice> notify)
    {
        bool hadAny = File.Exists(m_Path) || File.Exists(BackupPath);
        if (ReadOrSetAside(m_Path) is { } values)
            return values;

        Dictionary<string, object>? backup = ReadOrSetAside(BackupPath);
        if (backup != null)
            File.Copy(BackupPath, m_Path);
        if (hadAny)
            notify(backup != null ? StoreNotice.BackupLoaded : StoreNotice.StartedAfresh);

        return backup ?? [];
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        string temporary = m_Path + ".new";
        using (FileStream file = File.Create(temporary))
        {
            using (var json = new Utf8JsonWriter(file, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
                WriteObject(json, values);

            file.Flush(flushToDisk: true);
        }

        if (File.Exists(m_Path))
            File.Replace(temporary, m_Path, BackupPath);
        else
            File.Move(temporary, m_Path);
    }

    public void Dispose() => m_Lock.Dispose();

    private static void WriteObject(Utf8JsonWriter json, KeyValuePair<string, object>[] values)
    {
        json.WriteStartObject();
        foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case bool flag:
                    json.WriteBooleanValue(flag);
                    break;
                case double number:
                    json.WriteNumberValue(number);
                    break;
                case string text:
                    json.WriteStringValue(text);
                    break;
                case JsonElement other:
                    other.WriteTo(json);
                    break;
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);

            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            return null;
        }
    }

    // A value of any other shape is kept as it is: it costs its own key and no other.
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        JsonValueKind.String => value.GetString()!,
        _ => value.Clone(),
    };
}
