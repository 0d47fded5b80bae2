using Varnholt.Content.Hub.Looks;

namespace Varnholt.Content.Hub.Places;

/// <summary>The ground plan and scenery of one base, in world space. The avatar starts at the origin.</summary>
public sealed class Place
{
    private readonly Lazy<(Model[] Chunks, Plot[] Obstacles)> _landscape;

    internal Place() => _landscape = new(() =>
    {
        var land = new Landscape(Bounds);
        Scenery(land);
        return land.Finish();
    });

    public required Theme Theme { get; init; }

    /// <summary>The avatar cannot leave it but by the gate.</summary>
    public required Plot Bounds { get; init; }

    /// <summary>In the order in which the buildings are meant to be bought.</summary>
    public required IReadOnlyList<Site> Sites { get; init; }

    /// <summary>Streets that run on beyond the bounds, by which visitors and customers come and go.</summary>
    public required IReadOnlyList<Plot> Approaches { get; init; }

    public required IReadOnlyList<Vector3> VisitorEntrances { get; init; }
    public required IReadOnlyList<Vector3> VisitorSpots { get; init; }
    public required Vector3 VisitorExit { get; init; }
    public required IReadOnlyList<Vector3> CustomerEntrances { get; init; }
    public required Vector3 CustomerExit { get; init; }

    /// <summary>The middle of the gateway, on the northern edge.</summary>
    public Vector3 GatePosition => new(0, 0, Bounds.North);

    /// <summary>Everything within the bounds that neither the avatar nor a walker can pass.</summary>
    public IEnumerable<Plot> Obstacles =>
        Sites.SelectMany(site => site.Kind.Walls.Select(wall => wall.Moved(site.Position))).Concat(_landscape.Value.Obstacles);

    internal Action<Landscape> Scenery { get; init; } = _ => { };

    /// <summary>Makes every mesh of the base ahead of time, on any thread.</summary>
    public void Prepare()
    {
        _ = _landscape.Value;
        BuildingSite.Prepare(Theme);
        GateModels.Prepare(Theme);
        foreach (Site site in Sites)
        {
            for (int level = 1; level <= SitePlan.Levels; level++)
                BuildingLook.Prepare(site.Kind, Theme, level);
        }
    }

    /// <summary>Adds the scenery, the walkable floor and every wall, those of the buildings included; not the gate.</summary>
    public Node AddTo(Node scene)
    {
        var root = new Node("Place");
        foreach (Model chunk in _landscape.Value.Chunks)
            chunk.AddTo(root, "Scenery");

        WalkableFloor floor = root.Add(new WalkableFloor());

        // An area is walkable to its very edge, so a strip too narrow for anyone would be left between the lots and the bounds.
        foreach (Plot area in Approaches.Prepend(Bounds.Grown(-floor.Clearance)))
            floor.AddArea(area.Centre, area.Size);
        foreach (Plot obstacle in Obstacles)
            floor.Add(Obstacle.Rectangle(obstacle.Centre, obstacle.Size));
        foreach (Plot wall in Obstacles.Concat(Edges()))
            root.Child("Wall").Add(wall.ToCollider());
        return scene.Attach(root);
    }

    private Plot[] Edges()
    {
        Plot outside = Bounds.Grown(Gate.Beyond.North + 2), north = outside with { South = Bounds.North };
        return
        [
            outside with { East = Bounds.West },
            outside with { West = Bounds.East },
            outside with { North = Bounds.South },
            north with { East = Gate.Beyond.West },
            north with { West = Gate.Beyond.East },
            north with { South = Bounds.North + Gate.Beyond.North },
        ];
    }
}
