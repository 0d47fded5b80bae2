/*
 * Raises the custom events with keys 0 to 40 and checks that a local server receives them. The
 * play is split into two sessions, each ended by a restart whose upload UploadedEvents then reads.
 * The first covers the gate, purchases, managers, gifts and a level, and the second the return
 * reward and the defend stages. The helpers bring the player to the state in which a certain kind
 * of purchase is offered, mostly by setting the gold just before a card opens.
 */
using System.Text.Json.Nodes;
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;
using Varnholt.Playtest.Hub;
using Varnholt.Tests.Quorvex;

namespace Varnholt.Tests.Journeys;

/// <summary>A rich player's way from the second gate through the last base, which alone has every kind of purchase.</summary>
public sealed class CustomEventsJourneys : IDisposable
{
    /// <summary>
    /// This key is included, so the final check builds LastEvent + 1 names.
    /// </summary>
    private const int LastEvent = 40;
    private const double Fortune = 1e12;

    private readonly LoopbackServer _server = new();
    private readonly Playthrough _play = new Playthrough()
        .Preset(OnboardingProgress.BaseKey, 2)
        .Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished)
        .Preset("DefendStatus", DefendStatus.Unlocked)
        .Preset(StageCounter.Defend.Key, 5);

    /// <summary>
    /// Created on first use, because a field initialiser cannot refer to _play, another instance
    /// field.
    /// </summary>
    private HubPlayer Player => field ??= new HubPlayer(_play);
    private HeadlessHost Host => _play.Host;

    public void Dispose()
    {
        // The game is closed first, so the server is still there while it shuts down.
        _play.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void EveryCustomEventReachesTheServer()
    {
        // The address is written before the game is first driven, so that its events go to the
        // local server from the start.
        Host.WriteSettings($$"""{"URL_PROD":"{{_server.Address}}v"}""");
        PassTheSecondGate();
        Building[] buildings = [Named("Mega Store"), Named("Power Gym"), Named("Grand Arena")];
        foreach (var building in buildings) BuyEveryUpgradeBothWays(building);
        // The last advert purchase set the gold below a price, so the fortune is restored before
        // managers are hired.
        SetGold(Fortune);
        foreach (var building in buildings) Player.Hire(building);
        TakeBothKindsOfGift();
        Player.LevelUp();
        // Twenty minutes pass between the runs, and the arrival below is met by the "Claim x2"
        // offer.
        _play.Restart(TimeSpan.FromMinutes(20));
        var firstSession = UploadedEvents();

        Player.Arrive(3);
        _play.Tap("Claim x2");
        Host.WatchAdvert();
        LoseAndWinADefence();
        _play.Restart();

        var uploaded = firstSession.Concat(UploadedEvents());
        // Except leaves the keys found in neither upload, so a failure names the missing events.
        Assert.Empty(Enumerable.Range(0, LastEvent + 1).Select(key => $"custom_event_{key}").Except(uploaded));
    }

    /// <summary>
    /// Takes the next request from the server as soon as it is called, with just the filtering
    /// deferred, so it should be called once per restart. Events whose sum is zero count as not
    /// raised.
    /// </summary>
    private IEnumerable<string> UploadedEvents() =>
        JsonNode.Parse(_server.Next().Body)!["session"]!["events"]!.AsObject()
            .Where(sum => (int)sum.Value! > 0).Select(sum => sum.Key);

    private Building Named(string id) => Player.Hub.Buildings.Single(building => building.Plan.Id == id);

    private void PassTheSecondGate()
    {
        _play.WaitForScene("BaseLoadingScene");
        _play.Assets.ManagerLevel.RuntimeValue = BasePlans.Second.GateLevel;
        _play.Assets.Stars.RuntimeValue = 100;
        Player.Arrive(2).PassGate();
    }

    /// <summary>
    /// The rows are bought for adverts first, while they still have something to sell, and then
    /// maxed out with gold. The building upgrade comes last, after Raise has paid for one with
    /// gold.
    /// </summary>
    private void BuyEveryUpgradeBothWays(Building building)
    {
        var details = building.Details;
        Player.Unlock(building);
        BuyForAnAdvert(building, details.upgrade1);
        BuyForAnAdvert(building, details.upgrade2);
        ComeToTheCardWith(Fortune, building);
        Player.Raise(building);
        Player.MaxOutRows(building);
        BuyForAnAdvert(building, details.buildingUpgrade);
    }

    private void BuyForAnAdvert(Building building, UpgradeManagerScript row)
    {
        // Leaves the player short of the price, for example with 71 gold for a row that costs 100,
        // so the row has to be bought through an advert.
        ComeToTheCardWith(row.currentCost.ToDouble() * 0.71, building);
        Player.Buy(building, row);
    }

    private void ComeToTheCardWith(double gold, Building building)
    {
        Assert.True(Player.TryWalkUpTo(building));
        // Set after the walk and before the card opens, so income earned on the way cannot change
        // what the card offers.
        SetGold(gold);
        Player.OpenCard(building);
    }

    private void SetGold(double gold) => _play.Assets.Gold.RuntimeValue = SymbolicFloat.FromDouble(gold);

    private void TakeBothKindsOfGift()
    {
        // Add returns true for a type not met before, so a second visitor of the same kind is left
        // alone. The loop stops at two kinds or after 20 visits.
        HashSet<AdType> taken = [];
        for (var visits = 0; taken.Count < 2 && visits < 20; visits++)
        {
            // A visitor stays for as long as the avatar stands beside them.
            Player.WalkTo(Vector3.Zero);
            Host.PlayUntil(() => Scenes.Find<RewardGuyScript>() is null);
            // A visitor can be in the scene before it can be met, so the wait is for its collider
            // to be enabled.
            Host.PlayUntil(() => Scenes.Find<RewardGuyScript>() is { attachedCollider.IsEnabled: true }, withinSeconds: 240);
            var visitor = Scenes.Find<RewardGuyScript>()!;
            if (taken.Add(visitor.type)) Player.TakeGift(visitor);
        }
    }

    private void LoseAndWinADefence()
    {
        _play.Tap("Defend");
        var arcade = new ArcadePlayer(_play) { Choose = Choices.Worst };
        arcade.PlayStage();
        arcade.Leave("Retry");
        (arcade.Choose, arcade.DoublesStars) = (Choices.Best, true);
        arcade.PlayStage();
        // Waits until the won stage offers its way out, so the win is complete before the caller
        // restarts the game.
        Host.PlayUntil(() => _play.FindButton("Next") is not null);
    }
}
