using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>Still shapes, merged into as few draws as they allow, and whatever moves among them. Immutable once made.</summary>
public sealed class Model
{
    private static readonly Material Glass = new() { Shading = Shading.Glass };
    private static readonly Material Glow = new() { Shading = Shading.Glow };

    private readonly (Mesh Mesh, Material Material, bool CastsShadow)[] _layers;
    private readonly Action<Node>[] _life;

    internal Model(Sketch sketch)
    {
        (MeshBuilder Shapes, Material Material, bool CastsShadow)[] layers =
        [
            (sketch.Flat, Material.Plain, false),
            (sketch.Solid, Material.Plain, true),
            (sketch.Glass, Glass, false),
            (sketch.Glow, Glow, false),
        ];
        _layers =
        [
            .. layers.Select(layer => (Mesh: layer.Shapes.Build(), layer.Material, layer.CastsShadow))
                .Where(layer => layer.Mesh.TriangleCount > 0),
        ];
        _life = [.. sketch.Life];
    }

    /// <summary>Puts a copy on a new child of the parent.</summary>
    public Node AddTo(Node parent, string name)
    {
        var copy = new Node(name);
        foreach (var (mesh, material, castsShadow) in _layers)
            copy.Add(new MeshView(mesh) { Material = material, CastsShadow = castsShadow });
        foreach (Action<Node> add in _life)
            add(copy);
        return parent.Attach(copy);
    }
}
