/*
 * Covers buying rows, building levels and managers with gold, stars or advertisements, and the
 * cards on which this is done. The journeys arrive with a purse chosen to lie just below, at or
 * above a price, unlock a building and buy through the player. Several then repeat a purchase or
 * call it directly to show that a limit holds.
 */
using Kestrow;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class UpgradeJourneys : HubJourney
{
    [Fact]
    public void ACourtRisesToItsLastLevelForStarsAndItsRewardsRaiseThePlayer()
    {
        Arrive(gold: 1e6, stars: 20);
        Player.Unlock(Court);
        for (var level = 2; level <= 5; level++) Player.Raise(Court);
        Host.Play(1);

        // Four rounds of four purchases, each compounding on the one before.
        AssertNear(12 * Math.Pow(1.155, 4 * (1 + 2 + 3 + 4)), Court.Details.upgrade1.currentStat);
        // Level 2 brings 20 experience and each later level 10 more, 140 in all, which LevelUp
        // then turns into player levels.
        AssertNear(20 + 30 + 40 + 50, Assets.Xp);
        // Of the 20 stars the unlocking takes 3 and the four raises 3 each, which leaves 5.
        Assert.Equal((5, 5), (Court.Details.buildingLvl, Assets.Stars.RuntimeValue));
        Assert.True(Game.Shows("Fully Upgraded!"));

        Player.LevelUp();
        // The event adds up the levels reached, 2 + 3 + 4 = 9, rather than counting three rises.
        Assert.Equal((4, 2 + 3 + 4), (Assets.ManagerLevel.RuntimeValue, Sent(HubEvent.PlayerLevelRaised)));
        // These calls go past the buttons, so the limits have to hold in the methods themselves:
        // no level, star or row may change.
        Player.Hub.Hud.PlayerLevel.IncreaseLevel();
        Court.Details.buildingUpgrade.BuyWStars();
        Court.Details.upgrade1.Buy();
        Assert.Equal((4, 5, 5), (Assets.ManagerLevel.RuntimeValue, Assets.Stars.RuntimeValue, Court.Details.upgrade1.currentLvl));
    }

    [Fact]
    public void AnAdvertisementBuysARowThatIsNearlyAffordableButOnlyWhenWatched()
    {
        Arrive(gold: 7.5);
        Player.Unlock(Court);
        // With 7.5 gold the first row, at 10, is near enough for an advertisement, while the
        // second is too dear and stays shut.
        var (near, far) = (Court.Details.upgrade1, Court.Details.upgrade2);

        Game.Tap(near.upgradeButton);
        Assert.Equal(("<s>$10</s>", false), (near.adConditionText.Text, far.upgradeButton.IsInteractable));
        Host.CloseAdvert();
        Assert.Equal(1, near.currentLvl);

        Player.Buy(Court, near);
        // The row has risen for the advertisement alone, so the gold is untouched. Its value went
        // from 12 to 12 * 1.155 = 13.86.
        AssertNear(7.5, Assets.Gold);
        Assert.Equal((2, 1, 1), (near.currentLvl, Sent(HubEvent.UpgradeForAd), Sent(HubEvent.CourtGoldRowForAd)));
        Assert.Equal("$13.86 <size=15><color=green>(+4.63)</color></size>", near.statusText!.Text);
    }

    [Fact]
    public void ARowThatWaitedForAnAdvertisementStaysShutOnceItIsMaxed()
    {
        Arrive(gold: 7.5);
        Player.Unlock(Court);
        var row = Court.Details.upgrade1;
        // No advertisement can load, so the row is left waiting for one while it is bought up to
        // its maximum with gold.
        Advertisements.Mediation.FailsToLoad = true;
        Player.Buy(Court, row);
        Set(Assets.Gold, 500);
        Court.Details.UpdateAllBuyButtonsStates();
        while (!row.IsMaxed) Player.Buy(Court, row);
        // Nine tenths of the price would normally qualify the row for an advertisement, so only
        // its being maxed can keep the button shut when one becomes ready.
        Set(Assets.Gold, row.currentCost.ToDouble() * 0.9);

        Advertisements.Mediation.FailsToLoad = false;
        Host.WaitUntilAdvertIsReady();
        Host.Step(2);

        Assert.Equal(("Max", false), (row.lvlText.Text, row.upgradeButton.IsInteractable));
    }

    [Fact]
    public void ALevelWaitsForTheTrainingAndIsBoughtOnceHoweverSoonThePlayerWalksOff()
    {
        Arrive(gold: 1000, stars: 6);
        Player.Unlock(Gym);
        Player.Start(Gym);
        Player.MaxOutRows(Gym);
        Assert.True(Game.Shows("Can't upgrade while training is in progress"));
        // The gold is noted after the rows have been paid for, so the later difference is the
        // price of the level alone.
        var (row, gold) = (Gym.Details.buildingUpgrade, Assets.Gold.RuntimeValue.ToDouble());

        Player.Buy(Gym, row);
        Assert.False(Gym.Details.gymManagerScript!.isTrainingInProgress);
        Gym.Details.UpdateAllBuyButtonsStates();
        // The refresh and the second tap come while the first purchase is still playing out. Only
        // 80 gold may go, and the next price is 80 * 2.1 = 168.
        Host.Tap(row.upgradeButton);
        Player.WalkTo(Vector3.Zero);
        Host.Play(5);

        AssertNear(gold - 80, Assets.Gold);
        AssertNear(20, Assets.Xp);
        AssertNear(80 * 2.1, row.currentCost);
        ComeBack();
        Assert.Equal((2, 1), (Gym.Details.buildingLvl, Gym.Details.upgrade2.currentLvl));
    }

    [Fact]
    public void AManagersCardStaysOpenForAPlayerWhoStepsOffAndStraightBackOn()
    {
        Game.Preset("Street Courtlvl", 2);
        // One gold short of the price of 150, so the card opens with its button shut.
        Arrive(gold: 149);
        var pad = Court.Details.managerUnlockerScript!;
        Player.WalkTo(pad.Node.Position);
        Assert.False(pad.buyButton.IsInteractable);

        Set(Assets.Gold, 150);
        // The push is just long enough to leave the pad, and the player returns before the card
        // has closed.
        Player.Push(-Vector2.UnitY, 0.22f);
        Player.WalkTo(pad.Node.Position);
        Host.Play(1);
        Game.Tap("Hire");

        AssertNear(0, Assets.Gold);
        Assert.True(Court.Details._attachedManager!.isManagerActive);
    }

    [Fact]
    public void FromEveryCornerOfTheSpotBothCardsCanBeTappedToTheirEdges()
    {
        Arrive();
        Player.Unlock(Court);
        Host.Play(4);
        Button[] buttons = [Matches.startMatchButton, Court.Details.upgrade1.upgradeButton, Court.Details.upgrade2.upgradeButton];

        // The corners lie 1.1 units out from the point on both axes, where the view of the cards
        // is most askew.
        foreach (var corner in new Vector3[] { new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1) })
        {
            Player.WalkTo(Court.Point.Position + (corner * 1.1f));
            foreach (var button in buttons)
            {
                var (box, canvas) = (button.Box, Canvas.Of(button.Node)!);
                // Points at 0.98 of the box's corners lie just inside the edge, where rounding
                // cannot push them off the button. Each must hit this button and not something
                // drawn over it.
                Vector2[] ends = [box.Area.Min * 0.98f, box.Area.Max * 0.98f];
                var edges = Array.ConvertAll(ends, end => canvas.ToScreen(box.ToWorld(end.WithZ())));
                Assert.All(edges, edge => Assert.Same(button, PointerTarget.At(edge)));
                Assert.True(edges[1].Y - edges[0].Y > 55 && edges[0].X > 0 && edges[1].X < Screen.Width);
            }
        }
    }
}
