/*
 * Looks closely at matches on the court: how the opponent's level and stats follow the team's, how
 * a manager and a tap share one start button, and how figures pass the ball. The manager test also
 * runs on the gym, since both buildings work through the same kind of cycle.
 */
using Kestrow;
using Varnholt.Playtest.Hub;

namespace Varnholt.Tests.Journeys.Hub;

public sealed class CourtJourneys : HubJourney
{
    // The opponent begins at the team's stats over 1.052^4, and the targets are 100 times the powers of 1.3.
    [Theory]
    [InlineData(10, "1", "1", "21.04")]
    [InlineData(200, "2", "3", "171.78")]
    [InlineData(1e12, "60", "60", "858.92B")]
    public void TheOpponentBeginsBehindTheTeamAndGrowsUpToTheLastLevel(double own, string level, string nextLevel, string grown)
    {
        Arrive();
        Set(Assets.Agility, own);
        Set(Assets.Stamina, own);
        Player.Unlock(Court);
        Host.PlayUntil(() => Matches.isMatchReady);
        Assert.Equal(level, Matches.team2LvlText.Text);

        Player.PlayOneRound(Court);

        // At the last level, 60, the level stays the same after a round, while the lower row moves
        // from 2 to 3.
        Assert.Equal((nextLevel, grown), (Matches.team2LvlText.Text, Matches.team2StaminaText.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATapWhileAManagerReachesForTheButtonPaysOnce(int site)
    {
        Game.Preset("Street Courtlvl", 2).Preset("Corner Gymlvl", 2);
        Arrive(gold: 600);
        var (building, cycle) = (Player[site], HubPlayer.CycleOf(Player[site])!);
        Host.PlayUntil(() => cycle.IsReady);
        Player.Hire(building);
        // Long enough for the new manager to be reaching for the button, so the tap lands before
        // the manager's own start.
        Host.Play(0.6f);
        Host.Tap(HubPlayer.StartButtonOf(building));
        Assert.True(cycle.IsInProgress);

        Host.PlayUntil(() => !cycle.IsInProgress);
        Host.Play(10);

        // One building is at work in each case, so one of the sums is 0. A round pays 5, and a
        // double start would show as 10.
        Assert.Equal(5, Sent(HubEvent.MatchPaidXp) + Sent(HubEvent.TrainingPaidStamina));
    }

    [Fact]
    public void AFigureCanCatchAndPassByItself()
    {
        Game.Preset("Street Courtlvl", 1);
        Arrive();
        var figures = Matches.team1.FindAllBelow<IdleCourtBotScript>();
        // Sets the first figure's pass target and keeps it for the final check in the same
        // statement.
        var receiver = figures[0].nextBot = figures[1].Node.Require<BotScript>();

        figures[0].Run(figures[0].Catch(delay: 1));
        Host.Play(2.1f);
        // A running tween at this moment means that the ball is on its way between the figures.
        Assert.NotNull(Matches.basketBall.Require<BallScript>().currentTween);
        Host.Play(3);

        // The ball has arrived when it hangs on the receiver's catch point without any offset.
        Assert.Equal((receiver.catchPoint, Vector3.Zero), (Matches.basketBall.Parent, Matches.basketBall.LocalPosition));
    }
}
