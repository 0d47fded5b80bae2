using Kestrow;
using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Sensible;

/// <summary>
/// What the sensible player does in a base: takes levels, keeps courts and gyms going, buys the cheapest thing first,
/// and goes to the arcade when only stars are lacking. It heeds a manager's warning.
/// </summary>
internal sealed class HubTurns(Playthrough play)
{
    /// <summary>From one building to the next.</summary>
    public const float WalkSeconds = 3;

    /// <summary>Without a manager to warn of them, odds down to these still seem worth a match.</summary>
    private const float PoorestOdds = 40;

    /// <summary>Paying this many times the cheapest price is worth it, to save a walk.</summary>
    private const double NearnessBonus = 1.5;

    private const float Patience = 6;

    private readonly HubPlayer _player = new(play);
    private readonly OnboardingPlayer _onboarding = new(play);

    /// <summary>What it last went to the arcade for.</summary>
    public int StarsWanted { get; private set; }

    private HubScene Hub => _player.Hub;

    private HeadlessHost Host => play.Host;

    private int Stars => play.Assets.Stars.RuntimeValue;

    /// <summary>True if it got something done.</summary>
    public bool TakeTurn()
    {
        if (Hub.Plan.Number == 1 && OnboardingProgress.Status < OnboardingProgress.Finished) return FollowOnboarding();
        if (!Hub.Avatar.Mover.IsRunning || Hub.CameraRig.cameraFollow.Target != Hub.Avatar.Root) return false;
        if (play.TryTap("Level Up!") || play.TryTap("Team Up!")) return true;
        if (Hub.Gate.IsOpen || Hub.Gate.unlocker.IsActive) return GoForGate();
        if (Hub.Buildings.Where(AwaitsStart).MinBy(DistanceTo) is { } waiting) return Start(waiting);

        var wants = Hub.Buildings.SelectMany(Want.Of).ToList();
        if (wants.Where(want => !want.MustWait && CanAfford(want)).MinBy(Reluctance) is { } best) return Buy(best);

        var forStars = wants.Where(want => want.PaidIn != CurrencyType.Gold).MinBy(want => want.Price);
        if (forStars is not null && !CanAfford(forStars)) GoToArcade((int)forStars.Price);
        return false;
    }

    private static bool AwaitsStart(Building building) =>
        HubPlayer.CycleOf(building) is { IsReady: true }
        && !building.Details.IsManaged
        && (building.Details.courtManagerScript is not { } court || court.WinChance >= PoorestOdds);

    private float DistanceTo(Building building) => _player.DistanceTo(building.Point.Position);

    private bool CanAfford(Want want) =>
        want.Price <= (want.PaidIn == CurrencyType.Gold ? play.Assets.Gold.RuntimeValue.ToDouble() : Stars);

    // Stars buy nothing else, so what they can pay for comes first.
    private double Reluctance(Want want) =>
        want.PaidIn != CurrencyType.Gold ? 0 : want.Building.Details.isPlayerInRange ? want.Price / NearnessBonus : want.Price;

    private bool FollowOnboarding()
    {
        _onboarding.PlayTo(OnboardingProgress.Status + 1);
        return true;
    }

    private bool GoForGate()
    {
        var price = Hub.Gate.IsOpen ? 0 : Hub.Gate.unlockerScript.GetRemainingResourceAmount();
        var canPay = Stars >= price;
        if (canPay) _player.PassGate();
        else GoToArcade(price);
        return canPay;
    }

    private bool Start(Building building)
    {
        var button = HubPlayer.StartButtonOf(building);
        return (button.IsReachable || _player.TryWalkUpTo(building)) && play.TryTap(button, Patience);
    }

    private bool Buy(Want want)
    {
        if (want.Button is not { } button)
            return _player.TryStepOnto(want.Spot) && Host.TryPlayUntil(() => want.Building.Details.buildingLvl > 0, Patience);

        var isAtCard = want.Spot == want.Building.Point.Position && want.Building.Details.isPlayerInRange;
        return (isAtCard || _player.TryStepOnto(want.Spot)) && play.TryTap(button, Patience);
    }

    private void GoToArcade(int stars)
    {
        StarsWanted = stars;
        if (!play.TryTap(Hub.Hud.Defend.button)) play.TryTap(Hub.Hud.Arcade.button!);
    }
}
