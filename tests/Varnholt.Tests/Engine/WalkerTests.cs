/*
 * Sends walkers over a flat floor with obstacles and checks their paths, resting places and
 * spacing. Send places a walker with a destination, the host plays frames, and Arrive waits until
 * the remaining distance is zero for all while checking that nobody leaves the floor. Floor and
 * obstacles can change while a walker is under way.
 */
namespace Varnholt.Tests.Engine;

public sealed class WalkerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    private readonly WalkableFloor _floor = Scenes.Root.Add(new WalkableFloor()).AddArea(Vector3.Zero, new(20, 20));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ItTakesTheShortWayRoundAWallAndPlansAgainWhenTheWallGoes()
    {
        var wall = _floor.Add(Obstacle.Rectangle(new(0, 0, 2), new(1, 10)));
        var walker = Send(new(-4, 0, 0), new(4, 0, 0));
        // Paths are planned during a frame, so before the first step the distance is unknown and
        // reads as infinite.
        Assert.True(walker is { IsPathPending: true, RemainingDistance: float.PositiveInfinity });

        _host.Step();
        // The wall covers z from -3 to 7. Round the near end the way is at least 4.61 + 1 + 4.61 =
        // 10.2, plus some clearance; round the far end it would be over 16.
        Assert.InRange(walker.RemainingDistance, 10.5f, 10.9f);
        wall.IsOn = false;
        _host.Step();
        Assert.Equal(8, walker.RemainingDistance, 0.05f);

        Arrive(walker);
        Assert.Equal(90, walker.Node.Angles.Y, 1f);
    }

    /// <summary>
    /// The walker keeps 0.35 from obstacles: the fountain's edge at -4 gives -3.65 and the fence's
    /// at 5.5 gives 5.15. It may stand right on the floor's edge, at -10. The destination's height
    /// of 3 is ignored.
    /// </summary>
    [Theory]
    [InlineData(-30, -2, -10, -2)] // off the floor
    [InlineData(0, -4.8f, 0, -3.65f)] // in a fountain
    [InlineData(11, 8, 11, 8)] // round a corner, along a path that only touches the floor
    [InlineData(0, 9, 0, 5.15f)] // behind a fence
    [InlineData(0, 0, 0, 0)] // where it stands
    public void ItEndsAsNearToItsDestinationAsItCanGet(float x, float z, float endX, float endZ)
    {
        // Touches the main floor only along x = 10, from z 3 to 9, and the fence closes that line
        // from 5.5 on, which leaves a narrow way through.
        _floor.AddArea(new(11, 0, 6), new(2, 6));
        _floor.Add(Obstacle.Circle(new(0, 0, -5), 1));
        _floor.Add(Obstacle.Rectangle(new(0, 0, 8.5f), new(20.4f, 6)));
        var walker = Send(Vector3.Zero, new(x, 3, z));

        Arrive(walker);

        Assert.True(walker.HasPath);
        Assert.Equal(0, Vector3.Distance(new(endX, 0, endZ), walker.Node.Position), 0.01f);
    }

    [Fact]
    public void ItCanBeHeldAndRestsAtItsStoppingDistance()
    {
        var walker = Send(Vector3.Zero, new(8, 0, 0));
        (walker.StoppingDistance, walker.IsStopped) = (1, true);
        _host.Play(1);
        Assert.Equal(Vector3.Zero, walker.Node.Position);

        walker.IsStopped = false;
        _host.Play(1);
        Assert.Equal(walker.Speed, walker.Velocity.X, 0.01f);
        _host.Play(3);
        Assert.Equal(7, walker.Node.Position.X, 0.01f);
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOtherAndTwoAtOneSpotMakeRoom()
    {
        Walker[] pair = [Send(new(-5, 0, 0), new(5, 0, 0)), Send(new(5, 0, 0), new(-5, 0, 0))];
        Assert.False(_host.TryPlayUntil(() => Apart() < 0.4f, 5));

        pair[0].Destination = pair[1].Destination = Vector3.Zero;
        // Both count as arrived although they cannot share one point, so a walker pushed aside
        // must still report a remaining distance of zero.
        Arrive(pair);
        _host.Play(1);
        Assert.InRange(Apart(), 0.55f, 0.7f);

        float Apart() => Vector3.Distance(pair[0].Node.Position, pair[1].Node.Position);
    }

    [Fact]
    public void ACrowdInAClutteredYardAlwaysArrivesAndNeverEntersAnObstacle()
    {
        // ToArray fixes the random posts. Left lazy, the query would draw new ones each time it is
        // read, and the checks would use posts that are not on the floor.
        var posts = Enumerable.Range(0, 40).Select(_ => (Centre: Anywhere(), Radius: Dice.Between(0.2f, 1.2f))).ToArray();
        foreach (var post in posts) _floor.Add(Obstacle.Circle(post.Centre, post.Radius));
        var crowd = Enumerable.Range(0, 10).Select(_ => Send(Anywhere(), Anywhere())).ToArray();
        // Random starts may lie inside a post, so the crowd gets time to come out before positions
        // are checked.
        _host.Play(15);

        for (var round = 0; round < 10; round++)
        {
            var till = Anywhere();
            // Even rounds send everyone to one spot, which forces crowding; odd rounds scatter
            // them.
            foreach (var walker in crowd) walker.Destination = round % 2 == 0 ? till : Anywhere();
            Arrive(crowd);
            Assert.DoesNotContain(crowd, w => posts.Any(post => Vector3.Distance(w.Node.Position, post.Centre) < post.Radius));
        }

        static Vector3 Anywhere() => new(Dice.Between(-10f, 10f), 0, Dice.Between(-10f, 10f));
    }

    private static Walker Send(Vector3 from, Vector3 to) =>
        Scenes.Root.Child("Walker", from).Add(new Walker { Destination = to });

    /// <summary>
    /// The floor check sits inside the condition, so it runs at every poll on the way and not just
    /// at the end.
    /// </summary>
    private void Arrive(params Walker[] walkers) => _host.PlayUntil(
        () =>
        {
            Assert.All(walkers, walker => Assert.True(_floor.Contains(walker.Node.Position), $"At {walker.Node.Position}"));
            return walkers.All(walker => walker.RemainingDistance == 0);
        },
        withinSeconds: 20);
}
