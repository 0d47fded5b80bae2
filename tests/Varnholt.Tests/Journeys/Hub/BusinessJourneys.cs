/*
 * Follows the money through the first base's court, gym and shop: unlocking, matches and training,
 * customers, managers, and the trip to the arcade for missing stars. Tests act through Player,
 * read balances from Assets, and read the amounts reported in the current run through Sent. A
 * building's cycle goes from ready to in progress to paid, and several tests depend on acting in
 * exactly one of these states.
 */
using Kestrow;
using Varnholt.Playtest.Arcade;
using Varnholt.Playtest.Hub;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class BusinessJourneys : HubJourney
{
    [Fact]
    public void TheFirstMatchPaysForTheFirstUpgradeWhichTheNextReadyCardShows()
    {
        Arrive();
        Player.Unlock(Court);
        Player.PlayOneRound(Court);

        // The three stars a new player has are just enough for the court.
        Assert.Equal((0, 3), (Assets.Stars.RuntimeValue, Sent(HubEvent.CourtUnlocked)));
        AssertNear(12, Assets.Gold);
        AssertNear(5, Assets.Xp);

        Player.Buy(Court, Court.Details.upgrade1);
        Player.PlayOneRound(Court);

        // The card was drawn before the purchase, so that match still paid the old amount.
        AssertNear(2 + 12, Assets.Gold);
        // The purchase raises both amounts by the same factor: 12 x 1.155 = 13.86 for a win, and
        // 8.4 x 1.155 is about 9.7 for a loss.
        Assert.Equal(("+13.86", "+9.7"), (Matches.winCoinsText.Text, Matches.loseCoinsText.Text));
        Assert.Equal((11, 24, 10), (Sent(HubEvent.CourtGoldRowBought), Sent(HubEvent.MatchPaidGold), Sent(HubEvent.MatchPaidXp)));
    }

    [Fact]
    public void PoorOddsLoseUntilTheyAddUpAndTrainingTurnsThemGoodAgain()
    {
        Arrive(stars: 9);
        Player.Unlock(Court);
        // Kept while the odds are still good, to compare with the colour after the stats drop and
        // again after training.
        var goodColour = Matches.winPercText.Colour;
        Set(Assets.Agility, 63);
        Set(Assets.Stamina, 63);

        var results = new List<string>();
        for (var match = 0; match < 3; match++)
        {
            Player.PlayOneRound(Court);
            results.Add(NotificationManager.Instance!.notificationUI.messageText.Text);
        }

        Assert.Equal(["Match Lost", "Match Lost", "Match Won"], results);
        // A loss pays 8.4 gold and 2.5 XP against 12 and 5 for a win, so the three matches bring
        // 28.8 gold and 10 XP.
        AssertNear((2 * 8.4) + 12, Assets.Gold);
        AssertNear((2 * 2.5) + 5, Assets.Xp);
        Assert.NotEqual(goodColour, Matches.winPercText.Colour);

        Player.Unlock(Gym);
        Set(Assets.Agility, 125);
        Set(Assets.Stamina, 125);
        Player.PlayOneRound(Gym);
        Player.LevelUp();
        Player.Hub.Hud.TeamLevel.IncreaseLevel();
        Host.Play(3);

        // One training adds 5 to the 125 set above.
        AssertNear(130, Assets.Stamina);
        Assert.Equal((2, 2), (Assets.TeamLevel.RuntimeValue, Sent(HubEvent.TeamLevelRaised)));
        Assert.Equal(("58%", goodColour), (Matches.winPercText.Text, Matches.winPercText.Colour));
    }

    [Fact]
    public void CustomersComeThroughTheDoorsPayAndLeave()
    {
        Arrive(gold: 20);
        Player.Unlock(Shop);
        Player.Buy(Shop, Shop.Details.upgrade2);
        var door = Shop.Root.FindBelow<DoorScript>()!.leftDoor;

        // No customer may be there after 11 seconds, and exactly one after 12.5, which pins down
        // the time between arrivals.
        Host.Play(11);
        Assert.Null(Scenes.Find<CustomerAI>());
        Host.Play(1.5f);
        var customer = Assert.Single(Scenes.FindAll<CustomerAI>());
        Host.PlayUntil(() => door.LocalPosition.X > 1);
        Host.PlayUntil(() => Game.Shows("+4"));
        Host.PlayUntil(() => customer.IsDestroyed);

        // The upgrade used up the 20 gold, so what is left is the one customer's payment.
        AssertNear(4, Assets.Gold);
    }

    [Fact]
    public void ManagersRunBothBuildingsAndLeaveAMatchWithPoorOddsToThePlayer()
    {
        Arrive(gold: 5000, stars: 12);
        foreach (var building in new[] { Court, Gym })
        {
            Player.Unlock(building);
            // A manager is not on offer until the building has been raised, so Raise has to come
            // before Hire.
            Assert.False(building.Details.managerUnlocker!.IsActive);
            Player.Raise(building);
            Player.Hire(building);
        }
        Assert.Equal((150, 600), (Sent(HubEvent.CourtManagerHired), Sent(HubEvent.GymManagerHired)));

        ComeBack();
        Host.PlayUntil(() => Sent(HubEvent.MatchPaidGold) > 150 && Sent(HubEvent.TrainingPaidAgility) > 20, withinSeconds: 120);
        // The sums begin anew with the run, so 0 shows that loading a hired manager does not
        // report the hire again.
        Assert.Equal(0, Sent(HubEvent.CourtManagerHired));

        Set(Assets.Agility, 1);
        Set(Assets.Stamina, 1);
        Host.PlayUntil(() => Matches is { isMatchReady: true, HasPoorOdds: true });
        // Gives the manager ample time to act. The match must still be ready, because poor odds
        // are left to the player.
        Host.Play(5);
        Assert.True(Matches.isMatchReady);
        var arrow = Assert.Single(Arrows());
        Assert.Equal((Court.Root, 50), (arrow.target, arrow.Node.Position.X));

        Player.TryWalkUpTo(Court);
        Assert.True(Game.Shows("Low odds"));
        Player.Start(Court);
        Assert.True(Matches.isMatchInProgress);
        // Once the player starts the match by hand, the arrow that pointed to the court has to
        // disappear.
        Assert.Empty(Scenes.FindAll<IndicatorUI>());

        Set(Assets.Agility, 1e4);
        Host.PlayUntil(() => Matches is { isMatchReady: true, HasPoorOdds: false });
        // With good odds again the warning gives way to the automated text, and the manager then
        // starts the match without help.
        Host.Play(1.5f);
        Assert.Equal((false, true), (Matches.warningText.Node.IsActive, Matches.automatedText.IsActive));
        Host.PlayUntil(() => Matches.isMatchInProgress, withinSeconds: 1);
    }

    [Fact]
    public void AStartNeedsTheReadyStateSoADoubleTapPaysOnce()
    {
        Arrive(stars: 9);
        foreach (var building in new[] { Court, Gym })
        {
            Player.Unlock(building);
            Player.Start(building);
            // The second tap on the same button comes right after the start and must not begin or
            // pay another round.
            Host.Tap(HubPlayer.StartButtonOf(building));
        }
        Host.Play(5);
        var trainings = Gym.Details.gymManagerScript!;
        var timeLeft = (Matches.remainingTime, trainings.remainingTime);
        Matches.StartMatch();
        trainings.StartTraining();
        // Calling the scripts directly bypasses the button. An unchanged remaining time shows that
        // the running round was not restarted.
        Assert.Equal(timeLeft, (Matches.remainingTime, trainings.remainingTime));
        Host.Play(25);

        // One match pays 12 gold, and one training lifts agility from 100 to 105.
        AssertNear(12, Assets.Gold);
        AssertNear(105, Assets.Agility);
    }

    [Fact]
    public void APadThatIsShortLeadsToTheArcadeWhoseStarsPayTheRest()
    {
        Arrive();
        Player.WalkTo(Gym.Point.Position);
        Game.Tap(Player.Hub.OutOfStars.CloseButton);
        Host.Play(1);
        Assert.False(Game.Shows("Out of Stars!"));

        // The avatar has to step off the pad and back on before the window shows again, this time
        // to take its other way out.
        Player.WalkTo(Vector3.Zero);
        Player.WalkTo(Gym.Point.Position);
        Game.Tap("Play Arcade");
        var arcade = new ArcadePlayer(Game);
        foreach (var wayOut in new[] { "Next", "Next", "Base" })
        {
            arcade.PlayStage();
            arcade.Leave(wayOut);
        }
        Player.Arrive();

        // The avatar is back where it stood, so the pad goes on by itself.
        Host.PlayUntil(() => Gym.Details.buildingLvl == 1);
        // The three stages have one, two and three arenas at three stars each, which makes 18. The
        // pad had already taken the first 3 stars, so 3 more complete it.
        Assert.Equal((18 - 3, 3), (Assets.Stars.RuntimeValue, Sent(HubEvent.GymUnlocked)));
        Game.Tap("Arcade");
        Game.WaitForScene("MainScene");
    }
}
