namespace Varnholt.Engine;

/// <summary>Draws a mesh at its node, in one call.</summary>
public sealed class MeshView(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The nodes that carry the vertices, by joint number; empty when the view's own node carries them all.</summary>
    public IReadOnlyList<Node> Joints { get; init; } = [];

    /// <summary>Laid over the shaded surface by its opacity.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Called before a frame in which the view may be seen, so that joints need posing only then.</summary>
    public Action? BeforeDrawing { get; init; }
}
