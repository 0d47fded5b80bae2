namespace Varnholt.Engine;

/// <summary>Bold text in a box. It understands line breaks and the tags color, size and s.</summary>
public sealed class Label(string text = "") : Graphic
{
    public string Text { get; set; } = text;

    /// <summary>The height of the type, in the box's units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>Where in the box the text sits: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Centre;

    public bool Wraps { get; init; }

    /// <summary>Sets the text smaller when it would not fit a box that has a size.</summary>
    public bool ShrinksToFit { get; init; } = true;

    /// <summary>The stroke round the letters, as a fraction of the size; 0 for none.</summary>
    public float Stroke { get; set; }

    public Colour StrokeColour { get; set; } = Colour.Black;

    /// <summary>False shows tags as they are, as typed text must be.</summary>
    public bool ReadsTags { get; init; } = true;
}
