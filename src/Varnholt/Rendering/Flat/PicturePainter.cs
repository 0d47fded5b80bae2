/*
 * Paint settles the plane, colour and clip of one picture, keeps them in fields for its helpers,
 * and picks one of four ways: around a hole, in slices, as a round sector or as a single quad. All
 * but the sector end in PaintClipped, which cuts a rectangle to the clip and its texture region by
 * the same share. The fields hold only for the picture at hand, so no helper may run before Paint
 * has set them.
 */
namespace Varnholt.Rendering;

/// <summary>Turns a picture into quads: whole or in nine slices, partly filled, or with a hole.</summary>
internal sealed class PicturePainter(QuadBatch batch, SpriteCache sprites)
{
    private const int Octants = 8;

    /// <summary>
    /// A white square with a round hole. Its borders leave a middle strip one unit wide, which
    /// slicing stretches while the corners stay round.
    /// </summary>
    private static readonly Sprite HoleCorners = new("hole", new Vector2(64), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <path fill="#fff" fill-rule="evenodd" d="M0 0h64v64H0zM1 32a31 31 0 0 0 62 0a31 31 0 0 0-62 0z"/>
        </svg>
        """, new Vector4(31.5f));

    private Matrix4x4 _plane;
    private Colour _colour;
    private Vector2 _clipMin, _clipMax;

    public void Paint(Picture picture, in Placement placement)
    {
        var area = AreaOf(picture);
        (_plane, _colour) = (placement.Plane, picture.Colour * placement.Tint);
        if (_colour.A <= 0 || picture.FillAmount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;

        var (min, max) = (placement.Snap(area.Min), placement.Snap(area.Max));
        // A fill of 0.25 shows the lowest quarter for FromBottom and otherwise the left one.
        // PaintSector does not read this clip.
        var shown = picture.Fill == PictureFill.FromBottom ? new Vector2(1, picture.FillAmount) : new(picture.FillAmount, 1);
        (_clipMin, _clipMax) = (min, min + (max - min) * shown);

        if (picture.Hole is { ScreenArea.Size: { X: > 0, Y: > 0 } } hole)
        {
            PaintAround(hole, placement.PixelsPerUnit);
        }
        else if (picture.Sprite is { } sliced && sliced.Border != Vector4.Zero && picture.Fill != PictureFill.Round)
        {
            PaintSliced(sliced, min, max, picture.BorderScale, placement.PixelsPerUnit);
        }
        else
        {
            var region = picture.Sprite is { } sprite ? sprites.Get(sprite, area.Size * placement.PixelsPerUnit) : sprites.Solid;
            if (picture.Fill == PictureFill.Round) PaintSector(min, max, region, picture.FillAmount);
            else PaintClipped(min, max, region);
        }
    }

    private static Area AreaOf(Picture picture)
    {
        var area = picture.Box.Area;
        if (!picture.KeepsShape || picture.Sprite is not { } sprite) return area;
        var size = sprite.Size * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
        return new Area(area.Centre - size / 2, size);
    }

    /// <summary>Where a clock's hand meets the edge of the unit square after some eighths of a turn.</summary>
    private static Vector2 EdgeAt(float octants)
    {
        // 0 gives the middle of the top edge (0.5, 1), 1 the corner (1, 1) and 2 the middle of the
        // right edge (1, 0.5), so the hand turns clockwise.
        var (sine, cosine) = MathF.SinCos(octants / Octants * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sine, cosine) / (2 * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)));
    }

    private void PaintSliced(Sprite sprite, Vector2 min, Vector2 max, float borderScale, float pixelsPerUnit)
    {
        var region = sprites.Get(sprite, sprite.Size * borderScale * pixelsPerUnit);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Borders that do not fit the box give way together.
        var scale = Vector2.Min(new Vector2(borderScale), (max - min) / Vector2.Max(low + high, new Vector2(Vectors.Negligible)));
        // In a box 10 wide, borders of 8 and 12 at scale 1 shrink by half to 4 and 6; the middle
        // slices are then empty, and PaintClipped drops them.
        ReadOnlySpan<Vector2> cuts = [min, min + low * scale, max - high * scale, max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var part = region.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
            PaintClipped(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), part);
        }
    }

    private void PaintAround(CutOut hole, float pixelsPerUnit)
    {
        // The hole is given in the canvas's space, so the inverted plane brings it into the box's.
        if (!Matrix4x4.Invert(_plane, out var toBox)) return;
        var (min, max) = (Vector2.Transform(hole.ScreenArea.Min, toBox), Vector2.Transform(hole.ScreenArea.Max, toBox));
        // The bands below and above span the whole width, those at the sides only the hole's
        // height, so that a translucent colour is not laid twice.
        PaintClipped(_clipMin, _clipMax with { Y = min.Y }, sprites.Solid);
        PaintClipped(_clipMin with { Y = max.Y }, _clipMax, sprites.Solid);
        PaintClipped(min with { X = _clipMin.X }, max with { X = min.X }, sprites.Solid);
        PaintClipped(min with { X = max.X }, max with { X = _clipMax.X }, sprites.Solid);
        PaintSliced(HoleCorners, min, max, hole.CornerRadius / HoleCorners.Border.X, pixelsPerUnit);
    }

    private void PaintSector(Vector2 min, Vector2 max, in AtlasRegion region, float amount)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var end = amount * Octants;
        // Each quad spans up to a quarter turn from the centre, and its third point takes in the
        // square's corner. An amount of 0.3 ends at 2.4 octants: the second quad has its last two
        // points there and shrinks to a triangle.
        for (var octant = 0; octant < end; octant += 2)
        {
            ReadOnlySpan<Vector2> shown =
                [new(0.5f), EdgeAt(octant), EdgeAt(MathF.Min(octant + 1, end)), EdgeAt(MathF.Min(octant + 2, end))];
            for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform((min + (max - min) * shown[i]).WithZ(), _plane);
            batch.Add(corners, shown, region, _colour, edge: 0);
        }
    }

    private void PaintClipped(Vector2 min, Vector2 max, in AtlasRegion region)
    {
        var (from, to) = (Vector2.Max(min, _clipMin), Vector2.Min(max, _clipMax));
        // This also keeps an empty slice from being divided by its zero size below.
        if (from.X >= to.X || from.Y >= to.Y) return;
        batch.Add(_plane, from, to, region.Part((from - min) / (max - min), (to - min) / (max - min)), _colour);
    }
}
