using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmor.Brennick.Desktop;

/// <summary>The record of every call that the game makes to its host, one JSON object to a line. The last run's is kept.</summary>
internal sealed class HostLog
{
    public const string FileName = "host.log";
    public const string PreviousFileName = "preHost.log";

    private static readonly JsonSerializerOptions s_Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string m_Path;

    public HostLog(string dataFolder)
    {
        m_Path = Path.Combine(dataFolder, FileName);
        FileLogHelper.Rotate(m_Path, Path.Combine(dataFolder, PreviousFileName));
    }

    public void Write(string method, object[] args) =>
        FileLogHelper.Append(m_Path,
            JsonSerializer.Serialize(new Dictionary<string, object> { ["method"] = method, ["args"] = args }, s_Readable) + "\n");
}
