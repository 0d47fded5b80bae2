namespace Varnholt.Engine;

/// <summary>Where a scene's walkers may go: flat areas minus obstacles, in world space. Without one they walk straight.</summary>
public sealed class WalkableFloor : Component
{
    private readonly List<Patch> _areas = [];
    private readonly List<Obstacle> _obstacles = [];
    private PathPlanner? _planner;

    static WalkableFloor() => RunState.OnNewRun(() => Current = null);

    public static WalkableFloor? Current { get; private set; }

    /// <summary>How far a walker's centre keeps from obstacles; a gap must be over twice as wide to be used.</summary>
    public float Clearance { get; init; } = 0.35f;

    /// <summary>A new one after every change to the floor.</summary>
    internal PathPlanner Planner => _planner ??= new PathPlanner(new FloorPlan(
        [.. _areas],
        [.. _obstacles.Where(obstacle => obstacle.IsOn).Select(obstacle => obstacle.Ground.Grown(Clearance))]));

    /// <summary>Adds a rectangle, walkable up to its very edge. Areas that touch or overlap are joined.</summary>
    /// <param name="size">Along the world's x and z.</param>
    public WalkableFloor AddArea(Vector3 centre, Vector2 size)
    {
        _areas.Add(Patch.Rectangle(centre.XZ(), size));
        Changed();
        return this;
    }

    public Obstacle Add(Obstacle obstacle)
    {
        _obstacles.Add(obstacle);
        obstacle.Switched += Changed;
        Changed();
        return obstacle;
    }

    public bool Contains(Vector3 point) => Planner.Plan.Contains(point.XZ());

    /// <summary>The corners of the shortest way, at its starting height, ending as near to the goal as one can get.</summary>
    public Vector3[] FindPath(Vector3 from, Vector3 to)
    {
        var corners = new Stack<Vector2>();
        Planner.Find(from.XZ(), to.XZ(), corners);
        return [.. corners.Select(corner => new Vector3(corner.X, from.Y, corner.Y))];
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this) Current = null;
    }

    private void Changed() => _planner = null;
}
