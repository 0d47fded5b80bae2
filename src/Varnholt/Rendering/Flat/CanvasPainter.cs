/*
 * Gather refills three lists from Drawable.All and stores the view and pixel scale; the paint
 * methods draw from these, so it must run before them in each frame. A layer is one batch: for
 * each canvas, a walk down its nodes multiplies the faders' tints, works out a Placement and
 * passes pictures and labels to their painters, which share the batch.
 */
namespace Varnholt.Rendering;

/// <summary>Sorts the canvases into their three layers and paints the graphics of each in hierarchy order.</summary>
internal sealed class CanvasPainter(QuadBatch batch, PicturePainter pictures, LabelPainter labels)
{
    // A card's graphics may lie outside its own box, by up to this many world units.
    private const float CardOverhang = 3;

    // A button may swell this much before its sprite is rasterised larger.
    private const float Swell = 1.3f;

    /// <summary>
    /// Half the screen's width lands on 0 and the whole of it on 1, and likewise for the height.
    /// Depth is flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly DrawList<Canvas> _marks = new(), _cards = new(), _overlays = new();
    private Viewpoint _view;
    private float _pixelScale;

    /// <param name="view">Null in a scene without a camera.</param>
    public void Gather(Viewpoint? view, int pixelHeight)
    {
        (_view, _pixelScale) = (view ?? default, (float)pixelHeight / Screen.Height);
        _marks.Clear();
        _cards.Clear();
        _overlays.Clear();
        var frustum = new Frustum(_view.ToClip);
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is not Canvas canvas) continue;
            if (!canvas.IsInWorld)
            {
                // Overlays share the distance 0, so only their order counts, and equals stay in
                // the order of Drawable.All.
                _overlays.Add(canvas, 0, canvas.Order);
            }
            else if (view is not null && frustum.Touches(BoundsOf(canvas.Node)))
            {
                var layer = canvas.HidesBehindThings ? _marks : _cards;
                layer.Add(canvas, Vector3.Distance(_view.Eye, canvas.Node.Position), canvas.Order);
            }
        }
    }

    /// <summary>The world canvases that things in front hide.</summary>
    public void PaintMarks() => Paint(_marks, _view.ToClip);

    public void PaintCardsAndOverlays()
    {
        Paint(_cards, _view.ToClip);
        Paint(_overlays, ScreenToClip);
    }

    private static Bounds BoundsOf(Node node)
    {
        var size = node is Box box ? box.Area.Size * box.WorldScale.XY() : Vector2.Zero;
        return new Bounds(node.Position, node.Position).Grown(size.Length() + CardOverhang);
    }

    private static Colour TintOf(Node node) =>
        node.Get<Fader>() is { IsRunning: true } fader ? fader.Tint.WithAlpha(fader.Tint.A * fader.Opacity) : Colour.White;

    private void Paint(DrawList<Canvas> canvases, in Matrix4x4 toClip)
    {
        batch.Begin(toClip);
        for (var i = 0; i < canvases.Count; i++)
        {
            var tint = Colour.White;
            // The walk below starts at the canvas itself, so the faders above it are gathered
            // here.
            for (var above = canvases[i].Node.Parent; above is not null; above = above.Parent) tint *= TintOf(above);
            Paint(canvases[i].Node, tint, canvases[i].IsInWorld);
        }
        batch.Flush();
    }

    private void Paint(Node node, Colour tint, bool isInWorld)
    {
        tint *= TintOf(node);
        if (tint.A <= 0) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic) continue;
            // A box shrunk to nothing ends the walk, children included.
            if (Place(node.WorldMatrix, tint, isInWorld) is not { } placement) return;
            if (graphic is Picture picture) pictures.Paint(picture, placement);
            else if (graphic is Label label) labels.Paint(label, placement);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas is left out, since Gather takes canvases one by one from
            // Drawable.All.
            if (node.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null) Paint(child, tint, isInWorld);
        }
    }

    private Placement? Place(in Matrix4x4 plane, Colour tint, bool isInWorld)
    {
        var scale = MathF.Max(plane.X.Length(), plane.Y.Length());
        // Written this way round, the test also turns away NaN.
        if (!(scale > 1e-6f)) return null;
        if (isInWorld) return new(plane, SpriteCache.Stepped(scale * _view.PixelsPerUnitAt(plane.Translation)), tint, false);
        // Scales above 0.65 and up to 1.3 give a zoom of 1, those up to 2.6 give 2, and smaller
        // ones stop at a half. A button that swells from 1 to 1.2 thus keeps its raster.
        var zoom = MathF.Pow(2, MathF.Max(-1, MathF.Ceiling(MathF.Log2(scale / Swell))));
        return new(plane, _pixelScale * zoom, tint, plane is { M11: 1, M22: 1, M12: 0, M21: 0 });
    }
}
