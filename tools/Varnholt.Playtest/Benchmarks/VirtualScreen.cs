using System.Diagnostics;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>An X display of its own, with a window manager and a software rasteriser, whatever the desktop has.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server, _windowManager;

    public VirtualScreen()
    {
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp", "-noreset");
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        _windowManager = Start("openbox", "--startup", "echo ready");
        _windowManager.StandardOutput.ReadLine();
    }

    public string Display { get; } = "";

    /// <summary>Has xdotool work the mouse or a window, and returns what it printed.</summary>
    public string Do(FormattableString command)
    {
        using var tool = Start("xdotool", FormattableString.Invariant(command).TrimEnd().Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        foreach (var process in new[] { _windowManager, _server })
        {
            process.AskToEnd();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Display },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
