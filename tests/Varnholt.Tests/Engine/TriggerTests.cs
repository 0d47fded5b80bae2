/*
 * Checks which trigger entries and exits the physics reports, and what rays and overlap queries
 * find. Zone, Ball and Figure build the colliders; a Feeler on zones and balls logs "+Name" on
 * entry and "-Name" on exit, and the tests compare those logs after some frames. Queries are
 * compared at once, without a step between a change and the question.
 */
namespace Varnholt.Tests.Engine;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(60, 1)]
    [InlineData(10, 2)]
    public void ABallCarriedThroughAThinZoneIsNoticedOnBothSides(int frameRate, float speed)
    {
        (_host.FrameLength, Clock.Scale) = (1f / frameRate, speed);
        var zone = Zone("Zone", new(0.1f, 2, 2));
        var carrier = Scenes.Root.Child("Carrier", new(-2, 0, 0));
        var ball = Ball(carrier);

        carrier.MoveTo(new(2, 0, 0), 1).Eased(Ease.Linear);
        _host.Play(1.5f);

        Assert.Equal(["+Ball", "-Ball"], zone.Felt);
        Assert.Equal(["+Zone", "-Zone"], ball.Felt);
    }

    [Fact]
    public void SwitchingOnRoundARestingBodyEntersAndSwitchingOffSendsNoExit()
    {
        var ball = Ball(Scenes.Root);
        var zone = Zone("Zone", Vector3.One);
        // Overlaps Zone, since 0.9 is less than 0.5 + 0.5, but stays clear of the ball. Neither
        // zone has a Body, so they must not feel each other.
        Zone("Bodiless", Vector3.One).Node.Position = new(0.9f, 0, 0);
        _host.Step(3);

        zone.Node.Require<Collider>().IsEnabled = false;
        _host.Step(3);
        zone.Node.Require<Collider>().IsEnabled = true;
        _host.Step(3);
        ball.Node.Destroy();
        _host.Step(3);

        // Two entries and no exit: one from the start and one from switching on again. Neither
        // switching off nor destroying the ball adds a "-Ball".
        Assert.Equal(["+Ball", "+Ball"], zone.Felt);
        Assert.Equal(["+Zone", "+Zone"], ball.Felt);
    }

    [Fact]
    public void AColliderBelongsToTheBodyThatCarriesItNow()
    {
        var zone = Zone("Zone", Vector3.One);
        var parcel = Scenes.Root.Child("Parcel");
        parcel.Add(new BallCollider(0.15f));
        var carrier = Scenes.Root.Child("Carrier");
        carrier.Add(new Body { IsKinematic = true });
        _host.Step(3);
        Assert.Empty(zone.Felt);

        // Until now the parcel had a collider but no body above it, so nothing was felt. The new
        // parent brings the body, while the entry still names the parcel.
        parcel.SetParent(carrier);
        _host.Step(3);

        Assert.Equal(["+Parcel"], zone.Felt);
    }

    [Fact]
    public void ABallTakenBackFromPhysicsLeavesNoTrailFromWhereItWasLetGo()
    {
        // The zone lies halfway between -0.8 and 0.8. A sweep from the old kinematic place to the
        // new one would cross it and log a false entry.
        var zone = Zone("Zone", new(0.1f, 2, 2));
        var ball = Ball(Scenes.Root.Child("Place", new(-0.8f, 0, 0))).Node.Require<Body>();
        _host.Step(3);

        (ball.IsKinematic, ball.HasGravity, ball.Position) = (false, false, new Vector3(0.8f, 0, 0));
        _host.Step(3);
        ball.IsKinematic = true;
        _host.Step(3);

        Assert.Empty(zone.Felt);
    }

    [Fact]
    public void QueriesSeeThePresentTransformsOfActiveCollidersOnTheirLayers()
    {
        var layer = Layers.Numbered(3);
        var (near, far, hidden) = (Figure("Near", 0, layer), Figure("Far", 4, layer), Figure("Hidden", -2, layer));
        Figure("Other", -3, Layers.Default);
        hidden.IsActive = false;
        List<Collider> found = [];

        // Other at z -3 and Hidden at -2 stand nearer to the ray's start, but one is on another
        // layer and one is inactive. Near's surface is at 0 - 0.3.
        Assert.True(Physics.CastRay(new(new(0, 0.7f, -10), Vector3.UnitZ), 200, layer, out var hit));
        Assert.Equal(near, hit.Collider.Node);
        Assert.Equal(-0.3f, hit.Point.Z, 0.002f);
        // The ray starts inside Near, which must not count as a hit, and ends at 3.6, just short
        // of Far's surface at 4 - 0.3 = 3.7.
        Assert.False(Physics.CastRay(new(new(0, 0.7f, 0), Vector3.UnitZ), 3.6f, layer, out _));

        // The capsule reaches 3.4 + 0.25 = 3.65 and misses Far at 3.7. Scaled by 1.3, Far begins
        // at 4 - 0.39 = 3.61 and is found. The list is refilled by each call, not added to.
        Physics.OverlapCapsule(new(0, 0.7f, 3.4f), new(0, 0.7f, -5), 0.25f, layer, found);
        Assert.Equal([near], found.Select(collider => collider.Node));
        far.LocalScale = new(1.3f);
        Physics.OverlapCapsule(new(0, 0.7f, 3.4f), new(0, 0.7f, -5), 0.25f, layer, found);
        Assert.Equal([near, far], found.Select(collider => collider.Node));

        // Zero scale shrinks the collider to a point at the node's origin, which is still found,
        // 0.1 from the sphere's centre.
        far.LocalScale = Vector3.Zero;
        Physics.OverlapSphere(new(0, 0.1f, 4), 0.25f, layer, found);
        Assert.Equal([far], found.Select(collider => collider.Node));
        // Near is 0.45 away on both axes, less than 0.3 + 0.25 = 0.55, but about 0.64 on the
        // diagonal. A test by bounding boxes would wrongly find it.
        Physics.OverlapSphere(new(0.45f, 0.7f, 0.45f), 0.25f, layer, found);
        Assert.Empty(found);
    }

    [Fact]
    public void TheTouchEntersTheNearestFigureThroughASurfaceThatOnlyCatchesRays()
    {
        var camera = Scenes.Root.Child("Camera", new(0, 0.7f, -10)).Add(new Camera());
        // A flat sheet between the camera and both figures. It takes rays, as the last assertion
        // shows, but must not keep the pointer from the figure behind it.
        Zone("Surface", new(200, 200, 0)).Node.Position = new(0, 0, -5);
        var behind = Figure("Behind", 4, Layers.Default).Add(new Hover());
        var front = Figure("Front", 0, Layers.Default).Add(new Hover());
        var on = camera.WorldToScreen(new(0, 0.7f, 0)).XY();
        var off = on + new Vector2(150, 0);

        _host.Press(off);
        _host.DragTo(on, 30);
        _host.DragTo(off, 30);
        _host.DragTo(on, 30);
        _host.Release();

        Assert.Equal((2, 0), (front.Entries, behind.Entries));
        Assert.True(Physics.CastRay(camera.RayThrough(off), 200, Layers.All, out var hit));
        Assert.Equal(-5, hit.Point.Z, 0.002f);
    }

    private static Feeler Zone(string name, Vector3 size)
    {
        var zone = Scenes.Root.Child(name);
        zone.Add(new BlockCollider(size) { IsTrigger = true });
        return zone.Add(new Feeler());
    }

    /// <summary>
    /// The kinematic body is what lets a ball set off triggers; zones are built without one.
    /// </summary>
    private static Feeler Ball(Node parent)
    {
        var ball = parent.Child("Ball");
        ball.Add(new BallCollider(0.15f));
        ball.Add(new Body { IsKinematic = true });
        return ball.Add(new Feeler());
    }

    private static Node Figure(string name, float z, Layers layer)
    {
        var figure = Scenes.Root.Child(name, new(0, 0, z));
        figure.Layer = layer;
        figure.Add(new CapsuleCollider(0.3f, 1.4f) { Centre = new(0, 0.7f, 0), IsTrigger = true });
        return figure;
    }

    private sealed class Hover : Component
    {
        public int Entries { get; private set; }

        protected override void OnPointerEntered() => Entries++;
    }
}
