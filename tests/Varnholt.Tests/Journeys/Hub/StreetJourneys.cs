/*
 * Exercises life in the bases beyond quitting and upgrading: buildings, guide line, cards,
 * customers, visitors, arrows and result notices. Some journeys use the first base through the
 * inherited Arrive, while others preset a base number and arrive there directly. Visitors turn up
 * in their own time, so the journeys that need one wait through WaitForVisitor. Longer frames keep
 * those waits short.
 */
using Kestrow;
using Varnholt.Content.Hub.Bases;
using Varnholt.Playtest;
using Varnholt.Playtest.Hub;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class StreetJourneys : HubJourney
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryBuildingOfABaseCanBeReachedUnlockedAndRun(int number)
    {
        // The base is preset before arriving, and the scene after boot is cleared so that the
        // stored number decides which base loads.
        Game.Preset(OnboardingProgress.BaseKey, number).SceneAfterBoot = null;
        Player.Arrive(number);
        // The purse holds exactly the sum of the prices, so a final count of zero proves that each
        // building charged its own price.
        Assets.Stars.RuntimeValue = Player.Hub.Plan.Buildings.Sum(building => building.Stars);

        foreach (var building in Player.Hub.Buildings)
        {
            Player.Unlock(building);
            // A building without a cycle, such as the shop, has nothing to start and works by
            // itself.
            if (HubPlayer.CycleOf(building) is not null) Player.Start(building);
        }
        Host.Play(60);

        var plans = Player.Hub.Plan.Buildings;
        Assert.Equal(0, Assets.Stars.RuntimeValue);
        // Each court has played one match and each gym has run one training, so one row value per
        // building makes up the total, on top of the 100 agility at the start.
        AssertNear(plans.Where(plan => plan.Type == Building_Type.Court).Sum(plan => plan.SecondRow.Stat), Assets.Xp);
        AssertNear(100 + plans.Where(plan => plan.Type == Building_Type.Gym).Sum(plan => plan.FirstRow.Stat), Assets.Agility);
        // The margin of a tenth of a percent keeps rounding in the match gold from passing for a
        // sale.
        Assert.True(Assets.Gold.RuntimeValue.ToDouble() > Sent(HubEvent.MatchPaidGold) * 1.001, "The shop has sold something.");
    }

    [Fact]
    public void ANewcomerIsLedToTheFirstPadUntilAnyBuildingOpens()
    {
        Game.Preset(OnboardingProgress.BaseKey, 3).SceneAfterBoot = null;
        Player.Arrive(3);
        Assert.Equal((true, Court.Point.Position), (WayFInder.findingWay, WayFInder.targetObject?.Position));

        // The gym is opened instead of the court that the line points to, since opening either
        // must end the guidance.
        Assets.Stars.RuntimeValue = Gym.Plan.Stars;
        Player.Unlock(Gym);
        Host.Play(1);
        Assert.False(WayFInder.findingWay);
    }

    [Fact]
    public void AReadyCardShowsOnlyAsMuchOfItselfAsFitsTheScreen()
    {
        Game.Preset("Street Courtlvl", 1);
        Arrive();
        // Moving closer uncovers more of the card: nothing at 6 units aside, the button at 3, and
        // the odds as well at 0.
        foreach (var (aside, hasButton, hasOdds) in new[] { (6f, false, false), (3f, true, false), (0f, true, true) })
        {
            Player.WalkTo(Court.Point.Position + new Vector3(aside, 0, -2));
            Host.Play(4);
            Assert.Equal((hasButton, hasOdds), (Game.Shows("Play Match"), Game.Shows("Win chance")));
        }
    }

    [Fact]
    public void CustomersKeepOffTheShopsManagerPad()
    {
        Game.Preset(OnboardingProgress.BaseKey, 3).Preset("Mega Storelvl", 5).SceneAfterBoot = null;
        Player.Arrive(3);
        var pad = Shop.Details.managerUnlockerScript!;

        // The card would open if a customer set off the pad, so it has to stay shut for the whole
        // 90 seconds. The gold checked next proves that customers did come and buy.
        Assert.False(Host.TryPlayUntil(() => pad.card.IsActive, withinSeconds: 90));
        Assert.True(pad.IsRunning && Assets.Gold.RuntimeValue.Number > 0);
    }

    /// <summary>
    /// The ids of all bases are compared together, because a repeat between two bases would mix up
    /// their progress as surely as one within a base.
    /// </summary>
    [Fact]
    public void NoTwoBuildingsShareTheirStoredProgress() =>
        Assert.Distinct(BasePlans.All.SelectMany(plan => plan.Buildings).Select(building => building.Id));

    [Fact]
    public void VisitorsBringStarsOrGoldOnceEachAndLeaveWhenIgnored()
    {
        Arrive();
        Player.Unlock(Court);
        Host.FrameLength = 0.05f;
        var ignored = WaitForVisitor();
        // The single arrow on screen must point at the visitor.
        Assert.Equal(ignored.Node, Assert.Single(Scenes.FindAll<IndicatorUI>()).target);
        Host.PlayUntil(() => ignored.IsDestroyed);

        // The kind of gift is not chosen here, so visitors are received until gold and stars have
        // both been given at least once.
        while (Sent(HubEvent.VisitorGoldForAd) == 0 || Sent(HubEvent.VisitorStarsForAd) == 0)
        {
            Player.WalkTo(Court.Point.Position);
            var (gold, stars) = (Assets.Gold.RuntimeValue.ToDouble(), Assets.Stars.RuntimeValue);
            var visitor = WaitForVisitor();
            Player.TakeGift(visitor);
            visitor.ShowAd();
            Host.WatchAdvert();
            Host.PlayUntil(() => visitor.IsDestroyed, withinSeconds: 15);

            var isGold = visitor.type == AdType.Gold;
            // A gold gift is worth 900 seconds of court earnings: 12 * 900 / 19 / 4, about 142.1.
            // A star gift leaves the gold unchanged and adds 3 to 5 stars.
            AssertNear(gold + (isGold ? 12 * 900 / 19.0 / 4 : 0), Assets.Gold);
            Assert.InRange(Assets.Stars.RuntimeValue - stars, isGold ? 0 : 3, isGold ? 0 : 5);
            Assert.Empty(Scenes.FindAll<IndicatorUI>());
        }
    }

    [Fact]
    public void AVisitorWaitsBeyondItsTimeUntilThePlayerStepsAway()
    {
        Arrive();
        Player.Unlock(Court);
        Host.FrameLength = 0.05f;
        var visitor = WaitForVisitor();
        Player.WalkTo(visitor.Node.Position, within: 1);
        // Five seconds past its time the visitor must still be there with its button in reach,
        // because the player is standing beside it.
        Host.Play(visitor.waitTime + 5);
        Assert.True(visitor.adButton.IsReachable);

        Player.WalkTo(Gym.Point.Position - (Vector3.UnitZ * 4), within: 1);
        Host.PlayUntil(() => visitor.IsDestroyed, withinSeconds: 15);
    }

    [Fact]
    public void TheGuideLineFollowsANewTargetAndEndsOnArrivalOrWithItsTarget()
    {
        Arrive();
        var line = Scenes.Find<WayFInder>()!.wayfinder;
        var (near, gone) = (Scenes.Root.Child("Near", new Vector3(0, 0, 3)), Scenes.Root.Child("Gone", new Vector3(0, 0, 9)));

        WayFInder.InitiateWayFinder(gone, 1);
        Host.Step();
        WayFInder.InitiateWayFinder(near, 1);
        Host.Step();
        // The line's second point lies on the target: 3 means the nearer one has taken over, and 9
        // would mean that the old one was kept.
        Assert.Equal(3, line[1].Z);
        Player.WalkTo(near.Position);
        Assert.Equal((false, 0), (WayFInder.findingWay, line.PointCount));

        WayFInder.InitiateWayFinder(gone, 1);
        // A target that is destroyed must end the line just as an arrival does, leaving no points
        // behind.
        gone.Destroy();
        Host.Step(2);
        Assert.Equal((false, 0), (WayFInder.findingWay, line.PointCount));
    }

    [Fact]
    public void ArrowsOutgrowTheirPoolAndPointBackAtWhatIsBehindTheCamera()
    {
        Arrive();
        var arrows = IndicatorManager.Instance;
        var behind = Enumerable.Range(0, 12).Select(i => Scenes.Root.Child("Behind", new Vector3(0, 0, -60 - i))).ToList();
        behind.ForEach(target => arrows.ShowIndicator(target, isWarning: true, isAd: false));
        // Asks again for a target that already has an arrow, now as an advertisement. The twelve
        // arrows and their warning icons must stay as they were.
        arrows.ShowIndicator(behind[0], isWarning: false, isAd: true);
        // The avatar is in view of the camera, so its request must not bring up an arrow.
        arrows.ShowIndicator(Player.Hub.Avatar.Root, isWarning: true, isAd: false);
        Host.Play(0.1f);

        Assert.Equal(behind, Arrows().Select(arrow => arrow.target));
        Assert.All(Arrows(), arrow => Assert.Equal((50, arrows.warningSprite), (arrow.Node.Position.Y, arrow.iconImage.Sprite)));
    }

    [Fact]
    public void QueuedResultsKeepTheirOwnColoursAndTheLastLevelLeavesTheBarsFull()
    {
        Arrive();
        // A team level equal to the number of targets lies past the last of them, so both bars are
        // full and no further level is offered.
        Assets.TeamLevel.RuntimeValue = Assets.Agility.LevelTargets.Length;
        var notices = NotificationManager.Instance!;
        var message = notices.notificationUI.messageText;

        notices.ShowNotification("A", "Match Won", new(0, 100), new(0, 1), Building_Type.Court, isSuccess: true);
        notices.ShowNotification("B", "Match Lost", new(0, 37), new(0, 1), Building_Type.Court, isSuccess: false);
        Assert.Equal(("Match Won", Colour.FromBytes(255, 255, 75)), (message.Text, message.Colour));
        // The second notice waits for the first to finish. By 4.3 seconds it is showing, with its
        // own text and colour, and the two rewards add up to 100 + 37 = 137 gold.
        Host.Play(4.3f);
        Assert.Equal(("Match Lost", Colour.FromBytes(255, 75, 75)), (message.Text, message.Colour));
        Player.WaitForRewards();

        AssertNear(137, Assets.Gold);
        var team = Player.Hub.Hud.TeamLevel;
        Assert.Equal((1, 1, false), (team.agilityProgress.Value, team.staminaProgress.Value, team.CanLevelUp));
    }

    /// <summary>
    /// Waits until the visitor's collider is enabled, not merely until it exists, because it cannot
    /// be met before then.
    /// </summary>
    private RewardGuyScript WaitForVisitor()
    {
        Host.PlayUntil(() => Scenes.Find<RewardGuyScript>() is { attachedCollider.IsEnabled: true }, withinSeconds: 200);
        return Scenes.Find<RewardGuyScript>()!;
    }
}
