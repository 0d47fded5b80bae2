using System.Runtime.InteropServices;

namespace Varnholt.Rendering;

/// <summary>Keeps sprites in the atlas at the sizes at which they are shown.</summary>
internal sealed class SpriteCache
{
    // A sprite whose size keeps changing would fill the atlas; past this many it makes do with powers of two.
    private const int MostExactSizes = 10;

    private readonly Atlas _atlas;
    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private AtlasRegion? _solid;

    public SpriteCache(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Cleared += _rasters.Clear;
        atlas.Cleared += () => _solid = null;
    }

    /// <summary>Plain white.</summary>
    public AtlasRegion Solid => _solid ??= _atlas.Add([uint.MaxValue], 1, 1);

    /// <summary>The next size up on a scale of half octaves, for what is seen at ever-changing sizes.</summary>
    public static float Stepped(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2) / 2);

    public AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters)) _rasters[sprite] = rasters = [];
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        if (Find(rasters, width, height) is { } exact) return exact;
        if (rasters.Count >= MostExactSizes)
        {
            (width, height) = (RoughSide(width), RoughSide(height));
            if (Find(rasters, width, height) is { } rough) return rough;
        }
        using var bitmap = SpriteRasteriser.Draw(sprite, width, height);
        rasters.Add(new Raster(width, height, _atlas.Add(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height)));
        return rasters[^1].Region;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 2, Atlas.LargestSide);

    private static int RoughSide(int side) => Side(BitOperations.RoundUpToPowerOf2((uint)side));

    private static AtlasRegion? Find(List<Raster> rasters, int width, int height)
    {
        foreach (var raster in rasters)
        {
            if (raster.Width == width && raster.Height == height) return raster.Region;
        }
        return null;
    }

    private readonly record struct Raster(int Width, int Height, AtlasRegion Region);
}
