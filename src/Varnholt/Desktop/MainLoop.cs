using SkiaSharp;
using Varnholt.Audio;
using Varnholt.Rendering;

namespace Varnholt.Desktop;

/// <summary>Plays a game in a window until the player, a signal or the game itself ends it.</summary>
internal static class MainLoop
{
    private const int IconSide = 128;
    private const int MinimisedNapMilliseconds = 100;

    public static void Run(LaunchOptions options, Func<GameDefinition> define, Sprite icon)
    {
        using var signals = new StopSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);

        // Drawing the icon also warms up the SVG reader, which takes about as long as opening the window.
        var iconPixels = Task.Run(() => SpriteRasteriser.Draw(icon, IconSide, IconSide, SKAlphaType.Unpremul));
        using var window = GameWindow.OnDisplay(options.Size);
        using var audio = new AudioDevice();
        var renderer = new Renderer(window.Gl);
        var game = new Game(new DesktopHost(audio.Output), options.DataFolder, options.Seed, define);
        if (audio.Fault is { } fault) Log.Warning($"There is no audio device, so the game plays in silence ({fault}).");
        try
        {
            using (var pixels = iconPixels.Result) window.Show(pixels);
            Play(game, window, renderer, audio, signals);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw new DesktopException($"Varnholt had to stop; {DataFolder.PathOf(Log.FileName)} says why.");
        }
        finally
        {
            game.Quit();
        }
    }

    private static void Play(Game game, GameWindow window, Renderer renderer, AudioDevice audio, StopSignals signals)
    {
        var events = new WindowEvents(window, game.Input);
        var pacer = new FramePacer();
        while (!events.IsClosing && !signals.HaveCome && !game.WantsToQuit)
        {
            if (game.IsPaused) Thread.Sleep(MinimisedNapMilliseconds);
            var seconds = pacer.AwaitFrame(Clock.TargetFrameRate);
            events.Pump();
            if (events.IsMinimised != game.IsPaused)
            {
                game.SetPaused(events.IsMinimised);
                audio.SetPaused(events.IsMinimised);
            }
            else if (!game.IsPaused)
            {
                game.Frame(seconds);
                var picture = window.Picture;
                renderer.Draw(picture.Width, picture.Height);
                renderer.CopyToWindow(picture.X, picture.Y);
                window.Present();
                if (Clock.Frame == 1) Log.Info("The first frame is on screen.");
            }
        }
    }
}
