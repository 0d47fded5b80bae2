/*
 * Plays whole arcade stages from start to exit and checks their results, stage counters, reported
 * events and saved stars. A test opens a Playthrough on an arcade scene, often with preset
 * counters, and hands it to an ArcadePlayer whose Choose property decides between good and bad
 * play. PlayStage returns the results of the stage's arenas, and Leave must follow before another
 * stage can be played. AssertSaved restarts the game, so it comes last in the tests that use it.
 */
using Brumvale.Quorvex;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;
using Varnholt.Tests.Quorvex;

namespace Varnholt.Tests.Journeys.Arcade;

public sealed class StageJourneys
{
    /// <summary>
    /// The balance of a playthrough with no preset stars. Saved totals are this amount plus what
    /// the test earned.
    /// </summary>
    private const int StartingStars = 3;

    [Fact]
    public void EightStagesWithTheirBattleEarnThreeStarsAnArenaAndTheStarsAreSaved()
    {
        using var game = new Playthrough(ArcadeScenes.Loading);
        var player = new ArcadePlayer(game);
        var played = new List<(string Scene, StageResult Result)>();
        while (played.Count < 9)
        {
            var result = player.PlayStage();
            // The scene name has to be read before Leave, which moves on to the next scene.
            played.Add((Scenes.ActiveName, result));
            player.Leave("Next");
        }

        // Index 4 makes the battle the fifth stage played. Both counters begin at 1, so eight
        // normal stages bring Normal to 9 and one battle brings Battle to 2.
        Assert.Equal(4, played.FindIndex(stage => stage.Scene == ArcadeScenes.Battle));
        Assert.Equal([1, 2, 3], played.Take(3).Select(stage => stage.Result.Arenas.Count));
        Assert.All(played.SelectMany(stage => stage.Result.Arenas), arena => Assert.Equal((true, 3), (arena.Won, arena.Stars)));
        Assert.Equal((9, 2), (StageCounter.Normal.Value, StageCounter.Battle.Value));
        AssertHeard(player, "Move<", "Careful!", "Give", "Battle", "Opponent", "Dunks", "Shortest", "Good Luck!", "Intercepting");
        AssertSaved(game, StartingStars + played.Sum(stage => stage.Result.Stars));
    }

    [Fact]
    public void TheSecondBattleIsFoughtAgainstARouteInEveryArena()
    {
        // The two counters are preset apart to show which one a battle moves: BattleStage goes
        // from 2 to 3 while Stage stays at 10.
        using var game = new Playthrough(ArcadeScenes.BattleLoading).Preset("Stage", 10).Preset("BattleStage", 2);
        var player = new ArcadePlayer(game);

        var result = player.PlayStage();
        player.Leave("Next");

        Assert.True(result.Won);
        Assert.All(result.Arenas, arena => Assert.False(arena.Forfeited));
        Assert.Equal((ArcadeScenes.Normal, 10, 3), (Scenes.ActiveName, StageCounter.Normal.Value, StageCounter.Battle.Value));
    }

