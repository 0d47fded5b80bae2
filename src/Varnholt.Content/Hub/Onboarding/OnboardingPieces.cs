using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>The onboarding and all that it shows. Every base has them, and they stay out of sight in all but the first.</summary>
internal static class OnboardingPieces
{
    /// <summary>From the start of a tour until the camera is nearly there.</summary>
    private const float CameraTravel = 0.6f;

    /// <summary>Light enough to see the pad, the building or the gate that the mascot talks about.</summary>
    private const float Dimming = 0.52f;

    public static BaseOnBoardingScript AddOnboarding(this HubScene hub)
    {
        var (court, gym, shop) = (hub.First(Building_Type.Court), hub.First(Building_Type.Gym), hub.First(Building_Type.Shop));

        // Whatever the mascot does not introduce comes with the shop, so that no star goes into it too early.
        foreach (var other in hub.Buildings.Except([court, gym, shop])) other.Point.SetParent(shop.Point);

        var team = court.Details.courtManagerScript!.team1;
        var closeUp = new CloseUp(hub);
        var waiting = new WaitingTeam(hub, team, closeUp);
        var (canvas, view) = hub.Root.AddDialogue("Onboarding");
        view.blackBg.Node.Require<Fader>().Opacity = Dimming;
        canvas.Add(new Signpost(canvas, new Goals(hub, court, gym, shop)));
        return canvas.Add(new BaseOnBoardingScript
        {
            view = view,
            followCamera = hub.CameraRig.cameraFollow,
            player = hub.Avatar.Root,
            zenthoMover = hub.Avatar.Mover,
            uIJoystick = hub.Hud.Joystick,
            gate = hub.Gate.unlocker,
            court = court.Details,
            gym = gym.Details,
            shop = shop.Details,
            courtPoint = court.Point,
            gymPoint = gym.Point,
            shopPoint = shop.Point,
            courtUnlockerEffect = Reveal(court, BaseOnBoardingScript.MeetingSeconds + CameraTravel),
            gymUnlockerEffect = Reveal(gym, CameraTravel),
            shopUnlockerEffect = Reveal(shop, CameraTravel),

            carKickSequence = new OpeningScene(hub, closeUp).Effect.At(0).Call(waiting.TakePlaces),
            team1 = team,
            team1Parent = team.Parent!,
            teamPoint = waiting.Point,
            teamAreaEffect = waiting.Spot,
            worldDialoguesCanvasScript = waiting.Dialogues,

            xpArea = (Box)hub.Hud.PlayerLevel.Node,
            teamStatsArea = (Box)hub.Hud.TeamLevel.Node,
            goldArea = hub.Hud.Gold,
            starsArea = hub.Hud.Stars,
            arcadeModeButton = (Box)hub.Hud.Arcade.Node,
            arcadeWindowButton = hub.OutOfStars.ArcadeButton.Box,
        });
    }

    private static Building First(this HubScene hub, Building_Type type) =>
        hub.Buildings.First(building => building.Plan.Type == type);

    private static Effect Reveal(Building building, float delay)
    {
        var pad = building.Details.unlocker;
        var stars = building.Root.Child("Reveal").Add(new Particles(Bursts.StarBurst with { Count = 24, Radius = 0.9f }));
        return stars.Node.Add(new Effect()
            .Call(() => pad.LocalScale = Vector3.Zero)
            .At(delay).Sound(Sounds.Star).Emit(stars)
            .Animate(() => pad.ScaleTo(1, 0.6f).Eased(Ease.OutBack, 3)));
    }
}
