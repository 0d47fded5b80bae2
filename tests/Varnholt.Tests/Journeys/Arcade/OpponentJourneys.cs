/*
 * Checks the computer opponent in battles, where it races the player, and in defence, where the
 * player places figures to stop it. Each test lays out a small grid on an ArenaBench, acts by taps
 * or a chosen set of cells, and compares moves, routes or the result. The using declaration ends
 * the playthrough even when an assertion fails.
 */
using Varnholt.Content.Arcade;

namespace Varnholt.Tests.Journeys.Arcade;

public sealed class OpponentJourneys
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void ItsRoutesFitItsBudgetWhateverTheFiguresCost(int budget, int routes)
    {
        // Each figure is marked -3, more than the smaller budgets could pay, yet routes are found
        // from a budget of 2. The marks therefore do not count for the opponent.
        using var bench = new ArenaBench(ArcadeMode.Battle, budget, ". . . . .", ". . . -3 .", ". . . -3 .", ". . . -3 .");

        Assert.Equal(routes, bench.Arena.pathManagerScript.FindAffordablePaths().Count);
    }

    [Fact]
    public void ItForfeitsABattleWhenThePlayerHasClaimedItsOnlyWay()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Battle);

        Assert.True(bench.Play(32, 22, 12));
        Assert.Empty(bench.Arena.aIEnemyScript!.path);
    }

    [Fact]
    public void ItsLateBallDecidesNoLaterArena()
    {
        using var bench = new ArenaBench(ArcadeMode.Battle, 4, ". . . . o", ". o . . .", "o o . . o", ". o . o .");
        Assert.True(bench.Play(31, 21, 11));
        var lateBall = bench.Arena.aIEnemyScript!.basketBall;
        Assert.False(lateBall.IsOutOfPlay);
        // Pausing the flight holds the ball in play after the player has won, so that it can land
        // once the next arena has begun.
        lateBall.currentTween!.Pause();

        bench.Player.Collect();
        bench.Host.PlayUntil(() => bench.Player.Arena != bench.Arena);
        // The shooter is the last but one on the path, which ends with the target of the shot.
        var shooter = bench.Arena.aIEnemyScript.path[^2].Require<BotScript>();
        bench.Player.Stage.Run(shooter.Throw());
        bench.Host.PlayUntil(() => lateBall.IsOutOfPlay);

        // bench.Arena is still the first arena and Player.Arena the current one; the late ball may
        // mark neither as won by the opponent.
        Assert.Equal((false, false), (bench.Arena.aiWon, bench.Player.Arena.aiWon));
    }

    [Fact]
    public void ACellChangesSideAtTheTapAndCannotBeRefundedTwice()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Defend);

        bench.Tap(12);
        bench.Tap(12);
        // The second tap comes too soon to take the figure back, so one move stays spent. The
        // route is already closed at this point, without waiting for any change of look.
        Assert.Equal((2, 1), (bench.Moves, bench.Arena.FiguresUsed));
        Assert.Empty(bench.Arena.pathManagerScript.FindAffordablePaths());

        bench.Host.Play(1.3f);
        // Three taps may give back one move only: 2 becomes 3, not 4 or 5.
        for (var tap = 0; tap < 3; tap++)
        {
            bench.Tap(12);
            bench.Host.Play(0.3f);
        }

        Assert.Equal((3, 0), (bench.Moves, bench.Arena.FiguresUsed));
        Assert.NotEmpty(bench.Arena.pathManagerScript.FindAffordablePaths());
    }

    [Fact]
    public void OneTapBetweenTwoFiguresSpendsNoMoreThanIsLeft()
    {
        using var bench = new ArenaBench(ArcadeMode.Defend, 1, ". . . . .", ". o o . .", ". . . . .", ". . o . .");
        var cells = bench.Arena.Node.FindAllBelow<DefendCell>();
        // Puts two cells half a unit apart so that one tap can reach both. With one move left,
        // accepting both would take the count to -1.
        cells[0].Node.Position = cells[1].Node.Position - (Vector3.UnitX * 0.5f);

        bench.Tap(12);

        Assert.Equal((0, 1), (bench.Moves, bench.Arena.FiguresUsed));
    }

    [Fact]
    public void AFigureInsideTheRadarIsRefusedWithAWarning()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Defend);

        bench.Tap(32);
        bench.Host.Play(0.5f);
        Assert.True(bench.Game.Shows("Too close"));
        Assert.Equal(3, bench.Moves);

        // The warning has gone 2.7 s after the tap, and the refused figure cost nothing.
        bench.Host.Play(2.2f);
        Assert.False(bench.Game.Shows("Too close"));
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(12, false)]
    public void ADefenceWinsByAStealOrByLeavingNoRoute(int defender, bool steals)
    {
        using var bench = ArenaBench.Column(ArcadeMode.Defend);
        bench.Player.Choose = _ => bench.Cells(defender);

        var result = bench.Player.PlayArena();

        Assert.Equal((true, steals, !steals), (result.Won, result.Stolen, result.Forfeited));
    }

    [Fact]
    public void AStolenFirstShotStillDecidesTheArena()
    {
        using var bench = new ArenaBench(ArcadeMode.Defend, 2, ". . o . .", ". . . . .", ". . . . .", ". . . . .");
        // Starts the opponent in row 1, right in front of the only figure, so its path has two
        // entries and its first throw is already the shot.
        bench.Arena.aIEnemyScript!.Node.LocalPosition = StageGrid.Position(1, 2);

        Assert.True(bench.Play(02));
        Assert.Equal(2, bench.Arena.aIEnemyScript.path.Count);
    }
}
