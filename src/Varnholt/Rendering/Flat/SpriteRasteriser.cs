using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Varnholt.Rendering;

/// <summary>Turns a sprite's SVG text into pixels. Each text is parsed once, on whichever thread asks first.</summary>
public static class SpriteRasteriser
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture?>> Parsed = [];

    /// <summary>RGBA pixels of the sprite, stretched to the given size.</summary>
    public static SKBitmap Draw(Sprite sprite, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (PictureOf(sprite) is not { } picture) return bitmap;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Parses a sprite ahead of its first use.</summary>
    public static void Prepare(Sprite sprite) => PictureOf(sprite);

    private static SKPicture? PictureOf(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, static key => new(() => Parse(key))).Value;

    private static SKPicture? Parse(Sprite sprite)
    {
        try
        {
            return new SKSvg().FromSvg(sprite.Svg());
        }
        catch (Exception exception)
        {
            Log.Error($"The sprite \"{sprite.Name}\" cannot be drawn: {exception.Message}");
            return null;
        }
    }
}
