/*
 * Plays the guided introduction of a new player from an empty start to the gate, and tries to
 * upset it with restarts, arcade trips, early payments and closed windows. The newcomer follows
 * the guidance up to a given status, while the hub player acts freely in the same playthrough.
 * Most journeys drive to a status, disturb it, let the newcomer finish, and end in
 * AssertAllIsOpen. A status stored in the progress decides where a break resumes.
 */
using Kestrow;
using Varnholt.Playtest;
using Varnholt.Playtest.Hub;
using static Kestrow.OnboardingProgress;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class OnboardingJourneys : IDisposable
{
    /// <summary>The first stage that offers the way back to the base, which keeps a trip short.</summary>
    private const int ShortTripStage = 4;

    private readonly Playthrough _play = new();
    private readonly OnboardingPlayer _newcomer;
    private readonly HubPlayer _player;

    /// <summary>
    /// Both players share one playthrough, so either can take over from the other in the middle of
    /// a journey.
    /// </summary>
    public OnboardingJourneys() => (_newcomer, _player) = (new OnboardingPlayer(_play), new HubPlayer(_play));

    /// <summary>
    /// Public because a public theory takes it as a parameter.
    /// </summary>
    public enum Break
    {
        Restart,
        Arcade,
    }

    /// <summary>Every status that outlasts the frame it is stored in, and those at which an arcade button shows.</summary>
    public static TheoryData<int, Break> Breaks()
    {
        // A status that moves on within its own frame is missing here, since a test could not stop
        // at it. With the arcade trips this makes 28 + 6 = 34 cases.
        int[] stored = [0, 1, 3, 5, 7, 8, 9, 10, 11, 12, 15, 17, 19, 20, 21, 22, 24, 25, 26, 28, 29, 30, 31, 33, 35, 36, 37, 38];
        TheoryData<int, Break> breaks = [];
        foreach (var status in stored) breaks.Add(status, Break.Restart);
        foreach (var status in new[] { 25, 26, 29, 30, 31, 36 }) breaks.Add(status, Break.Arcade);
        return breaks;
    }

    /// <summary>
    /// Goes through the hub on each use instead of keeping a reference, because a restart or a trip
    /// to the arcade loads the scene again.
    /// </summary>
    private BaseOnBoardingScript Script => _player.Hub.Onboarding;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ANewPlayerIsLedFromAnEmptyFolderThroughTheArcadeToTheFirstGate()
    {
        _newcomer.PlayTo(1);
        Assert.Equal("", InSight());
        _newcomer.PlayTo(AwaitingCourt);
        Assert.Equal("xp stars court", InSight());
        _newcomer.PlayTo(AwaitingCourt + 1);
        _play.Host.PlayUntil(() => Script.court.courtManagerScript!.isMatchReady);
        Assert.Equal(3, Script.team1.Children.Count);
        _newcomer.PlayTo(24);
        Assert.Equal("xp stars gold team court gym", InSight());
        _newcomer.Finish();

        AssertAllIsOpen();
        Assert.Equal(4, StageCounter.Normal.Value);
        Assert.Equal(
            [
                "Welcome to the", "You'll start from", "This is your", "Go find a", "Unlock Court Using", "You unlocked a",
                "This shows the", "This is your", "Looks like you", "You unlocked a", "You unlocked a", "Now you know",
                "Reach the required",
            ],
            _newcomer.Heard.Select(message => string.Join(' ', message.Split(' ').Take(3))));

        // In place of the half hour of matches that it takes to earn the experience.
        var gateLevel = _player.Hub.Plan.GateLevel;
        _play.Assets.Xp.RuntimeValue = _play.Assets.Xp.LevelTargets[gateLevel - 1];
        // The experience was set straight to its target, and a further round takes it past that
        // point by ordinary play before the level is raised.
        _player.PlayOneRound(_player[0]);
        _player.LevelUp();
        while (_play.Assets.Stars.RuntimeValue < _player.Hub.Plan.GateStars) _newcomer.VisitArcade();
        _player.PassGate();
        // Passing the gate must load the second base, record it as the current one and leave the
        // onboarding switched off there.
        Assert.Equal(("Base 2", 2, false), (Scenes.ActiveName, CurrentBase, Script.Node.IsActive));
        Assert.All(_player.Hub.Buildings, building => Assert.True(building.Details.unlocker.IsActiveInScene));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ItCanBeFinishedAfterABreak(int status, Break kind)
    {
        _play.Preset("Stage", ShortTripStage);
        _newcomer.PlayTo(status);
        // Guards the case itself: if the newcomer had run past the status, the break would test
        // some other moment.
        Assert.Equal(status, Status);
        if (kind == Break.Restart) _play.Restart();
        else _newcomer.VisitArcade();

        _player.Arrive();
        // An early break starts the tour over: one at status 7 comes back at 0 with the player at
        // the origin. Later ones, up to the wait for the match, resume at 15, and beyond that only
        // the finish is checked.
        if (status < 12) Assert.Equal((0, true), (Status, _player.DistanceTo(Vector3.Zero) < 0.01f));
        else if (status < AwaitingMatch) Assert.Equal(15, Status);
        _newcomer.Finish();
        AssertAllIsOpen();
    }

    [Theory]
    [InlineData(AwaitingShortage)]
    [InlineData(24)]
    [InlineData(25)]
    public void AGymThatIsPaidEarlySkipsTheWayToTheArcade(int status)
    {
        _newcomer.PlayTo(status);
        // Nine stars cover the gym's price of six, so the shortage that would send the player to
        // the arcade does not arise.
        _play.Assets.Stars.RuntimeValue = 9;
        _player.Unlock(_player[1]);
        _play.Host.Play(3);
        Assert.Equal((28, true), (Status, Script.bgButton.IsInteractable));

        _newcomer.Finish();
        AssertAllIsOpen();
        // With the trip skipped, the arcade's own guidance must not have spoken at all.
        Assert.Empty(_newcomer.Arcade.Heard);
    }

    /// <summary>
    /// In the first case the journey plays to 20, starts the court and pays the gym while tour 21
    /// is running. The status must then land on 28 directly, not on a step that waits for a payment
    /// already made.
    /// </summary>
    [Theory]
    [InlineData(21, 1, 28)]
    [InlineData(30, 2, 33)]
    public void ABuildingThatIsPaidDuringItsOwnIntroductionIsNotWaitedFor(int tour, int site, int praised)
    {
        _play.Preset("Stage", ShortTripStage);
        _newcomer.PlayTo(tour - 1);
        _play.Host.Play(1.5f);
        _player.Start(_player[site - 1]);
        // The stars arrive only after the previous building has been started, so the pad is paid
        // while its introduction runs.
        _play.Assets.Stars.RuntimeValue = 9;
        _player.WalkTo(_player[site].Point.Position);
        _play.Host.PlayUntil(() => Status > tour);

        Assert.Equal(praised, Status);
        _newcomer.Finish();
        AssertAllIsOpen();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoWaitsWhereTheGymsPadAppearsIsLedOnFromThere(bool followsTheWindow)
    {
        _play.Preset("Stage", ShortTripStage);
        _newcomer.PlayTo(AwaitingMatch);
        _play.Host.Play(1.5f);
        _player.Start(_player[0]);
        // Standing on the spot before the pad exists means that the player never walks onto it, so
        // the guidance cannot rely on an arrival.
        _player.WalkTo(_player[1].Point.Position);
        _play.Host.PlayUntil(() => Status > AwaitingMatch);

        if (followsTheWindow) _newcomer.VisitArcade();
        // Without the window the status has to move on by itself within ten seconds. After an
        // arcade trip it may already have done so.
        _play.Host.PlayUntil(() => Status > AwaitingShortage, 10);
        _newcomer.Finish();
        AssertAllIsOpen();
    }

    [Fact]
    public void APlayerWhoStandsWhereTheGymsPadAppearsCanLeaveForTheArcadeDuringItsTour()
    {
        _play.Preset("Stage", ShortTripStage);
        _newcomer.PlayTo(AwaitingMatch);
        _play.Host.Play(1.5f);
        _player.Start(_player[0]);
        _player.WalkTo(_player[1].Point.Position);
        _play.Host.PlayUntil(() => Status > AwaitingMatch);
        // Leaves as soon as the status passes the match, while the gym's tour is still under way.
        _newcomer.VisitArcade();
        _newcomer.Finish();
        AssertAllIsOpen();
    }

    [Fact]
    public void TheGoalOnScreenFollowsThePlayerAndComesBackAfterARestart()
    {
        _newcomer.PlayTo(AwaitingTeamArrival);
        _play.Host.PlayUntil(() => _play.Shows("Hold and drag"), 3);
        _newcomer.PlayTo(AwaitingMatch);
        _play.Host.PlayUntil(() => _play.Shows("first match"), 5);
        _player.Start(_player[0]);
        _play.Host.PlayUntil(() => _play.Shows("final whistle"), 1);

        _newcomer.PlayTo(AwaitingShortage);
        _play.Restart();
        _player.Arrive();
        // After a restart both the written goal and the guide line have to return, not just one of
        // them.
        Assert.True(_play.Shows("Gym's pad") && WayFInder.findingWay);
        _newcomer.PlayTo(AwaitingGym);
        _play.Restart();
        _player.Arrive();
        Assert.True(_play.Shows("Win more stars"));
    }

    [Theory]
    [InlineData(1.5f)] // gone by the time the mascot points at it
    [InlineData(1.85f)] // still folding
    public void AWindowThatIsClosedJustBeforeTheMascotPointsAtItComesBack(float seconds)
    {
        _newcomer.PlayTo(25);
        _play.Host.Play(seconds);
        // The host taps the close button at a fixed moment after status 25, before the mascot
        // turns to the window. The three seconds that follow give the window time to open again.
        _play.Host.Tap(_player.Hub.OutOfStars.CloseButton);
        _play.Host.Play(3);

        _play.Tap(_player.Hub.OutOfStars.ArcadeButton, withinSeconds: 1);
        _play.WaitForScene(ArcadeScenes.Normal);
    }

    /// <summary>
    /// Names the pieces that are active and at more than 0.9 of full height, so one still growing
    /// at 0.5 is left out. The names come in the order of the array, and expected strings must keep
    /// to it.
    /// </summary>
    private string InSight()
    {
        (string Name, Node Node)[] pieces =
        [
            ("xp", Script.xpArea), ("stars", Script.starsArea), ("gold", Script.goldArea), ("team", Script.teamStatsArea),
            ("arcade", Script.arcadeModeButton), ("court", Script.courtPoint), ("gym", Script.gymPoint),
            ("shop", Script.shopPoint), ("second", _player[3].Point),
        ];
        var shown = pieces.Where(piece => piece.Node is { IsActiveInScene: true, WorldScale.Y: > 0.9f });
        return string.Join(' ', shown.Select(piece => piece.Name));
    }

    private void AssertAllIsOpen()
    {
        Assert.Equal((Finished, "xp stars gold team arcade court gym shop second"), (Status, InSight()));
        Assert.Equal([1, 1, 1, 0], _player.Hub.Buildings.Select(building => building.Details.buildingLvl));
        // Three figures stand in the team and none still carries a Walker, so they have finished
        // walking on.
        Assert.Equal((3, 0), (Script.team1.Children.Count, Script.team1.FindAllBelow<Walker>().Count));
        _player.WalkTo(_player[3].Point.Position + (Vector3.UnitX * 3));
        _play.Host.Play(1);
        // The camera must follow without damping again once the player is near the last pad and
        // the tour has let go of it.
        Assert.Equal(Vector3.Zero, Script.followCamera.Damping);
    }
}
