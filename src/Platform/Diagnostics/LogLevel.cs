/*
 * Grades log messages; Log echoes Error to the error stream.
 */
namespace Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
