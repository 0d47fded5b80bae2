using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>One run of the real program. Disposing of it is a SIGKILL.</summary>
internal sealed class RealGame : IDisposable
{
    private const int KilledCode = 128 + 9;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <param name="display">An X display, or null for the current one.</param>
    public RealGame(string folder, string[] options, string? display = null)
    {
        LogFile = Path.Combine(folder, Log.FileName);
        File.Delete(LogFile);
        var program = Path.Combine(AppContext.BaseDirectory, Application.Name);
        var start = new ProcessStartInfo(program, ["--data", folder, .. options]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null) (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public string LogFile { get; }

    public bool HasEnded => Process.HasExited;

    public bool HasLogged(string text) => File.Exists(LogFile) && File.ReadAllText(LogFile).Contains(text);

    public void AwaitLog(string text)
    {
        SpinWait.SpinUntil(() => HasLogged(text) || HasEnded, Patience);
        if (!HasLogged(text)) throw new TimeoutException($"The game never logged \"{text}\".");
    }

    /// <summary>Sends SIGTERM, which the game answers with its last saves.</summary>
    public void AskToQuit() => Process.AskToEnd();

    /// <summary>False if the program had finished quitting already.</summary>
    public bool Kill()
    {
        Process.Kill();
        Process.WaitForExit();
        if (Process.ExitCode is 0 or KilledCode) return Process.ExitCode == KilledCode;
        throw new InvalidOperationException($"The game ended with {Process.ExitCode}.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
