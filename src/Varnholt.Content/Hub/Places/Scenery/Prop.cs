using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>A piece of scenery, modelled around the origin. Each copy's shapes are given a seed of their own.</summary>
/// <param name="Width">Of the ground that it blocks, along x; 0 lets everyone walk through it.</param>
internal sealed record Prop(Action<MeshBuilder, int> Shapes, float Width = 0)
{
    /// <summary>Of the ground that it blocks, along z.</summary>
    public float Depth { get; init; } = Width;

    public bool CastsShadow { get; init; } = true;
}
