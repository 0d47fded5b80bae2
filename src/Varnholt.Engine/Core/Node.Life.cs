namespace Varnholt.Engine;

public partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool _isActive = true;
    private bool _isRoot;

    /// <summary>The node's own switch. Switching it off ends the routines of everything below for good.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>True while the node is in a running scene and it and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Game.Current.Lifecycle.Doom(this);

    /// <summary>Lets the node outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.KeptRoot);

    /// <summary>Makes a dormant tree the root of a running one.</summary>
    internal void GoLive()
    {
        _isRoot = true;
        RefreshActivity();
    }

    /// <summary>Destroys the node and all below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsActive = false;
        var components = FindAllBelow<Component>(includeInactive: true);
        MarkDestroyed();
        foreach (var component in components) component.End();
        Parent?._children.Remove(this);
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActiveInScene) = (true, false);
        foreach (var child in _children) child.MarkDestroyed();
    }

    private bool ShouldBeActive => _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? _isRoot);

    // Everything wakes before anything is enabled, so no component meets a neighbour that is not awake.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene) return;

        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(changed);
        foreach (var component in changed) component.Wake();
        foreach (var component in changed) component.SyncEnabled();
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene) return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in _components)
        {
            if (!IsActiveInScene) component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (var child in _children) child.SpreadActivity(changed);
    }
}
