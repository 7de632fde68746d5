/*
 * Appends engine log entries to one file and keeps the preceding run's file beside it. The
 * constructor subscribes to the log and rotates the files; from then on the handler formats and
 * appends each entry until Dispose unsubscribes. File work goes through IgnoringErrors, which
 * swallows input/output and access errors and lets other exceptions out.
 */
using System.Globalization;

namespace Velmor;

/// <summary>Copies the engine log to a file, and keeps the last run's. Trouble with the file never stops the game.</summary>
public sealed class FileLogHelper : IDisposable
{
    public FileLogHelper(string dataFolder)
    {
        CurrentLogPath = Path.Combine(dataFolder, "currLog.log").Replace('\\', '/');
        PreviousLogPath = Path.Combine(dataFolder, "preLog.log").Replace('\\', '/');
        Log.Written += OnLogMessageReceived;
        Rotate(CurrentLogPath, PreviousLogPath);
    }

    public string CurrentLogPath { get; }

    public string PreviousLogPath { get; }

    public static void Rotate(string current, string previous) => IgnoringErrors(() =>
    {
        // The old copy has to go first, because this form of File.Move throws when the target
        // exists. On a first run there is nothing to move, and the resulting FileNotFoundException
        // is an IOException, so it is swallowed.
        File.Delete(previous);
        File.Move(current, previous);
    });

    public static void Append(string path, string text) => IgnoringErrors(() => File.AppendAllText(path, text));

    public void Dispose() => Log.Written -= OnLogMessageReceived;

    private static void IgnoringErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void OnLogMessageReceived(LogEntry entry)
    {
        // The arms are tried in order, so an error with a stack trace must be tested before the
        // plain error.
        string kind = entry switch
        {
            { Level: LogLevel.Error, StackTrace: not null } => "Exception",
            { Level: LogLevel.Error } => "Error",
            { Level: LogLevel.Warning } => "Warning",
            _ => "Log",
        };
        // {4} is the line break, used after the message and again after the trace, so an entry
        // takes at least two lines.
        Append(CurrentLogPath, string.Format(
            CultureInfo.InvariantCulture,
            "[{0}][{1}] {2}{4}{3}{4}",
            Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
            kind,
            string.IsNullOrEmpty(entry.Message) ? "<Empty LogMsg>" : entry.Message,
            entry.StackTrace ?? "<Empty StackTraece>",
            Environment.NewLine));
    }
}
