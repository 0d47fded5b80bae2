/*
 * Ranks log lines; Write sends Error to the console even with a file open.
 */
namespace Varnholt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
