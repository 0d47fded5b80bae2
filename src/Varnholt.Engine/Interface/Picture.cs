namespace Varnholt.Engine;

/// <summary>A sprite stretched over its box, in nine slices if it has a border; a plain rectangle without one.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The box's units for one unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepsShape { get; init; }

    public PictureFill Fill { get; init; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>A hole through which what lies behind shows; for a plain rectangle on an overlay.</summary>
    public CutOut? Hole { get; set; }
}
