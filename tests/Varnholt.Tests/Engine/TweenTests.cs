/*
 * Checks the timing, ending and ownership of tweens, sequences and effects by playing a headless
 * host for set times. Most tests animate the shared _node, then compare its transform or a list of
 * callbacks. Linear easing is chosen where a value is checked midway, so that it can be worked out
 * by hand.
 */
namespace Varnholt.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    private readonly Node _node = Scenes.Root.Child("Target");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEndsExactlyEvenWhileInactive()
    {
        var end = new Vector3(0.1f, 0, 0);
        _node.MoveTo(end, 1).Delayed(1).Eased(Ease.Linear);
        _host.Play(0.5f);
        Assert.True(_node.IsTweening());

        // Moved during the delay, so the tween must start from 4.1, not 0. Half a second into its
        // run it stands at 4.1 + (0.1 - 4.1) / 2 = 2.1, although the node is inactive.
        _node.Position = new Vector3(4.1f, 0, 0);
        _node.IsActive = false;
        _host.Play(1);
        Assert.Equal(2.1f, _node.Position.X, 0.001f);

        _host.Play(0.5f);
        Assert.Equal(end, _node.Position);
        Assert.False(_node.IsTweening());
    }

    [Fact]
    public void TheLaterOfTwoWinsAndASpinGoesAllTheWayRound()
    {
        _node.ScaleTo(5, 1);
        _node.ScaleTo(3, 1);
        _node.SpinTo(new Vector3(0, 0, -360), 2).Eased(Ease.Linear);

        _host.Play(0.5f);
        // A quarter of -360 after a quarter of the time. Taking the shortest way to the target
        // would not turn at all, since -360 and 0 are the same pose.
        Assert.Equal(-90, _node.Angles.Z, 0.01f);
        _host.Play(0.5f);
        Assert.Equal(new Vector3(3), _node.LocalScale);
    }

    [Fact]
    public void TweensDieSilentlyWhenKilledOrWithTheirOwnerOrScene()
    {
        var completed = new List<string>();
        var kept = Scenes.KeptRoot.Child("Kept");
        Tween.Call(null, 1, () => completed.Add("ownerless"));
        Tween.Call(_node, 1, () => completed.Add("scene"));
        Tween.Call(kept, 1, () => completed.Add("kept"));
        var suicidal = Tween.Call(kept, 0, () => completed.Add("killed"));
        // Killed from its own update before it can finish, so "killed" must not appear even with a
        // duration of zero.
        suicidal.OnUpdate(suicidal.Kill);

        // Reloading the scene ends the tweens owned by its nodes and those without an owner. Only
        // one owned by a node under KeptRoot lives on.
        Scenes.Load(Scenes.ActiveName);
        _host.Play(2);

        Assert.Equal(["kept"], completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATweenCompletedFromItsOwnCallbackEndsOnceAndStaysAtItsEnd(bool atStart)
    {
        var completions = 0;
        var tween = _node.ScaleTo(2, 1).KeptWhenDone().OnComplete(() => completions++);
        if (atStart) tween.OnStart(() => tween.Complete());
        else tween.OnUpdate(() => tween.Complete());

        _host.Step(2);

        Assert.Equal((1, new Vector3(2)), (completions, _node.LocalScale));
    }

    [Fact]
    public void ASequenceLoopsItsStepsOnTimeAndMissesNoneInALongFrame()
    {
        var calls = new List<double>();
        var start = Clock.Now;
        // The tweens run side by side for 0.5 s (the move needs 0.1 + 0.2), so with the wait a
        // loop lasts 0.51 s. The calls fall due at 0.5, 1.01 and 1.52 and are seen in the frames
        // at 0.5, 1.1 and 1.6. Dropping the time left over at a frame's end would push the last to
        // 1.7.
        new Sequence()
            .Then(_node.MoveLocallyBy(Vector3.UnitX, 0.2f).Delayed(0.1f))
            .With(_node.ScaleTo(2, 0.5f))
            .Then(() => calls.Add(Math.Round(Clock.Now - start, 2)))
            .ThenWait(0.01f)
            .Looped(3);
        _host.FrameLength = 0.1f;

        _host.Play(3);

        Assert.Equal([0.5, 1.1, 1.6], calls);
        Assert.Equal(Vector3.UnitX * 3, _node.Position);
    }

    [Fact]
    public void ARestartedPunchReturnsToTheScaleItFirstFound()
    {
        var pulse = _node.PunchScale(Vector3.One, 0.3f).KeptWhenDone().Pause();
        for (var i = 0; i < 3; i++)
        {
            // Each restart after the first interrupts a punch. Taking the swollen scale as the new
            // base would leave the node too large at the end.
            pulse.Restart();
            _host.Step(3);
            Assert.True(_node.LocalScale.X > 1.5f);
        }

        _host.Play(1);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void AnEffectKeepsItsLogicWithoutItsSoundAndStopsWhenTold()
    {
        var clip = new SoundClip("Beep", () => []);
        var effect = _node.Add(new Effect { SoundOn = false }.Sound(clip).Hide(_node).At(1).Show(_node));

        effect.Play();
        Assert.False(_node.IsActive);
        _host.Play(1);
        Assert.True(_node.IsActive);
        Assert.Empty(_host.Audio.Starts);

        effect.SoundOn = true;
        effect.Play();
        // Stopping at once keeps what has already happened, the sound and the hiding, but cancels
        // the Show due at one second.
        effect.Stop();
        _host.Play(2);
        Assert.False(_node.IsActive);
        Assert.Equal(1, _host.Audio.Starts[clip]);
    }
}
