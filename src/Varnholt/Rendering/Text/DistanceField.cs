using System.Buffers;
using System.Runtime.CompilerServices;

namespace Varnholt.Rendering;

/// <summary>Turns an anti-aliased shape into distances from its edge, from which it can be drawn sharp at any size.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>Writes for each pixel how many pixels it lies inside the shape; negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Of(ReadOnlySpan<byte> coverage, int width, int height, Span<float> depths)
    {
        using var spare = MemoryPool<float>.Shared.Rent(width * height);
        var toShape = depths[..(width * height)];
        var toOutside = spare.Memory.Span;
        for (var i = 0; i < toShape.Length; i++)
        {
            // A partly covered pixel says where within it the edge runs.
            var depth = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }
        Spread(toShape, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < toShape.Length; i++) toShape[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toShape[i]);
    }

    private static void Spread(Span<float> squares, int width, int height)
    {
        for (var x = 0; x < width; x++) SpreadAlong(squares[x..], width, height);
        for (var y = 0; y < height; y++) SpreadAlong(squares[(y * width)..], 1, width);
    }

    /// <summary>The squared distance along one row or column, as the lower envelope of one parabola a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SpreadAlong(Span<float> squares, int stride, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<float> starts = stackalloc float[count];
        Span<int> roots = stackalloc int[count];
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            heights[i] = squares[i * stride];
            if (heights[i] >= Far) continue;
            var start = float.MinValue;
            for (; last >= 0; last--)
            {
                var root = roots[last];
                start = (heights[i] - heights[root] + i * i - root * root) / (2 * (i - root));
                if (start > starts[last]) break;
            }
            last++;
            (roots[last], starts[last]) = (i, last == 0 ? float.MinValue : start);
        }
        for (int i = 0, k = 0; last >= 0 && i < count; i++)
        {
            while (k < last && starts[k + 1] < i) k++;
            squares[i * stride] = heights[roots[k]] + (i - roots[k]) * (i - roots[k]);
        }
    }
}
