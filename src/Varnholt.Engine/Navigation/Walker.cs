namespace Varnholt.Engine;

/// <summary>Walks its node over the <see cref="WalkableFloor"/> by the shortest way, keeping its height.</summary>
public sealed partial class Walker : Component
{
    private const float Reached = 0.001f;

    // A node found further than this from where it was left has been placed by a script.
    private const float Displaced = 0.25f;

    private readonly Stack<Vector2> _path = [];
    private PathPlanner? _plannedWith;
    private Vector2 _leftAt;
    private float _pace;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>It comes to rest this far before the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds it where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Setting it asks for a path. Off the floor or out of reach, it means the nearest point within reach.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, IsPathPending, HasPath) = (value, true, false);
    }

    /// <summary>True from setting a destination until the walker's next update.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>Stays true on arrival, so that even the shortest path cannot be missed.</summary>
    public bool HasPath { get; private set; }

    /// <summary>Along the path: infinite while it is pending, and 0 without one.</summary>
    public float RemainingDistance
    {
        get => IsPathPending ? float.PositiveInfinity : field;
        private set;
    }

    public Vector3 Velocity { get; private set; }

    private bool IsUnderWay => HasPath && RemainingDistance > StoppingDistance;

    public void ClearPath() => (IsPathPending, HasPath, RemainingDistance) = (false, false, 0);

    protected override void OnUpdate()
    {
        var start = Node.Position.XZ();
        if (IsPathPending || (IsUnderWay && IsPathOutdated(start))) Plan(start);
        if (Clock.Delta <= 0) return;

        var isWalking = IsUnderWay && !IsStopped;
        if (!isWalking) _pace = 0;
        _leftAt = isWalking ? Walk(start) : MakeRoom(start);

        var moved = new Vector3(_leftAt.X - start.X, 0, _leftAt.Y - start.Y);
        Velocity = moved / Clock.Delta;
        if (moved != Vector3.Zero) Node.Position += moved;
        if (isWalking) TurnTowards(moved);
    }

    private bool IsPathOutdated(Vector2 position) =>
        _plannedWith != WalkableFloor.Current?.Planner || Vector2.Distance(position, _leftAt) > Displaced;

    private void Plan(Vector2 position)
    {
        _path.Clear();
        _plannedWith = WalkableFloor.Current?.Planner;
        if (_plannedWith is null) _path.Push(Destination.XZ());
        else _plannedWith.Find(position, Destination.XZ(), _path);
        (IsPathPending, HasPath, RemainingDistance, _leftAt) = (false, true, PathLength(position), position);
    }

    private Vector2 Walk(Vector2 position)
    {
        var toGo = RemainingDistance - StoppingDistance;
        var brakingPace = MathF.Sqrt(2 * Acceleration * toGo);
        _pace = MathF.Min(_pace + (Acceleration * Clock.Delta), MathF.Min(Speed, brakingPace));

        var stride = MathF.Min(_pace * Clock.Delta, toGo);
        position = Advance(Sidestep(position, stride), stride);
        var remaining = PathLength(position);
        RemainingDistance = remaining < StoppingDistance + Reached ? MathF.Min(remaining, StoppingDistance) : remaining;
        return position;
    }

    private Vector2 Advance(Vector2 position, float stride)
    {
        while (_path.TryPeek(out var corner))
        {
            var distance = Vector2.Distance(position, corner);
            if (distance > stride) return Vector2.Lerp(position, corner, stride / distance);
            (position, stride) = (_path.Pop(), stride - distance);
        }

        return position;
    }

    private float PathLength(Vector2 position)
    {
        var length = 0f;
        foreach (var corner in _path) (length, position) = (length + Vector2.Distance(position, corner), corner);
        return length;
    }

    private void TurnTowards(Vector3 heading)
    {
        var wanted = Rotations.Facing(heading, Node.Rotation);
        var angle = Vectors.AngleBetween(Node.Forward, heading);
        var allowed = TurnSpeed * Clock.Delta;
        Node.Rotation = angle <= allowed ? wanted : Quaternion.Slerp(Node.Rotation, wanted, allowed / angle);
    }
}
