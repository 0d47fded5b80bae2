/*
 * Draws a character's outline at twice the final size, measures each pixel's distance from the
 * edge and averages the result down to one byte a texel. Of is the way in and keeps the results by
 * character; Make does the drawing and Reduce the averaging.
 */
using System.Buffers;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Varnholt.Rendering;

/// <summary>A character's distance field, as levels from the top row down. Each is made once, on whichever thread asks.</summary>
/// <param name="Area">In texels from the pen on the baseline, y down.</param>
internal sealed record GlyphField(byte[] Levels, SKRectI Area)
{
    public const int Em = 56;
    public const int Margin = 14;

    private const int Oversampling = 2;

    private static readonly ConcurrentDictionary<char, GlyphField> Made = [];

    /// <summary>
    /// Threads racing for a new character may each run Make, but all receive the one that was
    /// stored.
    /// </summary>
    public static GlyphField Of(char character) => Made.GetOrAdd(character, Make);

    private static GlyphField Make(char character)
    {
        using var font = new SKFont(Typeface.Bold, Em * Oversampling) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        var bounds = SKMatrix.CreateScale(1f / Oversampling, 1f / Oversampling).MapRect(outline.Bounds);
        var area = SKRectI.Ceiling(bounds, outwards: true);
        // Leaves room for the field to fade to zero around the shape. A character without an
        // outline still gets 28 by 28 texels.
        area.Inflate(Margin, Margin);

        var (width, height) = (area.Width * Oversampling, area.Height * Oversampling);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Moves the area's top left corner to pixel (0, 0); a Left of -14 shifts the outline 28
        // pixels right.
        canvas.Translate(-area.Left * Oversampling, -area.Top * Oversampling);
        canvas.DrawPath(outline, paint);

        using var depths = MemoryPool<float>.Shared.Rent(width * height);
        DistanceField.Of(bitmap.GetPixelSpan(), width, height, depths.Memory.Span);
        return new GlyphField(Reduce(depths.Memory.Span, area.Width, area.Height), area);
    }

    private static byte[] Reduce(ReadOnlySpan<float> depths, int width, int height)
    {
        var levels = new byte[width * height];
        var row = width * Oversampling;
        for (var i = 0; i < levels.Length; i++)
        {
            // The top left of the texel's four pixels. With width 10, texel 23 is row 2, column 3:
            // (2 * 20 + 3) * 2 = 86, which is row 4, column 6.
            var first = (i / width * row + i % width) * Oversampling;
            var depth = (depths[first] + depths[first + 1] + depths[first + row] + depths[first + row + 1]) / 4;
            // Depth is positive inside, hence the minus, and 112 pixels make an em. The edge gives
            // 128; 28 pixels outside gives 0 and 28 inside gives 255.
            levels[i] = (byte)(Math.Clamp(GlyphCache.LevelAt(-depth / (Em * Oversampling)), 0, 1) * 255 + 0.5f);
        }
        return levels;
    }
}
