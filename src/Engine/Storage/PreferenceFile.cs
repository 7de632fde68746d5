using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmor.Engine;

/// <summary>The store on disk: one flat JSON object, its last good version as a backup, and a lock on the folder.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>Far more than any save holds; a file larger than this is not read at all.</summary>
    private const long LargestSave = 32L << 20;

    private readonly string m_Path;
    private readonly FolderLock m_Lock;

    public PreferenceFile(string folder)
    {
        m_Path = Path.Combine(folder, "preferences.json");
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

        m_Lock = FolderLock.Take(folder) ?? throw new IOException($"The game is already running with the data folder {folder}.");

        // What a writer that was killed left behind; no other writer can be at work now.
        foreach (string left in Directory.EnumerateFiles(folder, "preferences.json*.new"))
            File.Delete(left);
    }

    private string BackupPath => m_Path + ".backup";

    public Dictionary<string, object> Read(Action<StoreNotice> notify)
    {
        bool hadAny = IsThere(m_Path) || IsThere(BackupPath);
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
        // A save that is a link stays one: its target is replaced, in the target's own folder.
        string target = Target(m_Path);
        string temporary = $"{target}.{Environment.ProcessId}.new";
        using (FileStream file = File.Create(temporary))
        {
            using (var json = new Utf8JsonWriter(file, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
                WriteObject(json, values);

            file.Flush(flushToDisk: true);
        }

        if (!File.Exists(target))
        {
            File.Move(temporary, target);
        }
        else if (target == m_Path)
        {
            File.Replace(temporary, m_Path, BackupPath);
        }
        else
        {
            // The target may lie on another drive, which a rename cannot reach.
            string backup = $"{BackupPath}.{Environment.ProcessId}.new";
            File.Copy(target, backup, overwrite: true);
            File.Move(backup, BackupPath, overwrite: true);
            File.Move(temporary, target, overwrite: true);
        }
    }

    /// <summary>Copies the save as it stands to a new file beside it, and gives that file's name; none when there is no save.</summary>
    public string? KeepCopy(string why)
    {
        if (!File.Exists(m_Path))
            return null;

        string copy = FreeName(m_Path, why);
        File.Copy(m_Path, copy);
        return copy;
    }

    public void Dispose() => m_Lock.Dispose();

    private static bool IsThere(string path) => File.Exists(path) || Directory.Exists(path);

    private static string Target(string path) =>
        new FileInfo(path).LinkTarget != null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target ? target.FullName : path;

    private static string FreeName(string path, string why) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{why}-{n}").First(name => !IsThere(name));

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
        if (!IsThere(path))
            return null;

        try
        {
            // A pipe or a device tells no length, and may never end; a save far too large would not fit in memory.
            var file = new FileInfo(Target(path));
            if (!file.Exists || file.Length is 0 or > LargestSave)
                throw new InvalidDataException($"{path} is not a save.");

            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);

            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            string aside = FreeName(path, "unreadable");
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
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
