/*
 * Runs an animator with three states on a rig of one channel, so that a single number,
 * Probe.Value, shows which clips are playing and how they are mixed. The constructor builds the
 * states in the scene the host has opened; tests then set parameters or triggers, play frames and
 * read the value and the state name.
 */
namespace Varnholt.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Pace = Animator.IdOf("Pace"), Tool = Animator.IdOf("Tool"), Rate = Animator.IdOf("Rate");

    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    private readonly Probe _rig = new();
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // Both clips are constant, so the value is ten times the blend weight: a Pace of 0.3 gives
        // 3.
        var walk = new AnimationState("Walk", new BlendClip((0, Ramp(0, 0)), (1, Ramp(10, 10)))) { BlendParameter = Pace };
        _animator = Scenes.Root.Child("Model").Add(new Animator(_rig,
        [
            walk,
            new("Jump", Ramp(100, 100)) { Trigger = "Up", Next = walk, Fade = 0.2f },
            new("Swing", Ramp(0, 1)) { While = (Tool, 0), SpeedParameter = Rate, Fade = 0 },
        ]));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATriggeredStateFadesInPlaysOnceAtTheAnimatorsSpeedAndReturns()
    {
        _animator.SetTrigger("Up");
        _host.Play(0.1f);
        // Halfway through the 0.2 second fade, midway between Walk's 0 and Jump's 100.
        Assert.Equal(50, _rig.Value, 0.1f);

        _animator.Speed = 2;
        // The one-second clip has run 0.1 + 0.4 × 2 = 0.9 seconds, so Jump still holds; another
        // 0.1 × 2 passes its end and leads to Walk.
        _host.Play(0.4f);
        Assert.Equal(("Jump", 100f), (_animator.State, _rig.Value));
        _host.Play(0.1f);
        Assert.Equal("Walk", _animator.State);
    }

    /// <summary>
    /// Values beyond the last clip are held at it, and NaN falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(7, 10)]
    [InlineData(float.NaN, 0)]
    public void ABlendFollowsItsParameterWithinItsEnds(float pace, float expected)
    {
        _animator.SetFloat(Pace, pace);
        _host.Step();
        Assert.Equal(expected, _rig.Value, 0.001f);
    }

    [Fact]
    public void AnIntegerWrittenEveryFrameKeepsItsStateRunningUntilItChanges()
    {
        _animator.SetFloat(Rate, 2);
        for (var frame = 0; frame < 45; frame++)
        {
            _animator.SetInteger(Tool, 0);
            _host.Step();
        }

        // 45 frames are 0.75 seconds, at rate 2 one and a half rounds, hence 0.5. Had each write
        // restarted Swing, the value would stay near 0.
        Assert.Equal(0.5f, _rig.Value, 0.01f);
        _animator.SetInteger(Tool, -1);
        Assert.Equal("Walk", _animator.State);
    }

    [Fact]
    public void JointsArePosedOnlyWhenDrawnAndOnceAFrame()
    {
        _host.Step(10);
        _animator.PoseJoints();
        _animator.PoseJoints();
        // Ten steps pose no joints by themselves, and the second call in the same frame adds
        // nothing.
        Assert.Equal(1, _rig.TimesPosed);
    }

    private static KeyClip Ramp(float from, float to) => new((0, [new Vector3(from)]), (1, [new Vector3(to)]));

    private sealed class Probe : Rig
    {
        public float Value { get; private set; }
        public int TimesPosed { get; private set; }
        public override int Channels => 1;

        /// <summary>
        /// The three components of a Ramp key are equal, so X alone tells the whole pose.
        /// </summary>
        public override void MovePoints(ReadOnlySpan<Vector3> pose) => Value = pose[0].X;

        public override void MoveJoints(ReadOnlySpan<Vector3> pose) => TimesPosed++;
    }
}
