using Kestrow;
using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Buildings;

namespace Varnholt.Playtest.Hub;

/// <summary>Plays a base with the pointer alone: it reads the scene to decide, and acts only by dragging and tapping.</summary>
public sealed partial class HubPlayer(Playthrough play)
{
    private const float CurtainSeconds = 1.5f;
    private const float RiseSeconds = 4.3f;

    /// <summary>From beside the upgrade spot, a ready card is whole on screen and no upgrade card puts it away.</summary>
    private static readonly Vector3 BeforeTheSpot = new(0, 0, -1.9f);

    public HubScene Hub => Scenes.Root.Require<HubScene>();

    private HeadlessHost Host => play.Host;

    public Building this[int index] => Hub.Buildings[index];

    /// <summary>The ready card's button of a court or a gym.</summary>
    public static Button StartButtonOf(Building building) =>
        building.Details.courtManagerScript?.startMatchButton ?? building.Details.gymManagerScript!.startTrainingButton;

    public static TimedCycle? CycleOf(Building building) => building.Root.Get<TimedCycle>();

    /// <summary>Plays until a base is loaded and its curtain has opened.</summary>
    public HubPlayer Arrive(int baseNumber = 1)
    {
        play.WaitForScene($"Base {baseNumber}").Host.Play(CurtainSeconds);
        return this;
    }

    /// <summary>Stands on a building's pad until it is paid.</summary>
    public void Unlock(Building building)
    {
        StepOnto(building.Point.Position);
        Host.PlayUntil(() => building.Details.buildingLvl > 0, withinSeconds: 5);
    }

    /// <summary>Walks to a court or a gym, waits until it is ready and taps its button.</summary>
    public void Start(Building building)
    {
        if (!StartButtonOf(building).IsReachable) WalkTo(building.Point.Position + BeforeTheSpot);
        play.Tap(StartButtonOf(building), withinSeconds: 60);
    }

    /// <summary>Walks to where a building's ready card is in view.</summary>
    public bool TryWalkUpTo(Building building) => TryWalkTo(building.Point.Position + BeforeTheSpot);

    /// <summary>Starts a match or a training, and waits until its rewards have landed.</summary>
    public void PlayOneRound(Building building)
    {
        Start(building);
        Host.PlayUntil(() => !CycleOf(building)!.IsInProgress);
        WaitForRewards();
    }

    public void WaitForRewards() => Host.PlayUntil(() => !NotificationManager.Instance!.isDisplaying);

    public void OpenCard(Building building)
    {
        if (!building.Details.isPlayerInRange) WalkTo(building.Point.Position);
    }

    /// <summary>Taps a row's button, and sits through the advertisement if that is what it offered.</summary>
    public void Buy(Building building, UpgradeManagerScript row)
    {
        OpenCard(building);
        Host.PlayUntil(() => row.upgradeButton is { IsInteractable: true, IsReachable: true }, awaited: $"{row.Node} is on");
        var isForAd = row.isAd;
        play.Tap(row.upgradeButton);
        if (isForAd) Host.WatchAdvert();
    }

    /// <summary>Buys what is left of both stat rows.</summary>
    public void MaxOutRows(Building building)
    {
        foreach (var row in new[] { building.Details.upgrade1, building.Details.upgrade2 })
        {
            while (!row.IsMaxed) Buy(building, row);
        }
    }

    /// <summary>Buys the rows and then the next level, and watches the building rise.</summary>
    public void Raise(Building building)
    {
        MaxOutRows(building);
        Buy(building, building.Details.buildingUpgrade);
        Host.Play(RiseSeconds);
    }

    public void Hire(Building building)
    {
        var pad = building.Details.managerUnlockerScript!;
        StepOnto(pad.Node.Position);
        play.Tap(pad.buyButton);
    }

    /// <summary>Takes every level that the player and the team have earned.</summary>
    public void LevelUp()
    {
        while (Hub.Hud.PlayerLevel.CanLevelUp) play.Tap("Level Up!");
        while (Hub.Hud.TeamLevel.CanLevelUp) play.Tap("Team Up!");
    }

    /// <summary>Steps up to a waiting visitor and watches the advertisement for the gift.</summary>
    public void TakeGift(RewardGuyScript visitor)
    {
        WalkTo(visitor.Node.Position, within: 1);
        play.Tap(visitor.adButton);
        Host.WatchAdvert();
    }

    /// <summary>Pays the gate, unless it is open already, walks through and arrives in the next base.</summary>
    public void PassGate()
    {
        var (gate, next) = (Hub.Gate, Hub.Plan.Number + 1);
        if (!gate.IsOpen)
        {
            Host.PlayUntil(() => gate.unlocker.IsActive);
            StepOnto(gate.unlocker.Position);
            Host.PlayUntil(() => gate.IsOpen, withinSeconds: 5);
        }

        TryWalkTo(gate.unlocker.Position);
        Push(Vector2.UnitY, seconds: 1);
        Arrive(next);
    }

    /// <summary>A pad looks at the purse only as someone arrives, so whoever stands on it already steps off first.</summary>
    public bool TryStepOnto(Vector3 pad) =>
        (DistanceTo(pad) >= BeforeTheSpot.Length() || TryWalkTo(pad + BeforeTheSpot)) && TryWalkTo(pad);

    private void StepOnto(Vector3 pad)
    {
        if (!TryStepOnto(pad)) throw new TimeoutException($"The avatar stopped at {Position} on its way to the pad at {pad}.");
    }
}
