namespace Varnholt.Engine;

/// <summary>A recipe for a small tree of nodes. Each copy is built and wired in full before it wakes.</summary>
/// <param name="build">Builds a dormant tree and returns a component of its top node.</param>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : Component
{
    /// <summary>A copy under a parent (the scene's top when null), placed locally as the recipe left it.</summary>
    public T Copy(Node? parent = null)
    {
        var copy = build();
        copy.Node.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>A copy that wakes at a world position.</summary>
    public T Copy(Vector3 position, Node? parent = null)
    {
        var copy = build();
        copy.Node.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Node.SetParent(parent, keepWorld: false);
        return copy;
    }
}
