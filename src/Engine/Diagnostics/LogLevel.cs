/*
 * Ranks log entries by severity, rising from Debug to Error.
 */
namespace Velmor.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
