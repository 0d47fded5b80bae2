namespace Varnholt.Rendering;

/// <summary>A colour as the four bytes of a vertex.</summary>
internal readonly struct PackedColour
{
    public readonly byte R, G, B, A;

    public PackedColour(Colour colour)
    {
        var bytes = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        (R, G, B, A) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
