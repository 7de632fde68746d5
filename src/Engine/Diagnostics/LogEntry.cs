/*
 * Carries one message to the log's listeners; Log fills StackTrace only for exceptions.
 */
namespace Velmor.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null);
