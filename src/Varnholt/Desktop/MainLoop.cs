/*
 * Run takes the signals and the data folder's lock, opens the window, builds audio, renderer and
 * game, then hands them to Play. Play loops until the window is closing, a signal has come or the
 * game wants to quit. Each pass waits for its frame, pumps the window's events, and then either
 * switches the pause or steps the game and shows the picture. However Play ends, Run quits the
 * game.
 */
using Varnholt.Audio;
using Varnholt.Content;
using Varnholt.Rendering;

namespace Varnholt.Desktop;

/// <summary>Plays a game in a window until the player, a signal or the game itself ends it.</summary>
internal static class MainLoop
{
    public static void Run(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);
        var icon = WarmUp.Begin();

        // The window goes with the process. Taking it down by hand races an X11 window manager, and Xlib then exits with 1.
        var window = GameWindow.OnDisplay(options.Size);
        using var audio = new AudioDevice();
        var renderer = new Renderer(window.Gl);
        var host = new DesktopHost(audio.Output);
        var game = new Game(host, options.DataFolder, options.Seed, () => VarnholtGame.Define(options.Scene));
        if (audio.Fault is { } fault) Log.Warning($"There is no audio device, so the game plays in silence ({fault}).");
        try
        {
            using (var pixels = icon.Result) window.Show(pixels);
            Play(game, window, renderer, audio, signals);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw new DesktopException($"Varnholt had to stop; {DataFolder.PathOf(Log.FileName)} says why.");
        }
        finally
        {
            // This comes before the usings let go, so the game quits with its folder still locked
            // and its audio still open.
            game.Quit();
        }
    }

    private static void Play(Game game, GameWindow window, Renderer renderer, AudioDevice audio, StopSignals signals)
    {
        var events = new WindowEvents(window, game.Input);
        var pacer = new FramePacer();
        var presenter = new Presenter(window, renderer);
        while (!events.IsClosing && !signals.HaveCome && !game.WantsToQuit)
        {
            if (game.IsPaused) WindowEvents.Await();
            var seconds = pacer.AwaitFrame(Clock.TargetFrameRate);
            events.Pump();
            // The pass that notices a change only switches the pause; the game's next step waits
            // for a later pass.
            if (events.IsMinimised != game.IsPaused)
            {
                game.SetPaused(events.IsMinimised);
                audio.SetPaused(events.IsMinimised);
            }
            else if (!game.IsPaused)
            {
                game.Frame(seconds);
                presenter.Show();
            }
        }
    }
}
