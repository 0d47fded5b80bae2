/*
 * Plays moving bodies on a flat ground whose top lies at height 0 and compares where they end up
 * with positions worked out by hand. Avatar builds an upright capsule whose Steering component
 * renews its sideways velocity in the physics step, so it presses on after a collision. The ball
 * test instead uses a Feeler to collect contact points.
 */
namespace Varnholt.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(root =>
        root.Child("Ground", new(0, -0.5f, 0)).Add(new BlockCollider(new(200, 1, 200))));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnUprightBodySlidesAlongAWallOfManyBlocksAndKeepsItsFacing()
    {
        // The blocks join into one wall with its face at x = 2. A capsule of radius 0.3 must stop
        // at 1.7 and, at 3 per second, reach z = 12 in four seconds without catching on the seams.
        for (var z = 0; z < 20; z++) Scenes.Root.Child("Wall", new(2.5f, 1, z)).Add(new BlockCollider(new(1, 2, 1)));
        var avatar = Avatar(new(4, 0, 3));
        avatar.Angles = new(0, 53, 0);

        // False means that the condition never held, so this call also plays the full four
        // seconds.
        Assert.False(_host.TryPlayUntil(() => avatar.Position.X > 1.71f, 4), "It sank into the wall.");

        AssertNear(new(1.7f, 0, 12), avatar.Position, 0.08f);
        AssertNear(new(0, 53, 0), avatar.Angles, 0.01f);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(47)]
    public void ABodyMovesEquallyFarInEveryFrame(int frameRate)
    {
        _host.FrameLength = 1f / frameRate;
        var avatar = Avatar(new(5, 0, 0));
        // Lets the start pass, so that only steady motion is measured. At 47 frames a second a
        // frame should cover 5 / 47 = 0.106.
        _host.Play(0.5f);

        for (var frame = 0; frame < 100; frame++)
        {
            var before = avatar.Position;
            _host.Step();
            AssertNear(new(5f / frameRate, 0, 0), avatar.Position - before, 0.002f);
        }
    }

    [Fact]
    public void ABodyGoesOnFromWhereAScriptPutsItOrItsNode()
    {
        var avatar = Avatar(new(1, 0, 0));
        _host.Play(1);

        avatar.Position = new(20, 0, 20);
        // Read before any step: moving the node must show in the body at once.
        Assert.Equal(avatar.Position, avatar.Require<Body>().Position);
        _host.Play(1);
        AssertNear(new(21, 0, 20), avatar.Position, 0.03f);

        avatar.Require<Body>().Position = new(-5, 0, 0);
        _host.Play(1);
        AssertNear(new(-4, 0, 0), avatar.Position, 0.03f);
    }

    [Fact]
    public void ASpinningBallThatIsLetGoBouncesAFewTimesAndRests()
    {
        // The thrower's offset adds to the ball's, so it hangs at (3, 2.5, 1) and should land
        // around (3, 0, 1).
        var ball = Scenes.Root.Child("Thrower", new(1, 0, 1)).Child("Ball", new(2, 2.5f, 0));
        var collider = ball.Add(new BallCollider(0.18f) { IsTrigger = true });
        var body = ball.Add(new Body { IsKinematic = true, Bounce = 0.65f, Friction = 0.5f });
        var feeler = ball.Add(new Feeler());
        ball.SpinTo(new(3600, 0, 3600), 10);
        _host.Play(1);
        // As a kinematic body it must not fall, however long it spins.
        Assert.Equal(2.5f, ball.Position.Y);

        (body.IsKinematic, collider.IsTrigger) = (false, false);
        _host.PlayUntil(() => feeler.Contacts.Count == 1, 1);
        // The ball falls 2.5 - 0.18 = 2.32. If it keeps 0.65 of its speed, its centre rises to
        // 0.18 + 0.65² × 2.32 = 1.16, well above 0.9.
        _host.PlayUntil(() => ball.Position.Y > 0.9f, 0.5f);
        _host.Play(5);

        Assert.Equal(0.18f, ball.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, body.Velocity, 0.01f);
        // The upper limit also shows that lying on the ground does not report a new contact in
        // each frame.
        Assert.InRange(feeler.Contacts.Count, 3, 8);
        Assert.All(feeler.Contacts, point => AssertNear(new(3, 0, 1), point, 0.15f));
    }

    [Fact]
    public void AWallStopsNothingOnceItIsOffOrScaledAway()
    {
        var gate = Scenes.Root.Child("Gate", new(2, 0.5f, 0));
        var shrub = Scenes.Root.Child("Shrub", new(4, 0.5f, 0));
        gate.Add(new BlockCollider(Vector3.One));
        shrub.Add(new BlockCollider(Vector3.One));
        var avatar = Avatar(new(4, 0, 0));

        _host.Play(1);
        // The gate's near face is at 1.5, less the radius 0.3. The shrub likewise stops the avatar
        // at 3.2, and once it is scaled away a free second adds 4, giving 7.2.
        Assert.Equal(1.2f, avatar.Position.X, 0.05f);
        gate.IsActive = false;
        _host.Play(1);
        Assert.Equal(3.2f, avatar.Position.X, 0.05f);
        shrub.LocalScale = Vector3.Zero;
        _host.Play(1);
        AssertNear(new(7.2f, 0, 0), avatar.Position, 0.1f);
    }

    private static Node Avatar(Vector3 velocity)
    {
        var avatar = Scenes.Root.Child("Avatar");
        avatar.Add(new CapsuleCollider(0.3f, 1.4f) { Centre = new(0, 0.7f, 0) });
        avatar.Add(new Steering(avatar.Add(new Body { IsUpright = true }), velocity));
        return avatar;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not near {expected}");

    private sealed class Steering(Body body, Vector3 velocity) : Component
    {
        /// <summary>
        /// Keeps the body's own vertical speed, so that steering does not cancel gravity.
        /// </summary>
        protected override void OnPhysicsStep() => body.Velocity = velocity.AtHeight(body.Velocity.Y);
    }
}
