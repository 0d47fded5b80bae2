namespace Varnholt.Engine;

/// <summary>Makes the graphics on its node and below it more or less see-through together.</summary>
public sealed class Fader : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of those graphics.</summary>
    public Colour Tint { get; set; } = Colour.White;
}
