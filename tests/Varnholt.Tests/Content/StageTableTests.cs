using Varnholt.Content.Arcade;
using Varnholt.Playtest.Solver;
using Varnholt.Playtest.Tables;

namespace Varnholt.Tests.Content;

/// <summary>The solver judges every arena, and a sample is played. The playtest tool's sweep plays them all.</summary>
public sealed class StageTableTests
{
    [Theory]
    [InlineData("normal")]
    [InlineData("battle")]
    [InlineData("defend")]
    public void EveryArenaIsFairWhetherGeneratedOrMadeByHand(string table)
    {
        var mode = ModeOf(table);
        var stages = StageJson.Read<StageList>(mode.ReadTable()).Stages;
        Assert.InRange(stages.Count, 100, 300);
        Assert.All(stages, stage => Assert.InRange(stage.Variations.Count, 2, 4));
        Assert.All(
            stages.SelectMany(stage => stage.Variations).Concat(mode.Lessons.SelectMany(lesson => lesson)),
            variation => Assert.True(new ArenaModel(mode, variation).IsFair()));
    }

    [Theory]
    [InlineData("normal", ". . . . .", ". . o . .", ". . -3 . .", ". . o . .")] // Too dear.
    [InlineData("normal", ". . o . .", ". . o . .", ". . o . .", ". . o . .")] // A fourth team-mate is in the way of the shot.
    [InlineData("normal", ". . . . .", ". . o . .", ". o X . .", ". o . . .")] // The second pass crosses the zone.
    [InlineData("battle", ". . . . .", ". o . o .", ". o . . .", ". o . o .")] // The opponent skips a row and is always first.
    [InlineData("battle", ". . . . .", "o . . . .", "o . . . .", ". o . . .")] // The opponent has no route.
    [InlineData("defend", ". . . . .", ". . o . .", ". . . . .", ". . o . .")] // A defender can only block, never steal.
    public void TheSolverRefusesUnfairGrids(string table, params string[] rows) =>
        Assert.False(new ArenaModel(ModeOf(table), GridSketch.Read(moves: 4, par: 3, rows)).IsFair());

    [Theory]
    [InlineData("normal", Tactic.Best, 60)]
    [InlineData("normal", Tactic.Best, 10)]
    [InlineData("normal", Tactic.Worst, 10)]
    [InlineData("battle", Tactic.Best, 30)]
    [InlineData("battle", Tactic.Careless, 30)]
    [InlineData("defend", Tactic.Best, 10)]
    [InlineData("defend", Tactic.Worst, 30)]
    public void TheRealScenesPlayAsTheSolverSays(string table, Tactic tactic, int framesPerSecond)
    {
        var sweep = new Sweep(ModeOf(table), tactic, framesPerSecond);
        sweep.Play([sweep.Stages.First(), sweep.Stages.Last()]);

        Assert.Empty(sweep.Faults);
        Assert.Equal(6, sweep.Results.Count);
    }

    private static ArcadeMode ModeOf(string table) => ArcadeMode.All.Single(mode => mode.TableName == table);
}
