using SkiaSharp;
using Varnholt.Desktop;
using Varnholt.Rendering;

namespace Varnholt.Playtest;

/// <summary>Draws whatever game is running, a headless one too, with the real renderer. Use it from one thread.</summary>
public sealed class Snapshots : IDisposable
{
    private readonly GameWindow _window = GameWindow.Unseen();
    private readonly Renderer _renderer;

    public Snapshots() => _renderer = new Renderer(_window.Gl);

    /// <summary>The triangles and draws of the last frame.</summary>
    public FrameCost Cost => _renderer.Cost;

    /// <summary>Writes the game as it stands to a PNG file.</summary>
    public FrameCost Save(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var picture = Take(width, height);
        Write(picture, path);
        return Cost;
    }

    /// <summary>The game as it stands; letterboxed if the size is not 9:16.</summary>
    public SKBitmap Take(int width = Screen.Width, int height = Screen.Height)
    {
        var box = Letterbox.Within(width, height);
        _renderer.Draw(box.Width, box.Height);
        using var drawn = SKImage.FromPixelCopy(
            new SKImageInfo(box.Width, box.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), _renderer.ReadPixels());
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(drawn, box.X, box.Y, SKSamplingOptions.Default);
        return picture;
    }

    /// <summary>Draws a frame and waits until it is done, for timing.</summary>
    public void Draw()
    {
        _renderer.Draw(Screen.Width, Screen.Height);
        _window.Gl.Finish();
    }

    public static void Write(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => _window.Dispose();
}
