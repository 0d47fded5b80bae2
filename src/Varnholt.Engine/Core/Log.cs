/*
 * Tags each message with its level and hands it to Write, which under one lock writes to the file,
 * then to the console for errors or when there is no file, and then raises Written. Until Open
 * runs, lines reach only the subscribers of Written, as the console is a null writer. After Close,
 * lines go to the console instead.
 */
namespace Varnholt.Engine;

/// <summary>The run's log. It goes to a file in the data folder; errors also go to standard error.</summary>
public static class Log
{
    public const string FileName = "varnholt.log";

    private static readonly Lock Gate = new();
    private static TextWriter? _file;
    private static TextWriter _console = TextWriter.Null;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, $"[info] {message}", message);

    public static void Warning(string message) => Write(LogLevel.Warning, $"[warning] {message}", message);

    public static void Error(string message) => Write(LogLevel.Error, $"[error] {message}", message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Makes a call whose exception, if any, is logged and goes no further.</summary>
    internal static void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Open(TextWriter console)
    {
        _console = console;
        try
        {
            Directory.CreateDirectory(DataFolder.Location);
            _file = new StreamWriter(DataFolder.PathOf(FileName)) { AutoFlush = true };
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            Error($"The data folder cannot be written, so progress will not be saved: {exception.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            var file = _file;
            // Cleared before disposal, so that if Dispose throws, the error Guard logs goes to the
            // console. That nested Write can enter Gate again because the lock is re-entrant on
            // its own thread.
            _file = null;
            Guard(() => file?.Dispose());
        }
    }

    private static void Write(LogLevel level, string line, string message)
    {
        lock (Gate)
        {
            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A failed write gives up the file until the next Open, and this same line falls
                // through to the console below.
                _file = null;
            }

            if (level == LogLevel.Error || _file is null) _console.WriteLine(line);
            Written?.Invoke(level, message);
        }
    }
}
