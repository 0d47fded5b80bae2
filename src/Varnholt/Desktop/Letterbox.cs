namespace Varnholt.Desktop;

/// <summary>The largest 9:16 area in the middle of a window, in the window's pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From window pixels (y down) to the logical screen (y up).</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;
}
