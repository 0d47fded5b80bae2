namespace Varnholt.Engine;

/// <summary>Something drawn in the rectangle of a box, somewhere below a canvas. It takes no taps by itself.</summary>
public abstract class Graphic : Component
{
    public Box Box => (Box)Node;

    /// <summary>Multiplies a picture; is the colour of a text.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }
}
