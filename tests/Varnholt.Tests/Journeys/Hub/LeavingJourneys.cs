/*
 * Checks that quitting, being killed or going to the arcade neither loses nor repeats a payment.
 * The journeys bring the hub to a chosen moment, such as a match under way or coins in the air,
 * break off there, and come back through ComeBack or a bare restart. They then play on long enough
 * for whatever was pending to finish before they compare the purse, the levels and the timers.
 * Values needed for comparison are read before the break.
 */
using Kestrow;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class LeavingJourneys : HubJourney
{
    [Fact]
    public void AnAvatarLeftOnACourtIsFoundThereHoweverLongTheFirstFrame()
    {
        Arrive();
        Player.Unlock(Court);
        Host.Play(3);
        Player.WalkTo(Court.Root.Position + (Vector3.UnitZ * 7));
        var left = Player.Position;

        // The longest frame gives movement its largest single step just as the scene loads, which
        // is when a figure could be thrown off its spot.
        Host.FrameLength = Clock.LongestFrame;
        Game.Restart().WaitForScene("Base 1");
        Assert.InRange(Vector3.Distance(left, Player.Position), 0, 0.1f);
    }

    /// <summary>
    /// The cases fall on both sides of second 18, up to which the match must still be running after
    /// the return. The earlier full round and the interrupted one together make 24 gold and 10
    /// experience, so a lost or repeated payment shows in the totals.
    /// </summary>
    [Theory]
    [InlineData(1)] // the figures are still walking on
    [InlineData(10)]
    [InlineData(18.5f)] // the banner slides in
    [InlineData(20.4f)] // the coins are in the air
    [InlineData(21.5f)]
    public void AMatchPaysOnceWheneverTheGameIsQuit(float seconds)
    {
        Arrive();
        Player.Unlock(Court);
        Player.PlayOneRound(Court);
        Player.Start(Court);
        Host.Play(seconds);

        ComeBack();
        Assert.Equal(seconds < 18, Matches.isMatchInProgress);
        // Long enough for a match broken off after one second to run to its end and pay.
        Host.Play(25);

        AssertNear(24, Assets.Gold);
        AssertNear(10, Assets.Xp);
        Assert.Equal("90.36", Matches.team2AgilityText.Text);
    }

    [Fact]
    public void AGameThatDiesWhileMinimisedKeepsItsMatchAndItsPartPayment()
    {
        Arrive(stars: 4);
        Player.Unlock(Court);
        Player.Start(Court);
        Player.WalkTo(Gym.Details.unlocker.Position);
        Host.Play(2);
        // The court takes three of the four stars and the pad the last one, which leaves 5 of the
        // gym's 6 to pay.
        var (timeLeft, unpaid) = (Matches.remainingTime, Gym.Details.unlockerScript.GetRemainingResourceAmount());

        Host.Game.SetPaused(true);
        Host.Kill(TimeSpan.FromSeconds(3));
        Player.Arrive();

        Assert.True(Matches.isMatchInProgress);
        // The clock must count the three seconds away. The range reaches to 5 because arriving
        // takes some time as well.
        Assert.InRange(timeLeft - Matches.remainingTime, 3, 5);
        Assert.Equal((5, 5), (unpaid, Gym.Details.unlockerScript.GetRemainingResourceAmount()));
    }

    /// <summary>
    /// Both ways of leaving are tried early in the training and near its end. Agility and stamina
    /// start at 100, so 105 means that one training was paid, and 110 would mean two.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(14.5f, true)]
    [InlineData(1, false)]
    [InlineData(16.4f, false)] // the rewards are in the air
    public void ATrainingPaysOnceWheneverTheHubIsLeft(float seconds, bool forTheArcade)
    {
        Arrive(stars: 6);
        Player.Unlock(Gym);
        Player.Start(Gym);
        Host.Play(seconds);
        if (forTheArcade)
        {
            Game.Tap("Arcade");
            Game.WaitForScene("MainScene");
        }

        ComeBack();
        if (!forTheArcade) Assert.Equal(seconds < 14, Gym.Details.gymManagerScript!.isTrainingInProgress);
        Host.Play(20);

        AssertNear(105, Assets.Agility);
        AssertNear(105, Assets.Stamina);
    }

    [Fact]
    public void AQueueOfResultsAndAGiftInTheAirArePaidOnceThoughTheGameIsQuit()
    {
        Arrive();
        Player.Unlock(Court);
        var door = Scenes.Find<RewardGuyManagerScript>()!;
        // The visitor is copied from the door's own prefab and initialised by hand, which spares
        // the wait for one to turn up.
        var visitor = door.rewardGuyPrefab.Copy(door.spawnPoints[0].Position);
        visitor.Initialize(door.targetPositions, door.exitPoint, door.player, door.rewardSpawnPoint, door);
        Host.PlayUntil(() => visitor.attachedCollider.IsEnabled);
        Host.Play(1);
        Player.TakeGift(visitor);
        for (var i = 0; i < 3; i++)
            NotificationManager.Instance!.ShowNotification("A", "Match Won", default, new(0, 4), Building_Type.Court, true);
        // Nothing has reached the purse yet, so whatever is found after the return must have been
        // paid because of the quit.
        Assert.Equal((0, 0), (Assets.Gold.RuntimeValue.ToDouble(), Assets.Stars.RuntimeValue));

        ComeBack();
        Host.Play(3);

        AssertNear(3 * 4, Assets.Xp);
        // A gift is either gold or stars. With a gift of 4 stars the expected gold is 4 - 4 = 0,
        // and with 100 gold it is 100 - 0 = 100, so one line covers both.
        AssertNear(visitor.rewardAmount.ToDouble() - Assets.Stars.RuntimeValue, Assets.Gold);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3.8f)] // the reward is in the air
    public void ABuildingLevelSurvivesWithItsRewardAndItsFreshRows(float seconds)
    {
        Arrive(gold: 1000, stars: 6);
        Player.Unlock(Court);
        Player.MaxOutRows(Court);
        Player.Buy(Court, Court.Details.buildingUpgrade);
        Host.Play(seconds);

        ComeBack();
        Host.Play(5);

        AssertNear(20, Assets.Xp);
        // The court is at level 2, its first row has begun again at 1, and the six stars are gone:
        // three for the unlocking and three for the level.
        Assert.Equal((2, 1, 0), (Court.Details.buildingLvl, Court.Details.upgrade1.currentLvl, Assets.Stars.RuntimeValue));
        Assert.True(Game.Shows("Coins per match"), "The card is open for a player who was left standing on the spot.");
    }

    [Fact]
    public void APaymentCutShortByAQuitGoesOnWhereItWas()
    {
        Arrive(stars: 11);
        Player.WalkTo(Player[3].Point.Position);
        // Stopping at 6 of 11 stars leaves the pad half paid. Its price is 10, so one star must
        // remain once the payment has been completed.
        Host.PlayUntil(() => Assets.Stars.RuntimeValue == 6);

        ComeBack();
        Host.PlayUntil(() => Player[3].Details.buildingLvl == 1);

        Assert.Equal((1, 5), (Assets.Stars.RuntimeValue, Sent(HubEvent.CourtUnlocked)));
    }

    /// <summary>
    /// The court takes 3 of the 13 stars and the pad asks for the other 10, so the stars left in
    /// the purse and the amount still unpaid stay equal throughout.
    /// </summary>
    [Fact]
    public void AHalfPaidPadAndARunningMatchOutliveAQuitInTheVeryFirstFrames()
    {
        Arrive(stars: 13);
        Player.Unlock(Court);
        Player.Start(Court);
        Player.WalkTo(Player[3].Point.Position);
        Host.PlayUntil(() => Assets.Stars.RuntimeValue < 7);
        Player.Push(-Vector2.UnitY, 0.4f);
        var unpaid = Assets.Stars.RuntimeValue;

        // Two restarts follow one another with no play between them, so the second quit strikes
        // just after the scene has loaded.
        Game.Restart().WaitForScene("Base 1");
        ComeBack();

        Assert.InRange(unpaid, 1, 6);
        Assert.Equal(unpaid, Assets.Stars.RuntimeValue);
        Assert.Equal(unpaid, Player[3].Details.unlockerScript.GetRemainingResourceAmount());
        Assert.True(Matches.isMatchInProgress);
    }

    [Fact]
    public void AfterTwentyMinutesTheMatchHasEndedOnceAndTheShopsTakingsAreOfferedOnce()
    {
        Arrive(stars: 6);
        Player.Unlock(Shop);
        Player.Unlock(Court);
        Player.Start(Court);

        ComeBack(TimeSpan.FromMinutes(20));
        var away = Player.Hub.Away;
        Assert.StartsWith("20m", away.timeAwayText.Text, StringComparison.Ordinal);
        Assert.Equal(20 * 4 * 4 / 4, away.earnedCoins.ToDouble(), tolerance: 0.5);
        Assert.True(Matches.isMatchReady);
        Game.Tap(away.claimButton);
        // A second tap on the same button must not pay the takings again, which the gold checked
        // after the next return would show.
        Host.Tap(away.claimButton);

        // Fourteen minutes away are too few for the welcome window. The 12 gold come from the
        // match that ended during the first absence.
        ComeBack(TimeSpan.FromMinutes(14));
        AssertNear(12 + away.earnedCoins.ToDouble(), Assets.Gold);
        Assert.False(Game.Shows("Welcome Back!"));
    }

    [Fact]
    public void AManagedCourtEarnsForAnHourAtMostWhichAnAdvertisementDoubles()
    {
        Game.Preset("Street Courtlvl", 9).Preset("Street CourtManagerState", 1).Preset("Park Courtlvl", 1);
        Arrive();

        ComeBack(TimeSpan.FromDays(2));
        Host.WaitUntilAdvertIsReady();
        Game.Tap("Claim x2");
        // An advertisement that is closed early pays nothing and leaves the offer standing, so it
        // can be claimed again and watched.
        Host.CloseAdvert();
        Host.WaitUntilAdvertIsReady();
        Game.Tap("Claim x2");
        Host.WatchAdvert();
        Host.Play(1);

        // Two days count as 3600 seconds: 12 * 3600 / 19 / 4 is about 568.4, and doubled about
        // 1136.8.
        AssertNear(2 * (12 * 3600 / 19.0 / 4), Assets.Gold);
        Assert.Equal(1, Sent(HubEvent.AwayEarningsDoubled));
    }
}
