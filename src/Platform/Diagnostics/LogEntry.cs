/*
 * Pairs a message with its level, as Log.Write records it.
 */
namespace Platform;

public sealed record LogEntry(LogLevel Level, string Message);
