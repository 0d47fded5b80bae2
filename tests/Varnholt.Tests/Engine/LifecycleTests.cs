/*
 * Pins down the order in which the engine wakes, starts, updates, disables and destroys things.
 * Components and callbacks write short notes into the shared _diary, and TakeDiary joins them into
 * one string, so a comparison judges the order as well as the content. Tests clear or take the
 * diary before the step that matters, to leave out earlier notes. The last test checks node
 * placement alone and uses neither host nor diary.
 */
namespace Varnholt.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void AHeldSceneReplacesTheOldOneInOrderOnlyOnceAllowed()
    {
        using var host = new HeadlessHost(() => new GameDefinition(
        [
            new("Old", root => root.Add(new Witness("old", _diary))),
            new("New", root => root.Child("A").Add(new Witness("a", _diary)).Node.Child("B").Add(new Witness("b", _diary))),
        ]));
        host.Step();
        Scenes.Loaded += name => _diary.Add($"loaded {name}");
        var load = Scenes.LoadInBackground("New");
        host.Play(1);
        // Until activation is allowed the load waits at 0.9 and the old scene stays active,
        // however long the game plays.
        Assert.Equal(("Old", 0.9f), (Scenes.ActiveName, load.Progress));

        _diary.Clear();
        load.AllowActivation = true;
        host.Step();

        // A single step does all of this. A phase finishes for both nodes, parent first, before
        // the next begins, and Loaded is raised between enabling and starting.
        Assert.Equal(
            "old disabled, old destroyed, a wake, b wake, a enabled, b enabled, loaded New, a start, b start, " +
            "a physics, b physics, a update, b update, a late, b late",
            TakeDiary());
    }

    [Fact]
    public void WhatIsMadeWhileASceneWakesStillStartsInHierarchyOrder()
    {
        using var host = HeadlessHost.WithScene(root =>
        {
            root.Child("A").Add(new Witness("a", _diary));
            root.Child("B").Add(new Maker(() => new Witness("made", _diary)));
            root.Child("C").Add(new Witness("c", _diary));
        });

        // Made hangs under B, so it starts before C although it was created while the scene was
        // already waking.
        Assert.Contains("a start, made start, c start", TakeDiary(), StringComparison.Ordinal);
    }

    [Fact]
    public void WhatIsPutUnderADestroyedNodeDiesWithItsTweens()
    {
        using var host = HeadlessHost.WithScene();
        var (grave, item) = (Scenes.Root.Child("Grave"), Scenes.Root.Child("Item"));
        item.Add(new Witness("item", _diary));
        Tween.Call(item, 0.1f, () => _diary.Add("tween"));
        grave.DestroyNow();
        _diary.Clear();

        item.SetParent(grave);
        // Plays well past the 0.1 second tween, whose note must be missing because its node died
        // first.
        host.Play(1);

        Assert.Equal("item disabled, item destroyed", TakeDiary());
    }

    [Fact]
    public void WhatIsSwitchedOffWakesAndStartsOnlyWhenSwitchedOn()
    {
        using var host = HeadlessHost.WithScene();
        var node = Scenes.Root.Attach(new Node { IsActive = false });
        var witness = node.Add(new Witness("x", _diary) { IsEnabled = false });
        host.Step();
        Assert.Null(Scenes.Find<Witness>());
        Assert.Empty(_diary);

        node.IsActive = true;
        host.Step();
        // An active node wakes its component even while that is disabled; enabling and starting
        // wait for IsEnabled.
        Assert.Equal("x wake", TakeDiary());

        witness.IsEnabled = true;
        // Destroy only marks the node: the witness still gets a full frame before it is disabled
        // and destroyed at the end of the step.
        node.Destroy();
        Assert.False(witness.IsDestroyed);
        host.Step();
        Assert.Equal("x enabled, x start, x physics, x update, x late, x disabled, x destroyed", TakeDiary());
        Assert.True(witness.IsDestroyed);
    }

    [Fact]
    public void QuittingTellsEveryoneThenEndsTheSceneThenWhatWasKept()
    {
        using var host = HeadlessHost.WithScene();
        Scenes.Root.Child("Kept").Add(new Witness("kept", _diary)).Node.KeepAcrossScenes();
        Scenes.Root.Child("Local").Add(new Witness("local", _diary));
        _diary.Clear();

        host.Game.Quit();

        // Both are told of quitting before either is disabled, and the kept node goes last
        // although it was added first.
        Assert.Equal("local quit, kept quit, local disabled, local destroyed, kept disabled, kept destroyed", TakeDiary());
    }

    [Theory]
    [InlineData("disable", "routine, call")]
    [InlineData("deactivate", "call")]
    [InlineData("destroy", "")]
    public void RoutinesAndDelayedCallsLiveAsLongAsTheyShould(string fate, string survivors)
    {
        using var host = HeadlessHost.WithScene();
        var owner = Scenes.Root.Child("Owner").Add(new Fader());
        owner.Run(NoteAfter(Wait.Seconds(1), "routine"));
        owner.After(1, () => _diary.Add("call"));

        owner.IsEnabled = fate != "disable";
        owner.Node.IsActive = fate != "deactivate";
        // Switching the node on again does not revive a routine that ended when it went off, while
        // the delayed call still comes.
        owner.Node.IsActive = true;
        if (fate == "destroy") owner.Node.Destroy();
        // One second is 60 frames, so nothing may happen in the first 59.
        host.Step(59);
        Assert.Empty(_diary);
        host.Step();

        Assert.Equal(survivors, TakeDiary());
    }

    [Fact]
    public void WaitsFollowTheirOwnClocksAndAFaultEndsOnlyItsOwnRoutine()
    {
        using var host = HeadlessHost.WithScene();
        host.ToleratesErrors = true;
        var owner = Scenes.Root.Add(new Fader());
        // Game time stands still, so the "game" note never comes, while the real-time wait runs
        // on.
        Clock.Scale = 0;
        owner.Run(NoteAfter(Wait.Until(() => throw new InvalidOperationException("broken")), "faulty"));
        owner.Run(NoteAfter(Wait.EndOfFrame, "end"));
        owner.Run(NoteAfter(Wait.Seconds(0.1f), "game"));
        owner.Run(NoteAfter(Wait.RealSeconds(0.1f), "real"));
        owner.Run(NoteAfter(Wait.Seconds(-1), "negative"));
        owner.Run(NoteAfter(Wait.Seconds(float.NaN), "no number"));

        host.Play(1);

        // Negative and NaN waits are over at once, even with the clock stopped, and so come before
        // the end of the frame.
        Assert.Equal("negative, no number, end, real", TakeDiary());
        Assert.Contains("broken", Assert.Single(host.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndAFlatParentBreaksNothing()
    {
        var turned = new Node { LocalPosition = new(1, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node { LocalPosition = new(3, 0, 0) };

        child.SetParent(turned);
        // The child is 2 along x from the parent. Scale 2 makes that 1, and undoing the quarter
        // turn points it along z; its scale becomes 1 / 2.
        Assert.True(Vector3.Distance(child.LocalPosition, Vector3.UnitZ) < 1e-4f);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);

        child.SetParent(new Node { LocalScale = Vector3.Zero });
        // A parent scaled to zero cannot be divided out, so the local scale stays 0.5 and the
        // position falls onto the parent's.
        Assert.Equal((Vector3.Zero, new Vector3(0.5f)), (child.Position, child.LocalScale));
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _diary.Add(note);
    }

    /// <summary>
    /// Empties the diary as well, so the next call returns only what was noted in between.
    /// </summary>
    private string TakeDiary()
    {
        var text = string.Join(", ", _diary);
        _diary.Clear();
        return text;
    }

    private sealed class Maker(Func<Component> make) : Component
    {
        /// <summary>
        /// Runs while the scene is still waking, which is how a test gets a component created in
        /// the middle of that phase.
        /// </summary>
        protected override void OnWake() => Node.Child("Made").Add(make());
    }
}
