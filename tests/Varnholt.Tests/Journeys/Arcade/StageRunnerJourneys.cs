/*
 * Checks the finer rules of running a stage: which layout a counter selects, what an arena pays,
 * and that repeated or badly timed input takes effect once. Tests that need the real boot and
 * scenes use a Playthrough with preset counters. Those that need a known arena use an ArenaBench,
 * where a route is played as cell numbers made of row and column, so 32 is row 3, column 2.
 * Several tests call scene scripts directly to reach moments that ordinary taps would miss.
 */
using Varnholt.Content.Arcade;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;

namespace Varnholt.Tests.Journeys.Arcade;

public sealed class StageRunnerJourneys
{
    /// <summary>
    /// An index demands that exact table entry. Null stands for a counter far past the table, where
    /// an entry from 3 up to the last but one is accepted.
    /// </summary>
    [Theory]
    [InlineData(ArcadeScenes.Normal, "Stage", 7, 2)]
    [InlineData(ArcadeScenes.Battle, "BattleStage", 3, 2)]
    [InlineData(ArcadeScenes.Defend, "DefendStage", 2, 1)]
    [InlineData(ArcadeScenes.Normal, "Stage", int.MaxValue, null)]
    public void LaterStagesComeFromTheTable(string scene, string key, int counter, int? index)
    {
        using var game = new Playthrough(scene).Preset(key, counter).WaitForScene(scene);
        var stage = Scenes.Find<StageManagerScript>()!;
        var table = stage.LoadStages().Stages;

        var laidOut = stage.arenas.ConvertAll(arena => arena.Variation!.VariationNumber);
        // A stage is recognised by the variation numbers of its arenas, in order. Without a match
        // FindIndex gives -1, which lies below both ranges and fails the test.
        var found = table.FindIndex(entry => entry.Variations.Select(grid => grid.VariationNumber).SequenceEqual(laidOut));

        Assert.InRange(found, index ?? 3, index ?? table.Count - 2);
    }

