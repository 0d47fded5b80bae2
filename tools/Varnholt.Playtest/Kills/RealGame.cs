using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnholt.Playtest.Kills;

/// <summary>One run of the real program, in a small window on the current display. Disposing of it is a SIGKILL.</summary>
internal sealed class RealGame : IDisposable
{
    private const int Terminate = 15;
    private const int KilledCode = 128 + 9;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly string _log;

    public RealGame(string folder)
    {
        _log = Path.Combine(folder, Log.FileName);
        File.Delete(_log);
        var program = Path.Combine(AppContext.BaseDirectory, Application.Name);
        _process = Process.Start(new ProcessStartInfo(program, ["--data", folder, "--size", "180x320"])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
    }

    public bool HasEnded => _process.HasExited;

    public bool HasLogged(string text) => File.Exists(_log) && File.ReadAllText(_log).Contains(text);

    public void AwaitLog(string text)
    {
        SpinWait.SpinUntil(() => HasLogged(text) || HasEnded, Patience);
        if (!HasLogged(text)) throw new TimeoutException($"The game never logged \"{text}\".");
    }

    /// <summary>Sends SIGTERM, which the game answers with its last saves.</summary>
    public void AskToQuit() => _ = kill(_process.Id, Terminate);

    /// <summary>False if the program had finished quitting already.</summary>
    public bool Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        if (_process.ExitCode is 0 or KilledCode) return _process.ExitCode == KilledCode;
        throw new InvalidOperationException($"The game ended with {_process.ExitCode}.");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
