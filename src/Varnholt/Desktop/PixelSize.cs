using System.Globalization;

namespace Varnholt.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 180, Largest = 8192;

    public static string Rule => $"--size is WxH, each from {Smallest} to {Largest}.";

    /// <summary>Reads "540x960". Null for anything else, or for a side that no window can have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new PixelSize(width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