    [Fact]
    public void AStageThatIsNotInTheTableIsReportedAndLeavesTheArenasAlone()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);

        bench.Player.Stage.SpawnStage(-1, isDefend: false);

        Assert.Equal(["Stage -1 not found!"], bench.Host.TakeErrors());
        // The usual route still passes, which shows that the failed spawn left the arena playable.
        Assert.True(bench.Play(32, 22, 12));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void AStoredCounterBelowOnePlaysTheFirstStage(int stored)
    {
        using var game = new Playthrough(ArcadeScenes.Normal).Preset("Stage", stored).WaitForScene(ArcadeScenes.Normal);

        Assert.True(game.Shows("Stage 1"));
        Assert.Single(Scenes.Find<StageManagerScript>()!.arenas);
    }

    [Fact]
    public void ALongerRouteEarnsOneStarAndSpareMovesCarryOver()
    {
        // The strings are rows 0 to 3 from top to bottom. The route 32, 23, 22, 12 goes round by
        // the extra figure at 23, although 32, 22, 12 would do, so it earns one star.
        using var bench = new ArenaBench(ArcadeMode.Normal, 12, ". . . . .", ". . o . .", ". . o o .", ". . o . .");

        bench.Play(32, 23, 22, 12);
        Assert.Equal(1, bench.Player.Stage.GetEarnedStars());
        bench.Player.Collect();
        bench.Player.WaitForTurn();

        // The starting 3 stars plus 1 make 4, and the 12 moves less the four figures of the route
        // leave 8 for the next arena.
        Assert.Equal((4, 8), (bench.Game.Assets.Stars.RuntimeValue, bench.Moves));
    }

    [Fact]
    public void AResultIsSettledOnceAndItsStarsSurviveAnInstantQuit()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);
        var stage = bench.Player.Stage;
        bench.Play(32, 22, 12);

        // The advert is opened first, then Continue is pressed twice, and the advert finishes
        // last. Three calls compete to settle one result, yet the stage may advance by a single
        // arena.
        bench.Game.Tap("x2");
        stage.ContinueButtonPressed();
        stage.ContinueButtonPressed();
        bench.Host.WatchAdvert();
        Assert.Equal(1, stage.currentArena);
        bench.Player.Choose = Choices.Best;
        bench.Player.PlayArena();
        bench.Player.Collect();

        // Three starting stars plus three for each of the two arenas make 9. A doubled or repeated
        // payment would give more.
        Assert.Equal(9, bench.Game.Restart().WaitForScene(ArcadeScenes.Normal).Assets.Stars.RuntimeValue);
    }

    [Fact]
    public void AFinishedArenaDoesNotPassAgainWhenTheNextRouteIsBegun()
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);
        bench.Play(32, 22, 12);
        bench.Player.Collect();
        bench.Host.PlayUntil(() => GameFlowControllerScript.gameState == GAME_STATE.PLAYING);

        // The press is not released, so the new route is still being dragged when the state is
        // checked. If the finished arena passed again, the state would leave DRAGGING.
        bench.Host.Press(Screen.Centre);
        bench.Host.Step(3);

        Assert.True(bench.Arena.Input!.IsRunning);
        Assert.Equal(GAME_STATE.DRAGGING, GameFlowControllerScript.gameState);
    }

    [Fact]
    public void PlayActsOnceAndItsClickPlacesNoDefender()
    {
        using var game = new Playthrough(ArcadeScenes.Defend).Preset("DefendStage", 2).WaitForScene(ArcadeScenes.Defend);
        game.Host.Play(3);
        var (play, stage) = (game.FindButton("Play")!, Scenes.Find<StageManagerScript>()!);
        var figure = stage.Node.FindBelow<DefendCell>()!.Node;
        // Puts the button on the screen right over a defend cell, so the tap below hits both.
        // FiguresUsed must stay 0.
        play.Node.Position = Camera.Main!.WorldToScreen(figure.Position.AtHeight(0.7f)).XY().WithZ();

        game.Host.Tap(play);
        // Setting the state by hand makes a second start visible: if Play acted again, it would
        // overwrite FINISH.
        GameFlowControllerScript.gameState = GAME_STATE.FINISH;
        play.Node.FindAbove<PlayButtonScript>()!.Play();

        Assert.Equal((0, GAME_STATE.FINISH), (stage.currentArenaManager!.FiguresUsed, GameFlowControllerScript.gameState));
    }

    [Fact]
    public void OnlyTheFirstPressThatLeavesAStageCounts()
    {
        using var game = new Playthrough(ArcadeScenes.Normal).Preset("Stage", 3);
        new ArcadePlayer(game).PlayStage();
        game.Host.Play(4);
        // Both buttons are looked up before the first tap, because that tap begins to leave the
        // scene they belong to.
        var (next, hub) = (game.FindButton("Next")!, game.FindButton("Base")!);

        game.Host.Tap(next);
        game.Host.Tap(next);
        game.Host.Tap(hub);
        game.Host.Play(2);

        // The counter moves from 3 to 4 once, and the later tap on Base does not change the
        // destination.
        Assert.Equal((ArcadeScenes.Normal, 4), (Scenes.ActiveName, StageCounter.Normal.Value));
    }

    /// <summary>
    /// The columns are the normal stage, the status before, the lit dots and the status after.
    /// Stage 6 with status 0 lights five dots and moves to status 1, the one in which the button
    /// works. Five dots alone are not enough: stage 12 with status 2 shows them too but keeps
    /// status 2 and a disabled button.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0)]
    [InlineData(3, 0, 2, 0)]
    [InlineData(6, 0, 5, 1)]
    [InlineData(7, 2, 1, 2)]
    [InlineData(11, 2, 5, 1)]
    [InlineData(12, 2, 5, 2)]
    [InlineData(8, 1, 5, 1)]
    public void TheDefendButtonCountsStagesTowardItsUnlock(int stage, int status, int dots, int statusAfter)
    {
        DefendModeButton script = null!;
        using var host = HeadlessHost.WithScene(root =>
        {
            (StageCounter.Normal.Value, DefendStatus.Value) = (stage, status);
            script = root.Attach(Canvas.Overlay("Hud")).AddDefendModeButton();
        });

        Assert.Equal(dots, script.indicatorsParent.Children.Count(dot => dot.Children[0].IsActive));
        Assert.Equal((statusAfter, statusAfter == 1), (DefendStatus.Value, script.button.IsInteractable));
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("0", 3)]
    [InlineData("soon", 3)]
    public void TheLevelFieldTakesOnlyAStageNumber(string typed, int stored)
    {
        using var bench = ArenaBench.Column(ArcadeMode.Normal);
        var scene = Scenes.Root;
        var field = scene.Attach(Canvas.Overlay("Tools")).Add(new TextField(new Label()) { Text = typed });

        field.Node.Add(new DebugLevelScript { inputText = field }).GO();
        bench.Host.Step();

        // The counter is 3 when the input is refused, so "stored != 3" also says whether the scene
        // should have been replaced. "0" and "soon" leave both as they were.
        Assert.Equal((stored, stored != 3), (StageCounter.Normal.Value, Scenes.Root != scene));
    }
}
