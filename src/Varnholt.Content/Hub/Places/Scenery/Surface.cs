namespace Varnholt.Content.Hub.Places;

/// <summary>A covering of the ground, laid in staggered pieces of slightly different shades.</summary>
/// <param name="Layer">From 0 to 4; higher layers lie over lower ones.</param>
/// <param name="Grain">How much the shades differ.</param>
internal sealed record Surface(Colour Colour, int Layer, Vector2 Piece, float Grain = 0.05f)
{
    public float Height => (Layer - 5) * 0.006f;
}
