/*
 * Checks how the player draws a route, what it costs, and how the passes along it are stolen, sped
 * up or freed of the tutorial. Most tests drag over cells of an ArenaBench and compare figures
 * used and moves left; the last one plays the shipped scene with its tutorial. Rows 1 to 3 run
 * from far to near, so routes start in row 3.
 */
using Varnholt.Content.Arcade;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;

namespace Varnholt.Tests.Journeys.Arcade;

public sealed class RouteJourneys
{
    /// <summary>
    /// The first figure costs one move. With 4, the -3 then fits exactly: 4 - 1 - 3 = 0. With 3
    /// only 2 are left, so it is refused. A +2 gives 2 - 1 + 2 = 3, but with a budget of 1 nothing
    /// is left after the first figure and even a bonus cannot join.
    /// </summary>
    [Theory]
    [InlineData("-3", 4, 2, 0)]
    [InlineData("-3", 3, 1, 2)]
    [InlineData("+2", 2, 2, 3)]
    [InlineData("+2", 1, 1, 0)]
    public void AFigureJoinsOnlyWithinTheBudgetAndLettingGoRefundsIt(string second, int budget, int joined, int left)
    {
        using var bench = new ArenaBench(ArcadeMode.Normal, budget, ". . . . .", ". . . . .", $". . {second} . .", ". . o . .");

        bench.Player.DragOver(bench.Cells(32, 22));
        Assert.Equal((joined, left), (bench.Arena.FiguresUsed, bench.Moves));

        bench.Host.Release();
        bench.Host.Play(0.5f);
        // Letting go short of the hoop restores the full budget, and the second figure shows its
        // mark again.
        Assert.Equal((budget, GAME_STATE.PLAYING), (bench.Moves, GameFlowControllerScript.gameState));
        Assert.True(bench.Game.Shows(second));
    }

    [Fact]
    public void DraggingBackTakesBackTheLaterFiguresWhoStayClaimed()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);
        var controls = bench.Arena.controlsManagerScript!;
        bench.Player.DragOver(bench.Cells(32, 22, 12));
        bench.Player.DragToHoop();
        var last = controls.selectedPlayers[^1];

        // The hoop is lost and found again at once, which must not leave a second scroll running.
        controls.RemoveBotsAfter(last);
        bench.Host.Step();

        bench.DragTo(32);

        // Back at the first figure, one move of three stays spent and the hoop is dropped.
        Assert.Equal((1, 2, null), (bench.Arena.FiguresUsed, bench.Moves, controls.net));
        Assert.Equal(3, controls.line.PointCount);
        // Figures taken off the route still belong to the player but get their normal material
        // back.
        Assert.True(last.isPlayerBot);
        Assert.Same(last.normalMaterial, last.skinnedMeshRenderer.Material);
        var scrolled = controls.line.Material.TextureOffset;
        // An unchanged offset after more frames proves that no scroll is still running on the
        // line.
        bench.Host.Play(0.2f);
        Assert.Equal(scrolled, controls.line.Material.TextureOffset);
    }

    [Fact]
    public void OnlyATouchThatBeginsDuringThePassesDoublesTheSpeed()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);
        bench.Player.Draw(bench.Cells(32, 22, 12));
        // This touch begins before the passes do, so even when held for three seconds it leaves
        // the speed at 1. Only the fresh press below doubles it.
        bench.Host.Press(Screen.Centre);
        bench.Host.Play(3);
        Assert.Equal((true, 1), (bench.Player.Stage.moveFasterSystem.showText, Clock.Scale));

        bench.Host.Release();
        bench.Host.Press(Screen.Centre);
        Assert.Equal(2, Clock.Scale);

        bench.Host.PlayUntil(() => bench.Arena.playerWon);
        // One more frame after the win is allowed for the speed to return to normal.
        bench.Host.Step();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The guard X stands at 32 in the first three cases and at 21 in the last. The pass from 31 to
    /// 22 cuts its corner and the one from 31 to 33 runs straight through it, so both are stolen.
    /// From 31 to 21, or by way of 23 past the guard at 21, the line stays clear.
    /// </summary>
    [Theory]
    [InlineData(". . o . .", ". o . . .", ". o X . .", new[] { 31, 21, 12 }, true)]
    [InlineData(". . o . .", ". . o . .", ". o X . .", new[] { 31, 22, 12 }, false)]
    [InlineData(". . . o .", ". . . o .", ". o X o .", new[] { 31, 33, 23, 13 }, false)]
    [InlineData(". . o . .", ". X . o .", ". . o . .", new[] { 32, 23, 12 }, true)]
    public void APassIsStolenWhenItsLineCrossesAZone(string far, string middle, string near, int[] route, bool wins)
    {
        using var bench = new ArenaBench(ArcadeMode.Normal, 4, ". . . . .", far, middle, near);

        Assert.Equal(wins, bench.Play(route));
    }

    [Fact]
    public void AStolenBallIsNotStolenAgainOnItsWayToTheHoop()
    {
        // The pass from 21 to 23 runs through the guard at 22. The second guard, at 32, must not
        // take the ball as well.
        using var bench = new ArenaBench(ArcadeMode.Normal, 4, ". . . . .", ". . . o .", ". o X o .", ". o X . .");

        Assert.False(bench.Play(31, 21, 23, 13));
        Assert.Single(bench.Arena.Node.FindAllBelow<IntercepterEnemyScript>(), guard => guard.intercepted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void TheMechanicsTutorialClosesForGoodWhenThePassesBegin(int status)
    {
        using var game = new Playthrough(ArcadeScenes.Normal);
        var player = new ArcadePlayer(game);
        player.PressPlay();
        var tutorial = player.Stage.tutorialScript!;
        // The waits bring the tutorial to different points: still at 0 after 0.55 s, at 1 after 4
        // s, and at 3 once the tap below has moved it on.
        game.Host.Play(status == 0 ? 0.55f : 4);
        if (status == 3)
        {
            game.Host.Tap(new Vector2(60, 300));
            game.Host.PlayUntil(() => game.Shows("on you way") && player.Arena.pathManagerScript.Node.Children[1].IsActive);
        }

        Assert.Equal(status, tutorial.tutorialStatus);
        Assert.DoesNotContain("Tap", tutorial.view.tapToContinueText.Text);

        // Drawing a route without finishing the tutorial must take it to 4 from whichever step it
        // was at, with overlay and hand gone after the passes.
        player.Draw(Choices.Best(player.View));
        game.Host.Play(2);
        Assert.Equal(4, tutorial.tutorialStatus);
        player.WatchPasses();

        Assert.False(tutorial.view.overlayParent.IsActive);
        Assert.Equal(0, tutorial.hand.LocalScale.X);
    }
}
