/*
 * Plays a figure's animations in a headless scene and measures where its joints, ball and catch
 * point end up. Each test gets its own host and figure, starts a state, steps the host frame by
 * frame and checks distances in world units. The allocation test drives the animator directly
 * instead, without the host.
 */
using Varnholt.Content.Models;

namespace Varnholt.Tests.Content;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the scene exists before the figure is made and attached
    /// to it.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    private readonly Figure _figure = new(Look.TeamMate(0));

    public FigureTests() => Scenes.Root.Attach(_figure.Root);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Throw", 1.07f)]
    [InlineData("Throw In", 1.1f)]
    public void TheBallStaysInTheHandClearOfTheHeadAndLeavesHighOnTheForwardAxis(string state, float release)
    {
        _figure.Animator.Play(state);
        _host.Play(0.25f);
        // The first quarter of a second is left unchecked. When the loop ends, the figure stands
        // at the first frame at or after the release, which the last two checks look at.
        for (var time = 0.25f; time < release; time += HeadlessHost.FrameSeconds)
        {
            _host.Step();
            var ball = _figure.CatchPoint.Position;
            Assert.InRange(Vector3.Distance(ball, _figure.Hand.Position), 0, Ball.Radius + 0.08f);
            Assert.True(Vector3.Distance(ball, JointAt("Head")) > Ball.Radius + 0.22f, $"The ball is in the head at {time} s.");
        }

        Assert.Equal(0, _figure.CatchPoint.Position.X, 0.001f);
        Assert.True(_figure.CatchPoint.Position is { Y: > 1, Z: > 0.3f });
    }

    [Fact]
    public void InNoStateDoesAnArmPassThroughTheHeadOrTheTrunk()
    {
        // A set, so that a fault lasting many frames is reported once, and all faults of all
        // states show up in one run.
        var faults = new HashSet<string>();
        _figure.Animator.SetFloat(Animator.IdOf(FigureStates.MoveParameter), 0.6f);
        foreach (var state in FigureStates.All)
        {
            _figure.Animator.Play(state.Name);
            for (var frame = 0; frame < 150; frame++)
            {
                _host.Step();
                foreach (var joint in (string[])["LeftForearm", "LeftHand", "RightForearm", "RightHand"])
                {
                    var point = JointAt(joint);
                    // The trunk is an upright elliptic cylinder in the chest's space, scaled here
                    // to radius 1 and height 1. A point at (0.07, 0.19, 0.07) becomes (0.4, 0.5,
                    // 0.5), about 0.64 from the axis, and so lies inside.
                    var inTrunk = JointNamed("Chest").ToLocal(point) / new Vector3(0.175f, 0.38f, 0.14f);
                    // Written as a negation so that a distance that is not a number also counts as
                    // a fault.
                    if (!(Vector3.Distance(point, JointAt("Head")) > 0.26f)) faults.Add($"{state.Name}: {joint} in the head");
                    if (inTrunk.Y is > 0 and < 1 && inTrunk.AtHeight(0).Length() < 1)
                        faults.Add($"{state.Name}: {joint} in the trunk");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ADribbledBallBouncesBetweenHandAndFloorWhileTheCatchPointKeepsItsPlace()
    {
        _figure.Animator.Play("Dribble");
        _host.Play(0.5f);
        // Both start far above any value expected, so the first frame replaces them.
        float lowest = 9, nearest = 9;
        for (var frame = 0; frame < 130; frame++)
        {
            _host.Step();
            lowest = Math.Min(lowest, _figure.BasketballPoint.Position.Y);
            nearest = Math.Min(nearest, Vector3.Distance(_figure.BasketballPoint.Position, _figure.Hand.Position));
            Assert.Equal(0, Vector3.Distance(Figure.RestingCatchPoint, _figure.CatchPoint.Position), 0.001f);
        }

        Assert.InRange(lowest, Ball.Radius, Ball.Radius + 0.02f);
        Assert.InRange(nearest, Ball.Radius, Ball.Radius + 0.06f);
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        // The first round lets one-time allocations happen, such as those of compiling and filling
        // caches, so that the second measures only the steady state.
        PlayEveryState();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayEveryState();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void PlayEveryState()
    {
        // Counts by index, as a foreach through an interface could allocate an enumerator and
        // spoil the measurement.
        for (var i = 0; i < FigureStates.All.Count; i++)
        {
            _figure.Animator.Play(FigureStates.All[i].Name);
            _figure.Animator.Advance(0.1f);
            _figure.Animator.PoseJoints();
        }
    }

    /// <summary>
    /// Fails if the body has no joint of that name, or more than one.
    /// </summary>
    private Node JointNamed(string name) => _figure.Body.Joints.Single(joint => joint.Name == name);

    private Vector3 JointAt(string name)
    {
        // Poses the joints first, so that the position belongs to the animator's present moment
        // and not to an earlier pose.
        _figure.Animator.PoseJoints();
        return JointNamed(name).Position;
    }
}
