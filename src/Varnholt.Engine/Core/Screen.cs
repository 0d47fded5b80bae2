namespace Varnholt.Engine;

/// <summary>The logical screen in pixels, y up from the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Area Area => new(Vector2.Zero, Size);
}
