namespace Varnholt.Engine;

/// <summary>A node's layer, or a set of layers for a query to look at.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers None => default;
    public static Layers Default => Numbered(0);
    public static Layers All => new(uint.MaxValue);

    /// <summary>One of the 32 layers; 0 is the default one.</summary>
    public static Layers Numbered(int number) => new(1u << number);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public bool Includes(Layers layer) => (Bits & layer.Bits) != 0;
}
