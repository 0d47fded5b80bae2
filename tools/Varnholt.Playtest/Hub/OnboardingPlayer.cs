/*
 * Brings the onboarding to a wanted status in small rounds: wait until the game asks for
 * something, do one thing about it, and read the status again. PlayTo repeats the rounds and
 * DoWhatIsAsked chooses the deed. Walking and paying go through a HubPlayer and stages through an
 * ArcadePlayer, both on the same playthrough. A deed may fall short without failing, since the
 * next round judges afresh.
 */
using Kestrow;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Playtest.Arcade;
using static Kestrow.OnboardingProgress;

namespace Varnholt.Playtest.Hub;

/// <summary>Does what the onboarding asks for, from whatever status it stands at, with the pointer alone.</summary>
public sealed class OnboardingPlayer(Playthrough play)
{
    private const float Patience = 60;

    /// <summary>On nothing but the overlay, whatever is highlighted.</summary>
    private static readonly Vector2 Margin = Screen.Size * new Vector2(0.02f, 0.5f);

    private readonly HubPlayer _hub = new(play);

    public ArcadePlayer Arcade { get; } = new(play);

    /// <summary>Every message that the mascot has waited on.</summary>
    public List<string> Heard { get; } = [];

    private BaseOnBoardingScript Script => _hub.Hub.Onboarding;

    private HeadlessHost Host => play.Host;

    private bool IsMascotWaiting => Script.bgButton is { IsRunning: true, IsInteractable: true };

    private bool IsFree => Script.zenthoMover.IsRunning && !Script.view.overlayParent.IsActive;

    private Button WindowButton => _hub.Hub.OutOfStars.ArcadeButton;

    /// <summary>Plays to the end of the onboarding, and until the avatar is free to walk.</summary>
    public void Finish()
    {
        PlayTo(Finished);
        // The status can be reached while the camera still follows something other than the
        // player.
        Host.PlayUntil(() => IsFree && Script.followCamera.Target == Script.player, Patience, "the avatar is free");
    }

    /// <summary>Plays until the stored status is this one or a later one. The first base must be loaded or on its way.</summary>
    public void PlayTo(int status)
    {
        play.WaitForScene("Base 1").Host.Step(2);
        // Counts the rounds in a row that left the status unchanged, and starts again from 0 when
        // it moves. The eleventh fruitless round brings the count to 11 and ends the attempt.
        for (var (stuckAt, tries) = (Status, 0); Status < status; (stuckAt, tries) = (Status, Status == stuckAt ? tries + 1 : 0))
        {
            if (tries > 10) throw new TimeoutException($"The onboarding is stuck at status {Status}.");
            DoWhatIsAsked();
        }
    }

    /// <summary>Goes to the arcade by whichever button shows, plays until it offers the way back, and comes back.</summary>
    public void VisitArcade()
    {
        Button hudButton = _hub.Hub.Hud.Arcade.button!;
        Host.PlayUntil(() => WindowButton.IsReachable || hudButton.IsReachable, Patience, "a way into the arcade shows");
        play.Tap(WindowButton.IsReachable ? WindowButton : hudButton);
        while (true)
        {
            var onward = Arcade.PlayStage().Won ? "Next" : "Retry";
            Host.PlayUntil(() => play.FindButton(onward) is not null);
            // The way back may show up to a second after the onward button. Only if it stays away
            // is another stage played.
            if (Host.TryPlayUntil(() => play.FindButton("Base") is not null, withinSeconds: 1)) break;
            Arcade.Leave(onward);
        }

        Arcade.Leave("Base");
        _hub.Arrive();
    }

    private void DoWhatIsAsked()
    {
        var status = Status;
        // A status without a task can only be waited out or tapped through. The wait below then
        // ends on a new status or a waiting mascot, so the last branch is reached only with a
        // task.
        Action? task = status switch
        {
            AwaitingTeamArrival => () => _hub.TryWalkTo(Script.teamPoint.Position),
            AwaitingCourt => () => Pay(BuildingOf(Script.court)),
            AwaitingMatch => () => PlayRound(BuildingOf(Script.court)),
            AwaitingShortage => () => Pay(BuildingOf(Script.gym)),
            AwaitingGym => () => EarnAndPay(BuildingOf(Script.gym)),
            AwaitingTraining => () => PlayRound(BuildingOf(Script.gym)),
            AwaitingShop => () => EarnAndPay(BuildingOf(Script.shop)),
            _ => null,
        };
        Host.PlayUntil(
            () => Status != status || IsMascotWaiting || (task is not null && (IsFree || WindowButton.IsReachable)),
            Patience,
            $"status {status} asks for something");

        // The task was chosen for the old status, so a change during the wait makes it stale.
        if (Status != status) return;
        if (IsMascotWaiting) TapOn();
        else if (WindowButton.IsReachable && Script.view.overlayParent.IsActive) VisitArcade();
        else if (!CloseWindow()) task!();
    }

    private void TapOn()
    {
        // The text is read before the tap, which may replace it.
        Heard.Add(Script.view.dialogue.Text);
        Host.Tap(Margin);
    }

    private bool CloseWindow()
    {
        var window = _hub.Hub.OutOfStars.Script.window.IsActiveInScene ? _hub.Hub.OutOfStars.CloseButton
            : _hub.Hub.Away.claimButton.IsRunning ? _hub.Hub.Away.claimButton
            : null;
        if (window is null) return false;
        play.Tap(window);
        // Otherwise the next round could find the same window and tap it again.
        Host.PlayUntil(() => !window.IsRunning);
        return true;
    }

    private void EarnAndPay(Building building)
    {
        // A visit ends the round without paying. With 30 stars and 50 still owed it goes to the
        // arcade, and the next round compares again.
        if (play.Assets.Stars.RuntimeValue < building.Details.unlockerScript.GetRemainingResourceAmount()) VisitArcade();
        else Pay(building);
    }

    private void Pay(Building building)
    {
        var status = Status;
        // Neither a blocked walk nor a status that stays put throws here; PlayTo counts it as a
        // fruitless round.
        if (_hub.TryStepOnto(building.Point.Position)) Host.TryPlayUntil(() => Status != status, withinSeconds: 5);
    }

    private void PlayRound(Building building)
    {
        var (status, cycle) = (Status, HubPlayer.CycleOf(building)!);
        Host.PlayUntil(() => Status != status || cycle.IsReady || cycle.IsInProgress, 2 * Patience);
        // A round already in progress is not started again, only waited for.
        if (Status == status && cycle.IsReady) _hub.Start(building);
        // The time left is read after the start, so the limit covers the round itself: with 20
        // seconds to go, it is 80.
        Host.PlayUntil(() => Status != status, Patience + cycle.remainingTime, $"the round at {building.Plan.Id} ends");
    }

    private Building BuildingOf(BuildingDetails details) => _hub.Hub.Buildings.First(building => building.Details == details);
}
