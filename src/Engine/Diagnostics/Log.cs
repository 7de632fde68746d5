namespace Velmor.Engine;

/// <summary>The engine log. An error is something that should never happen; tests fail on one.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Written?.Invoke(new(LogLevel.Debug, message));

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Logs an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        string where = source == null ? "" : $" (in {source})";
        Written?.Invoke(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}{where}", exception.ToString()));
    }
}