    [Fact]
    public void TheOpponentWinsABattleAgainstLongRoutes()
    {
        using var game = new Playthrough(ArcadeScenes.Battle).Preset("BattleStage", 2);

        var result = new ArcadePlayer(game) { Choose = Choices.Worst }.PlayStage();

        Assert.Contains(result.Arenas, arena => !arena.Won);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADefendStageIsLostWithoutDefendersAndWonWithThem(int stage)
    {
        using var game = new Playthrough(ArcadeScenes.DefendLoading).Preset("Stage", 6).Preset("DefendStage", stage);
        var player = new ArcadePlayer(game) { Choose = Choices.Worst };

        var undefended = player.PlayStage();
        player.Leave("Retry");
        player.Choose = Choices.Best;
        var defended = player.PlayStage();
        // The absence of a button proves something only after it has had time to appear, so the
        // game plays on before the check.
        game.Host.Play(4);
        Assert.Null(game.FindButton("Base"));
        player.Leave("Next");

        Assert.False(undefended.Won);
        Assert.All(undefended.Arenas, arena => Assert.False(arena.Won));
        Assert.All(defended.Arenas, arena => Assert.Equal((true, 3), (arena.Won, arena.Stars)));
        // The normal counter stays at 6, and two attempts move the defend counter by one, because
        // the lost one does not count.
        Assert.Equal((6, stage + 1, 2), (StageCounter.Normal.Value, StageCounter.Defend.Value, DefendStatus.Value));
        Assert.Equal((2 * stage, stage, stage), (Event(0), Event(1), Event(2)));
        // The checks below hold for the first defend stage, where the passes are stolen and the
        // tutorial messages are heard.
        if (stage > 1) return;
        Assert.All(defended.Arenas, arena => Assert.True(arena.Stolen));
        AssertHeard(player, "Defend<", "Opponent", "Path", "intercept his", "Good Luck!");
    }

    [Fact]
    public void StolenPassesFailAStageWhichStillPaysAndCanBeTriedAgain()
    {
        using var game = new Playthrough(ArcadeScenes.Normal).Preset("Stage", 6);
        var player = new ArcadePlayer(game) { Choose = Choices.Worst };

        var lost = player.PlayStage();
        player.Leave("Retry");
        player.Choose = Choices.Best;
        var won = player.PlayStage();
        player.Leave("Base");

        Assert.All(lost.Arenas, arena => Assert.Equal((false, true), (arena.Won, arena.Stolen)));
        Assert.Equal((false, true), (lost.Won, won.Won));
        Assert.Equal((ArcadeScenes.BaseLoading, 7), (Scenes.ActiveName, StageCounter.Normal.Value));
        Assert.Equal((won.Stars, lost.Arenas.Count), (Event(26), Event(27)));
        var games = BVManager.instance.analyticsManager.GetSession().games;
        // Both attempts are recorded under level 6, since a loss leaves the counter alone and the
        // win moves it to 7 only afterwards.
        Assert.Equal([(6, "LOSE"), (6, "WIN")], games.Select(record => (record.level, record.status)));
        // The lost attempt pays too, so its stars are part of the saved total.
        AssertSaved(game, StartingStars + lost.Stars + won.Stars);
    }

    [Fact]
    public void AWatchedAdvertisementDoublesTheStarsAndAClosedOneChangesNothing()
    {
        using var game = new Playthrough(ArcadeScenes.Normal).Preset("Stage", 3);
        var player = new ArcadePlayer(game);
        player.PressPlay();
        player.PlayArena();

        // Closing the advert early must neither settle the result nor move to the next arena, so
        // the same result can still be doubled below.
        game.Tap("x2");
        game.Host.CloseAdvert();
        Assert.Equal(0, player.Stage.currentArena);
        player.DoublesStars = true;
        player.Collect();
        player.FinishStage();

        Assert.Equal(3, Event(28));
        // Three starting stars, plus three arenas at three stars doubled: 3 + 18 = 21.
        AssertSaved(game, StartingStars + (3 * 2 * 3));
    }

    private static int Event(int key) => ServicesRig.SumOfEvent(key);

    /// <summary>
    /// Compares the last messages, as many as there are keywords, in order. A message is turned
    /// into the first keyword of the list that it contains, or null if there is none. A message
    /// holding both "Battle" and "Opponent" therefore counts as "Battle", which matters when
    /// keywords are added or reordered.
    /// </summary>
    private static void AssertHeard(ArcadePlayer player, params string[] keywords) =>
        Assert.Equal(keywords, player.Heard.TakeLast(keywords.Length).Select(message => Array.Find(keywords, message.Contains)));

    /// <summary>
    /// Reads the balance after a restart, so it proves what was stored and not what was in memory.
    /// The next boot is sent straight to the normal arcade scene.
    /// </summary>
    private static void AssertSaved(Playthrough game, int stars)
    {
        game.SceneAfterBoot = ArcadeScenes.Normal;
        Assert.Equal(stars, game.Restart().WaitForScene(ArcadeScenes.Normal).Assets.Stars.RuntimeValue);
    }
}
