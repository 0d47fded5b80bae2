using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>A covering of the ground, laid in staggered pieces of slightly different shades.</summary>
/// <param name="Layer">From 0 to 4; higher layers lie over lower ones.</param>
/// <param name="Grain">How much the shades differ.</param>
internal sealed record Surface(Colour Colour, int Layer, Vector2 Piece, float Grain = 0.05f)
{
    private const float LayerHeight = 0.006f;
    private const float JointShade = 0.88f;
    private const float Sliver = 0.001f;

    /// <summary>The width of the darker joints between the pieces.</summary>
    public float Joint { get; init; }

    /// <summary>The pieces lie on one grid for the whole base, so that stretches of a surface join without a seam.</summary>
    public IEnumerable<(Plot Piece, Colour Colour)> Cut(Plot ground)
    {
        for (int row = (int)MathF.Floor(ground.South / Piece.Y); row * Piece.Y < ground.North; row++)
        {
            float shift = (row & 1) * 0.5f;
            for (int column = (int)MathF.Floor(ground.West / Piece.X - shift); (column + shift) * Piece.X < ground.East; column++)
            {
                float west = (column + shift) * Piece.X, south = row * Piece.Y;
                Plot piece = new Plot(west, south, west + Piece.X, south + Piece.Y).Within(ground);
                if (Math.Min(piece.Width, piece.Depth) > Sliver)
                    yield return (piece, Colour.Shaded(1 + Grain * (Luck.Of(column, row) * 0.7f + shift * 0.6f - 0.5f)));
            }
        }
    }

    public void Lay(MeshBuilder shapes, Plot piece, Colour colour)
    {
        float height = (Layer - 5) * LayerHeight;
        if (Joint > 0)
            shapes.Floor(piece, height - LayerHeight / 3, Colour.Shaded(JointShade));
        if (Math.Min(piece.Width, piece.Depth) > Joint + Sliver)
            shapes.Floor(piece.Grown(-Joint / 2), height, colour);
    }
}
