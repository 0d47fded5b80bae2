using System.Runtime.CompilerServices;

namespace Varnholt.Rendering;

/// <summary>Turns a label into quads: first every letter's stroke, then the letters over them.</summary>
internal sealed class LabelPainter(QuadBatch batch, GlyphCache glyphs, SpriteCache sprites)
{
    // The stroke sits a little low, like the lip under a button.
    private const float StrokeDrop = 0.2f;
    private const float WidestStroke = GlyphCache.Reach * 0.85f;
    private const float StrikeHeight = 0.36f, StrikeThickness = 0.09f;

    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public void Paint(Label label, in Placement placement)
    {
        if (label.Alpha <= 0 || string.IsNullOrEmpty(label.Text)) return;
        var layout = _layouts.GetValue(label, static _ => new TextLayout());
        layout.Update(label);
        if (label.Stroke > 0) PaintLetters(label, layout, placement, MathF.Min(label.Stroke, WidestStroke));
        PaintLetters(label, layout, placement, stroke: 0);
    }

    private void PaintLetters(Label label, TextLayout layout, in Placement placement, float stroke)
    {
        for (var i = 0; i < layout.Letters.Count; i++)
        {
            var letter = layout.Letters[i];
            var size = letter.Size * layout.Shrink;
            var pen = layout.Pens[i] with { Y = placement.Snap(layout.Pens[i]).Y - stroke * StrokeDrop * size };
            var colour = ColourOf(label, letter, placement.Tint, isStroke: stroke > 0);
            if (!char.IsWhiteSpace(letter.Character))
            {
                // The field's empty margin is left out: fewer pixels to fill.
                var glyph = glyphs[letter.Character].Trimmed(WidestStroke - stroke - 1 / (size * placement.PixelsPerUnit));
                var edge = GlyphCache.LevelAt(stroke);
                batch.Add(placement.Plane, pen + glyph.Min * size, pen + glyph.Max * size, glyph.Region, colour, edge);
            }
            if (!letter.IsStruck) continue;
            var (from, half) = (pen + new Vector2(0, StrikeHeight * size), new Vector2(0, (StrikeThickness + stroke) * size / 2));
            var to = from + new Vector2(layout.AdvanceOf(i) * layout.Shrink, 0);
            batch.Add(placement.Plane, from - half, to + half, sprites.Solid, colour);
        }
    }

    private static Colour ColourOf(Label label, in Letter letter, Colour tint, bool isStroke)
    {
        var fill = (letter.Colour is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Colour) * tint;

        // The stroke lies under the letters too; it fades faster than they do, or fading text would turn dark.
        return isStroke ? (label.StrokeColour * tint).WithAlpha(label.StrokeColour.A * fill.A * fill.A) : fill;
    }
}
