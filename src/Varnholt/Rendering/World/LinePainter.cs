/*
 * Walks a line point by point and adds quads to the batch, one for each part of a stretch that
 * falls within a single repeat of the texture. The distance along the line is counted in repeats
 * and carried from stretch to stretch, so the texture runs on across the bends.
 */
namespace Varnholt.Rendering;

/// <summary>Turns a line into a flat band, cut wherever its texture repeats.</summary>
internal sealed class LinePainter(QuadBatch batch, SpriteCache sprites)
{
    // The cosine of the sharpest bend that is mitred; at a sharper one the two stretches simply overlap.
    private const float SharpestMitre = 0.7f;

    public void Paint(Line line, in Viewpoint view)
    {
        if (line.PointCount < 2 || line.Width <= 0) return;
        var material = line.Material;
        var pixels = new Vector2(line.RepeatLength, line.Width) * SpriteCache.Stepped(view.PixelsPerUnitAt(line[0]));
        var region = material.Texture is { } texture ? sprites.Get(texture, pixels) : sprites.Solid;
        var colour = material.Colour.WithAlpha(material.Colour.A * material.Alpha);
        // Only the fraction counts, and it is never negative: an offset of -0.25 starts at 0.75.
        // PaintStretch relies on this when it casts to int to round down.
        var along = material.TextureOffset.X - MathF.Floor(material.TextureOffset.X);
        for (var i = 0; i + 1 < line.PointCount; i++)
        {
            var repeats = Vector3.Distance(line[i], line[i + 1]) / line.RepeatLength;
            if (repeats > Vectors.Negligible) PaintStretch(line, i, along, repeats, region, colour);
            along += repeats;
        }
    }

    /// <summary>
    /// Zero beyond either end of the line and for a stretch with no sideways direction, such as a
    /// vertical one; Mitre then leaves its neighbour's side as it is.
    /// </summary>
    private static Vector3 SideOf(Line line, int stretch)
    {
        if (stretch < 0 || stretch + 1 >= line.PointCount) return Vector3.Zero;
        var side = Vector3.Cross(line[stretch + 1] - line[stretch], Vector3.UnitY);
        return side.Length() > Vectors.Negligible ? Vector3.Normalize(side) : Vector3.Zero;
    }

    /// <summary>
    /// Dividing by 1 + cosine lengthens the joint so that the band keeps its width: at a cosine of
    /// 0.8 the result is about 1.054 long.
    /// </summary>
    private static Vector3 Mitre(Vector3 side, Vector3 neighbour) =>
        Vector3.Dot(side, neighbour) is > SharpestMitre and var cosine ? (side + neighbour) / (1 + cosine) : side;

    private void PaintStretch(Line line, int index, float start, float repeats, in AtlasRegion region, Colour colour)
    {
        var side = SideOf(line, index);
        var firstSide = Mitre(side, SideOf(line, index - 1)) * line.Width / 2;
        var lastSide = Mitre(side, SideOf(line, index + 1)) * line.Width / 2;
        // A start of 0.75 and 1.5 repeats give three quads: 0.75 to 1, 1 to 2 and 2 to 2.25.
        for (var repeat = (int)start; repeat < start + repeats; repeat++)
        {
            var (from, to) = (MathF.Max(repeat, start), MathF.Min(repeat + 1, start + repeats));
            var (near, far) = ((from - start) / repeats, (to - start) / repeats);
            var (a, aSide) = (Vector3.Lerp(line[index], line[index + 1], near), Vector3.Lerp(firstSide, lastSide, near));
            var (b, bSide) = (Vector3.Lerp(line[index], line[index + 1], far), Vector3.Lerp(firstSide, lastSide, far));
            var part = region.Part(new Vector2(from - repeat, 0), new Vector2(to - repeat, 1));
            batch.Add([a - aSide, b - bSide, b + bSide, a + aSide], part, colour);
        }
    }
}
