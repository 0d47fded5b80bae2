namespace Varnholt.Engine;

/// <summary>
/// Makes triggers notice the colliders on and below its node and, unless it is kinematic, lets physics move that node.
/// It collides in the shape of the node's first solid collider, and stays put without one. Scripts may still place the node.
/// </summary>
public sealed class Body : Component
{
    // In the parent's space, so that a parent which moves takes the body along.
    private Vector3 _previous;
    private Vector3 _current;
    private Vector3? _written;

    /// <summary>A kinematic body is moved only by scripts, tweens and walkers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) (Velocity, _written) = (Vector3.Zero, null);
            field = value;
        }
    }

    public bool HasGravity { get; set; } = true;

    /// <summary>Physics never turns an upright body: its rotation is left to scripts.</summary>
    public bool IsUpright { get; init; }

    /// <summary>The share of its speed that it keeps in a rebound, from 0 to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>At 0 it slides along walls; about 0.5 makes a ball roll.</summary>
    public float Friction { get; init; }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Where the last step left it. The node is shown up to one step behind, to glide at any frame rate.</summary>
    public Vector3 Position
    {
        get => IsWhereLeft ? Node.Parent!.ToWorld(_current) : Node.Position;
        set => (Node.Position, _written) = (value, null);
    }

    /// <summary>The collider that physics moves in this step, if any.</summary>
    internal Collider? Hull { get; private set; }

    private bool IsWhereLeft => _written == Node.LocalPosition;

    /// <summary>Puts the node back where the last step left it, unless a script has placed it since.</summary>
    internal void BeginStep()
    {
        Hull = IsKinematic ? null : FirstSolidCollider();
        if (IsWhereLeft) Node.LocalPosition = _current;
        (_previous, _written) = (Node.LocalPosition, null);
    }

    internal void EndStep() => _written = _current = Node.LocalPosition;

    internal void Present(float ahead)
    {
        if (IsWhereLeft) _written = Node.LocalPosition = _previous + ((_current - _previous) * ahead);
    }

    protected override void OnEnabled() => Game.Current.Physics.Add(this);

    protected override void OnDisabled() => Game.Current.Physics.Remove(this);

    private Collider? FirstSolidCollider()
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Collider { IsRunning: true, IsTrigger: false } collider) return collider;
        }

        return null;
    }
}
