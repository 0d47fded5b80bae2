/*
 * Checks the gates between the bases: the level they ask for, the stars paid into them, the camera
 * tour that presents them, and what survives a restart or a crash. Gate, Tracked and Unpaid go
 * through Player.Hub on each read, so after a passage they describe the new base. ArriveAtLevel
 * prepares the state, LevelUp triggers the tour, and AssertCannotPass tries to walk through.
 */
using Kestrow;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class GateJourneys : HubJourney
{
    private AreaDoorScript Gate => Player.Hub.Gate;

    private Node Tracked => Player.Hub.CameraRig.cameraFollow.Target;

    private int Unpaid => Gate.unlockerScript.GetRemainingResourceAmount();

    [Fact]
    public void TheGateIsShutUntilItsLevelIsReachedAndKeepsTheStarsPaidIntoIt()
    {
        ArriveAtLevel(14, stars: 6);
        AssertCannotPass();
        // Places the avatar right at the gate's collider, since touching a shut gate must not lead
        // to the next base. It is moved back before the test goes on.
        Player.Hub.Avatar.Body.Position = Gate.attachedCollider.ClosestPointOnBounds(Player.Position).AtHeight(0);
        Host.Step(3);
        Assert.Equal(1, OnboardingProgress.CurrentBase);
        Player.Hub.Avatar.Body.Position = Vector3.Zero;
        Assert.Equal(("15", false), (Gate.requiredLevelText.Text, Gate.unlocker.IsActive));

        Player.WalkTo(Vector3.Zero);
        LevelUpAndSeeTheTour();
        Assert.True(Game.Shows("Level Reached!") && WayFInder.targetObject == Gate.Node);
        Player.WalkTo(Gate.unlocker.Position);
        Game.Tap(Player.Hub.OutOfStars.CloseButton);
        Host.PlayUntil(() => Assets.Stars.RuntimeValue == 0, 5);
        AssertCannotPass();

        LevelUpAndSeeTheTour();
        // The 6 stars paid at the last visit leave 9 of 15 open.
        Assert.Equal(9, Unpaid);
        ComeBack();
        // The remaining price survives the restart, and the camera turns to the unpaid gate again
        // on return.
        Assert.Equal((9, Gate.unlocker), (Unpaid, Tracked));

        Assets.Stars.RuntimeValue = 10;
        Player.PassGate();
        // Paying the last 9 of 10 stars leaves 1. The event reports the full price of 15, not just
        // this last part.
        Assert.Equal((1, 15, 2), (Assets.Stars.RuntimeValue, Sent(HubEvent.GateOpened), Sent(HubEvent.BaseEntered)));
        Assert.Equal((25, false), (Unpaid, Gate.IsOpen));
        Assert.InRange(Player.DistanceTo(Vector3.Zero), 0, 0.01f);
    }

    [Fact]
    public void AGatePaidDuringItsTourStaysOpenAlsoAfterARestart()
    {
        ArriveAtLevel(15, stars: 15);
        // Waits two units short of the pad, so that the payment can be made while the camera is
        // still on the tour.
        Player.WalkTo(Gate.unlocker.Position - (Vector3.UnitZ * 2));
        Host.PlayUntil(() => Gate.unlocker.IsActive);
        LevelUp();
        Host.PlayUntil(() => Tracked == Gate.unlocker, 2);
        Player.WalkTo(Gate.unlocker.Position);
        Host.Play(4);
        Assert.Equal((true, false), (Gate.IsOpen, Gate.unlocker.IsActive));

        ComeBack();
        // A paid gate hides its sign and its pad, and the camera stays with the avatar because
        // there is nothing left to present.
        Assert.Equal((false, false, Player.Hub.Avatar.Root), (Gate.attachedCanvas.IsActive, Gate.unlocker.IsActive, Tracked));
        Player.PassGate();
    }

    [Fact]
    public void TheSecondGateLeadsToTheLastWhichShowsItsNoticeAndCannotBePassed()
    {
        // With no scene forced, the boot takes its own way to the base stored under BaseKey.
        Game.SceneAfterBoot = null;
        Game.Preset(OnboardingProgress.BaseKey, 2).WaitForScene("BaseLoadingScene");
        (Assets.ManagerLevel.RuntimeValue, Assets.Stars.RuntimeValue) = (45, 100);
        Player.Arrive(2).PassGate();

        Host.PlayUntil(() => Game.Shows("New Areas Coming Soon!"), 5);
        AssertCannotPass();
        // The second gate took 25 of the 100 stars. The last one offers no pad to pay into.
        Assert.Equal(("Base 3", 75, false), (Scenes.ActiveName, Assets.Stars.RuntimeValue, Gate.unlocker.IsActive));
    }

    [Fact]
    public void ACrashBehindTheGatesCurtainStillBeginsTheNextBaseAtItsEntrance()
    {
        Game.Preset("Base1Status", 1);
        ArriveAtLevel(15, stars: 0);
        // With no stars to spend, this walk just moves the avatar, so that the restart below
        // stores a position next to the gate.
        Player.WalkTo(Gate.unlocker.Position);
        ComeBack();
        Player.Push(Vector2.UnitY, seconds: 1);

        // Kill ends the run without an orderly quit. The next base must still begin at its origin
        // and not at the position stored in the old one.
        Host.Kill();
        Game.SceneAfterBoot = null;
        Assert.InRange(Player.Arrive(2).DistanceTo(Vector3.Zero), 0, 0.01f);
    }

    /// <summary>
    /// The level is set after arrival and followed by a restart, so the hub is built anew with that
    /// level instead of seeing it change.
    /// </summary>
    private void ArriveAtLevel(int level, int stars)
    {
        Arrive(stars: stars);
        Assets.ManagerLevel.RuntimeValue = level;
        ComeBack();
    }

    private void LevelUp()
    {
        // The target is looked up by the current level, and UpdateInfo makes the display notice
        // the XP before the player takes the level.
        Assets.Xp.RuntimeValue = Assets.Xp.LevelTargets[Assets.ManagerLevel.RuntimeValue];
        Player.Hub.Hud.PlayerLevel.UpdateInfo();
        Player.LevelUp();
    }

    /// <summary>
    /// The tour counts as seen when the camera has reached the pad and has returned to the avatar,
    /// in that order and within the time limits.
    /// </summary>
    private void LevelUpAndSeeTheTour()
    {
        LevelUp();
        Host.PlayUntil(() => Tracked == Gate.unlocker, 2);
        Host.PlayUntil(() => Tracked == Player.Hub.Avatar.Root, 3.1f);
    }

    /// <summary>
    /// Walks up to 0.7 units before the gate and pushes on towards it for two seconds. The avatar
    /// must still be on the near side, with a smaller Z than the gate, and in the same base.
    /// </summary>
    private void AssertCannotPass()
    {
        var number = OnboardingProgress.CurrentBase;
        Player.WalkTo(Gate.Node.Position - (Vector3.UnitZ * 0.7f));
        Player.Push(Vector2.UnitY, seconds: 2);
        Assert.Equal((number, true), (OnboardingProgress.CurrentBase, Player.Position.Z < Gate.Node.Position.Z));
    }
}
