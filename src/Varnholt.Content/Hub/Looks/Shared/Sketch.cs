using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>A <see cref="Model"/> in the making.</summary>
internal sealed class Sketch
{
    /// <summary>What casts no shadow: floors, paint and small detail.</summary>
    public MeshBuilder Flat { get; } = new();

    public MeshBuilder Solid { get; } = new();

    public MeshBuilder Glass { get; } = new();

    /// <summary>What shines by itself.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Each adds something that needs a node of its own to a copy of the model.</summary>
    public List<Action<Node>> Life { get; } = [];
}
