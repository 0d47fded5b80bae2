using SkiaSharp;

namespace Varnholt.Rendering;

/// <summary>Keeps each character in the atlas as one distance field, which serves every size, angle and stroke.</summary>
internal sealed class GlyphCache
{
    /// <summary>How far from the outline the field reaches, in ems. It bounds a stroke's width.</summary>
    public const float Reach = (float)Margin / Em;

    public const float LevelsPerTexel = 0.5f / Margin;

    private const int Em = 56;
    private const int Margin = 14;
    private const int Oversampling = 2;

    private readonly Atlas _atlas;
    private readonly SKFont _font = new(Typeface.Bold, Em * Oversampling) { Hinting = SKFontHinting.None };
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public GlyphCache(Atlas atlas)
    {
        _atlas = atlas;
        _atlas.Cleared += _glyphs.Clear;
    }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Make(character);

    /// <summary>The field's value at a distance in ems outside the outline.</summary>
    public static float LevelAt(float outside) => 0.5f - 0.5f * outside / Reach;

    private Glyph Make(char character)
    {
        using var outline = _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
        var bounds = SKMatrix.CreateScale(1f / Oversampling, 1f / Oversampling).MapRect(outline.Bounds);
        var area = SKRectI.Ceiling(bounds, outwards: true);
        area.Inflate(Margin, Margin);

        var format = new SKImageInfo(area.Width * Oversampling, area.Height * Oversampling, SKColorType.Alpha8);
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Left * Oversampling, -area.Top * Oversampling);
        canvas.DrawPath(outline, paint);

        var depths = DistanceField.Of(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
        var region = _atlas.Add(Reduce(depths, area.Width, area.Height), area.Width, area.Height);
        return new(region, new Vector2(area.Left, -area.Bottom) / Em, new Vector2(area.Right, -area.Top) / Em);
    }

    private static uint[] Reduce(float[] depths, int width, int height)
    {
        var pixels = new uint[width * height];
        var row = width * Oversampling;
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = (i / width * row + i % width) * Oversampling;
            var depth = (depths[first] + depths[first + 1] + depths[first + row] + depths[first + row + 1]) / 4;
            pixels[i] = (uint)(Math.Clamp(LevelAt(-depth / (Em * Oversampling)), 0, 1) * 255 + 0.5f) << 24;
        }
        return pixels;
    }
}
