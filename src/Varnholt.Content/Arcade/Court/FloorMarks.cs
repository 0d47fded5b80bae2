using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>Unlit, see-through marks that lie on the court, above its paint and below the routes.</summary>
internal static class FloorMarks
{
    private const float Height = CourtFloors.Top + 0.015f;
    private const int Sides = 48;

    public static MeshView Add(Node parent, string name, Mesh mesh, Colour colour, Vector3 at = default) =>
        parent.Child(name, at.AtHeight(Height)).Add(new MeshView(mesh)
        {
            Material = new Material { Shading = Shading.Glow, Colour = colour },
            CastsShadow = false,
        });

    /// <summary>A pale disc inside a firm line, in the material's colour.</summary>
    public static Mesh Circle(float radius, float line, float fill) => new MeshBuilder()
        .Disc(Vector3.Zero, radius - line, Tint(fill), Sides)
        .Ring(Vector3.Zero, radius - (line / 2), line, Paint.Tint, Sides)
        .Build();

    public static Paint Tint(float opacity) => new(Colour.White.WithAlpha(opacity), IsTinted: true);
}
