namespace Varnholt.Rendering;

/// <summary>Where each letter of a label stands in its box: wrapped, shrunk to fit and aligned.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.727f;

    // The air above the first line and below the last may stick out of the box.
    private const float SpareLeading = 0.3f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.3f;

    // Stroked letters stand a little further apart, or their outlines would clog.
    private const float SpacingPerStroke = 0.15f;

    private readonly RichText _text = new();
    private readonly List<Row> _rows = [];
    private Inputs _laid;

    public List<Letter> Letters => _text.Letters;

    /// <summary>For each letter, the pen's place on the baseline.</summary>
    public List<Vector2> Pens { get; } = [];

    /// <summary>What the letters' sizes are multiplied by to fit the box.</summary>
    public float Shrink { get; private set; }

    /// <summary>Lays the label out again if anything that matters has changed.</summary>
    public void Update(Label label)
    {
        var inputs = new Inputs(label.Text, label.Size, label.Box.Area, label.Alignment, label.Stroke);
        if (inputs == _laid) return;
        _laid = inputs;
        _text.Read(label.Text, label.Size, label.ReadsTags);

        var room = inputs.Area.Size - new Vector2(2 * label.Stroke * label.Size, 0);
        room = new Vector2(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);
        for (Shrink = 1; ; Shrink *= ShrinkStep)
        {
            var size = BreakRows(label.Wraps ? room.X / Shrink : float.MaxValue) * Shrink;
            var fits = size.X <= room.X && size.Y - SpareLeading * label.Size * Shrink <= room.Y;
            if (!fits && label.ShrinksToFit && Shrink > SmallestShrink) continue;
            PlaceRows(size.Y);
            return;
        }
    }

    /// <summary>How far the pen moves past a letter, before shrinking.</summary>
    public float AdvanceOf(int index)
    {
        var (letter, next) = (Letters[index], index + 1 < Letters.Count ? Letters[index + 1].Character : ' ');
        return (Typeface.Advance(letter.Character, next) + _laid.Stroke * SpacingPerStroke) * letter.Size;
    }

    private Vector2 BreakRows(float widest)
    {
        _rows.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start < Letters.Count; start = _rows[^1].End + 1)
        {
            _rows.Add(RowFrom(start, widest));
            size = new Vector2(MathF.Max(size.X, _rows[^1].Width), size.Y + _rows[^1].TypeSize * LineHeight);
        }
        return size;
    }

    /// <summary>A row ends at a line break, or at the last space that lets it fit. A word is never split.</summary>
    private Row RowFrom(int start, float widest)
    {
        var row = new Row(start, start, 0, Letters[start].Size);
        Row? upToSpace = null;
        while (row.End < Letters.Count && Letters[row.End] is { Character: not '\n' } letter)
        {
            if (letter.Character == ' ') upToSpace = row;
            row = new Row(start, row.End + 1, row.Width + AdvanceOf(row.End), MathF.Max(row.TypeSize, letter.Size));
            if (row.Width > widest && upToSpace is { } fitting) return fitting;
        }
        return row;
    }

    private void PlaceRows(float height)
    {
        Pens.Clear();
        var (area, inset) = (_laid.Area, _laid.Stroke * _laid.Size * Shrink);
        var top = area.Min.Y + height + (area.Size.Y - height) * _laid.Alignment.Y;
        foreach (var row in _rows)
        {
            var pen = new Vector2(
                area.Min.X + inset + (area.Size.X - 2 * inset - row.Width * Shrink) * _laid.Alignment.X,
                top - row.TypeSize * Shrink * (LineHeight + CapitalHeight) / 2);
            for (var i = row.Start; i <= row.End && i < Letters.Count; pen.X += AdvanceOf(i++) * Shrink) Pens.Add(pen);
            top -= row.TypeSize * Shrink * LineHeight;
        }
    }

    private readonly record struct Inputs(string Text, float Size, Area Area, Vector2 Alignment, float Stroke);

    private readonly record struct Row(int Start, int End, float Width, float TypeSize);
}
