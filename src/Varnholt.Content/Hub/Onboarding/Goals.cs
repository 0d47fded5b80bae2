/*
 * Translates the onboarding's status into the instruction shown to the player, with a place or
 * button to point at. Current is worked out afresh on each read, so it follows the player's
 * position, stars and buttons without being told of changes. Null means that there is nothing to
 * show.
 */
using Kestrow;
using Varnholt.Content.Hub.Buildings;
using static Kestrow.OnboardingProgress;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>Puts into words what the onboarding is waiting for.</summary>
internal sealed class Goals(HubScene hub, Building court, Building gym, Building shop)
{
    private const float FirstSteps = 1.5f;
    private const int ShortageExplained = 24;

    public Node Avatar => hub.Avatar.Root;

    /// <summary>
    /// The order of the arms matters. The tap hint comes before the overlay check, which would
    /// otherwise silence it, and the walking hint comes before the general one for the same status.
    /// It returns if the player goes back to within 1.5 of the world's origin.
    /// </summary>
    public Goal? Current => Status switch
    {
        // The only message that waits for a tap without saying so.
        ShortageExplained when hub.Onboarding.bgButton.IsInteractable => new("Tap to continue"),
        _ when hub.Onboarding.view.overlayParent.IsActive => null,
        AwaitingTeamArrival when Avatar.Position.Length() < FirstSteps => new("Hold and drag\nto walk", ShowsDrag: true),
        AwaitingTeamArrival => new("Follow the arrows\nto the team"),
        AwaitingCourt => new("Stop on the pad\nto build the Court", court.Point),
        AwaitingMatch => Round(
            court, court.Details.courtManagerScript!, court.Details.courtManagerScript!.startMatchButton,
            "Start your\nfirst match", "Game on! Wait for\nthe final whistle"),
        AwaitingShortage => new("Follow the arrows,\nstop on the Gym's pad", gym.Point),
        AwaitingGym => Purchase(gym, "Stop on the pad\nto build the Gym"),
        AwaitingTraining => Round(
            gym, gym.Details.gymManagerScript!, gym.Details.gymManagerScript!.startTrainingButton,
            "Start your\nfirst training", "Let them sweat until\nthe training ends"),
        AwaitingShop => Purchase(shop, "Stop on the pad\nto build the Store"),
        _ => null,
    };

    /// <summary>
    /// The button in the out-of-stars window goes first, then the one in the HUD. With neither in
    /// reach the goal keeps its text but points at nothing.
    /// </summary>
    private Button? WayToArcade =>
        hub.OutOfStars.ArcadeButton.IsReachable ? hub.OutOfStars.ArcadeButton
        : hub.Hud.Arcade.button is { IsReachable: true } button ? button
        : null;

    private static Goal Round(Building building, TimedCycle cycle, Button start, string begin, string wait)
    {
        if (cycle.IsInProgress) return new(wait);
        if (!cycle.IsReady) return new("The team is\ngetting ready...");
        if (start.IsReachable) return new(begin, Button: start);
        // Reached when the cycle is ready but its button is out of reach. A player already on the
        // square is asked to step off it; otherwise the goal leads to the building's point.
        return building.Details.isPlayerInRange ? new("Step off the blue\nsquare to start") : new(begin, building.Point);
    }

    private Goal Purchase(Building building, string pay) =>
        hub.Assets.Stars.RuntimeValue >= building.Details.unlockerScript.GetRemainingResourceAmount()
            ? new(pay, building.Point)
            : new("Win more stars\nin the Arcade", Button: WayToArcade);
}
