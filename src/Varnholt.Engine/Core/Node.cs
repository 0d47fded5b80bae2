namespace Varnholt.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform and components. A new node is dormant, so it can be wired at
/// leisure; it wakes when it is put under a live, active parent.
/// </summary>
public partial class Node(string name = "Object")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The node above; the scene's root for a top-level node, and null while the node belongs to nothing.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Puts a child last under this node, keeping its local placement.</summary>
    public T Attach<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 localPosition = default) => Attach(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adds a component, which wakes at once if the node is active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Moves the node last under another, or to the top of the current scene when that is null.</summary>
    /// <remarks>Under a destroyed node it is destroyed too.</remarks>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed || parent == Parent) return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepWorld) PlaceInWorld(position, rotation, scale);
        OnReparented(keepWorld);
        if (IsActiveInScene) Game.Current.Physics.Regroup();
        if (parent.IsDestroyed) DestroyNow();
        else RefreshActivity();
    }

    /// <summary>Moves the node to a place among its siblings; later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings }) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, in hierarchy order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every such component on this node or below it, in hierarchy order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal bool HearsPointer => _components.Exists(static component => component.IsRunning && component.HearsPointer);

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Gives a notice to every enabled component.</summary>
    internal void Broadcast(Notice notice, Collider? other = null, Vector3 point = default)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning) _components[i].Send(notice, other, point);
        }
    }

    private protected virtual void OnReparented(bool keptWorld)
    {
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive) child.Collect(found, includeInactive);
        }
    }
}
