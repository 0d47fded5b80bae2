/*
 * Walks and pushes bodies through three places to show that they can be played: spots are
 * reachable, customers stay off the managers' pads and a closed gate holds. The walking tests load
 * a place into a headless host and then call Walk, which plays frames until its walker arrives and
 * returns the path. The host has to exist first, because Walk puts the walker into the current
 * scene. The mesh test needs no host and inspects a bare node tree.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Hub.Places;
using Varnholt.Content.Pieces;

namespace Varnholt.Tests.Content;

public sealed class PlaceTests
{
    /// <summary>
    /// In seconds, as a walk's frame count is multiplied by the frame length before the comparison.
    /// </summary>
    private const float LongestWalk = 5;

    private static readonly Place[] Places = [Neighbourhood.Place, Seaside.Place, ArenaDistrict.Place];

    /// <summary>
    /// Indexes into Places; a place added there goes untested until its index is added here.
    /// </summary>
    public static TheoryData<int> Bases => [0, 1, 2];

    [Theory, MemberData(nameof(Bases))]
    public void EverySpotCanBeReachedAndEachBuildingIsAShortWalkFromAnEarlierOne(int index)
    {
        var place = Places[index];
        using var host = HeadlessHost.WithScene(root => place.AddTo(root));
        // The origin comes first as the starting point, so the first site is measured from it and
        // a later site from its nearest predecessor. The order of place.Sites therefore matters.
        var pads = place.Sites.Select(site => site.Position).Prepend(Vector3.Zero).ToArray();
        for (var i = 1; i < pads.Length; i++)
            Assert.InRange(pads.Take(i).Min(earlier => Walk(host, earlier, pads[i]).Count) * host.FrameLength, 0, LongestWalk);

        Vector3[] spots =
        [
            place.GatePosition + Gate.Pad, place.VisitorExit, .. place.VisitorSpots, .. place.VisitorEntrances,
            .. place.Sites.Select(site => site.Position + SitePlan.ManagerPad),
            .. place.Sites.Where(site => site.Kind == SiteKind.Court).Select(site => site.Position + CourtPlan.TeamPlace),
        ];
        Assert.All(spots, spot => Walk(host, Vector3.Zero, spot));
    }

    [Theory, MemberData(nameof(Bases))]
    public void CustomersReachEveryShelfAndKeepOffTheManagersPads(int index)
    {
        var place = Places[index];
        using var host = HeadlessHost.WithScene(root => place.AddTo(root));
        var shop = place.Sites.Single(site => site.Kind == SiteKind.Shop).Position;
        var shelves = Enumerable.Range(1, SitePlan.Levels).SelectMany(ShopPlan.ShelvesAddedAt).Select(shelf => shop + shelf);

        // ToList makes the walks happen once, here. Left lazy, the query would send the customers
        // out again for each site checked below.
        var trodden = shelves.SelectMany(shelf => place.CustomerEntrances.SelectMany(entrance => Walk(host, entrance, shelf)))
            .Concat(Walk(host, shop + ShopPlan.Checkout, place.CustomerExit)).ToList();

        Assert.All(place.Sites, site =>
            Assert.DoesNotContain(trodden, Plot.Around(site.Position + SitePlan.ManagerPad, 2.6f, 2.6f).Contains));
    }

    // A single bad corner spoils a mesh's bounds, and the whole chunk is then never drawn.
    [Theory, MemberData(nameof(Bases))]
    public void EveryMeshOfTheSceneryAndOfEveryLookIsSound(int index)
    {
        var (place, root) = (Places[index], new Node());
        place.AddTo(root);
        root.AddBuildingSite(place.Theme);
        Gate.Create(root, Vector3.Zero, place.Theme);
        foreach (var site in place.Sites)
        {
            for (var level = 1; level <= SitePlan.Levels; level++)
                BuildingLook.Prepare(site.Kind, place.Theme, level).AddTo(root, "Look");
        }

        // One sum covers position and normal, as a NaN or infinity in either makes the length
        // non-finite too.
        Assert.All(root.FindAllBelow<MeshView>(), view =>
            Assert.DoesNotContain(view.Mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())));
    }

    [Theory, MemberData(nameof(Bases))]
    public void TheOnlyWayOutIsTheGateOnceItIsOpen(int index)
    {
        var place = Places[index];
        using var host = HeadlessHost.WithScene(root => place.AddTo(root));
        var gate = Gate.Create(Scenes.Root, place.GatePosition, place.Theme);
        var runner = new Node("Runner");
        runner.Add(new BallCollider(Avatar.Radius) { Centre = Vector3.UnitY * 0.7f });
        var body = runner.Add(new Body { HasGravity = false });
        Scenes.Root.Attach(runner);

        foreach (var way in new[] { -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX })
            Assert.True(place.Bounds.Contains(Run(Vector3.UnitZ * 2, way)));
        // Has to come before gate.Open(), since the same run is repeated afterwards and must then
        // end beyond the gate.
        Assert.True(place.Bounds.Contains(Run(place.GatePosition + Gate.Pad, Vector3.UnitZ)));
        gate.Open();
        Assert.True(Gate.Beyond.Moved(place.GatePosition).Contains(Run(place.GatePosition + Gate.Pad, Vector3.UnitZ)));

        Vector3 Run(Vector3 from, Vector3 way)
        {
            runner.Position = from;
            for (var frame = 0; frame < 240; frame++)
            {
                // Set anew in each frame, because a collision can change the velocity and the
                // runner must keep pushing for all 240 frames.
                body.Velocity = way * Avatar.Speed;
                host.Step();
            }

            return runner.Position;
        }
    }

    /// <summary>Where a walker at the avatar's speed is in each frame. Fails unless it gets all the way.</summary>
    private static List<Vector3> Walk(HeadlessHost host, Vector3 from, Vector3 to)
    {
        var node = Scenes.Root.Child("Walker", from);
        node.Add(new Walker { Speed = Avatar.Speed, Acceleration = 100 }).Destination = to;
        var steps = new List<Vector3>();
        host.PlayUntil(HasArrived, 20, $"a walker from {from} is at {to}");
        node.Destroy();
        return steps;

        bool HasArrived()
        {
            // Records as a side effect of being asked, so the length of the path is the number of
            // times PlayUntil checked.
            steps.Add(node.Position);
            return Vector3.Distance(node.Position, to) < 0.1f;
        }
    }
}
