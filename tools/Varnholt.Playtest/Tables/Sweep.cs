/*
 * Runs stages of one mode's table through the real scene with a chosen tactic and collects what
 * disagrees with the solver. Play takes each index to PlayStage, which sets up a fresh game, lets
 * the tactic choose for each arena and passes each outcome to FaultOf. FaultOf builds an
 * ArenaModel of the same variation and returns the first contradiction, or null. Results and
 * Faults grow over successive calls of Play, and ToString sums them up.
 */
using Varnholt.Content.Arcade;
using Varnholt.Playtest.Arcade;
using Varnholt.Playtest.Solver;

namespace Varnholt.Playtest.Tables;

/// <summary>Plays stages of a table in the real scene, and holds each result against the solver's word.</summary>
public sealed class Sweep(ArcadeMode mode, Tactic tactic, float framesPerSecond = 60)
{
    /// <summary>A stage counter is ahead of the table's index by this much.</summary>
    private readonly (StageCounter Counter, int Lead) _count =
        mode == ArcadeMode.Normal ? (StageCounter.Normal, StageManagerScript.NormalTableOffset)
        : (mode == ArcadeMode.Battle ? StageCounter.Battle : StageCounter.Defend, 1);

    public List<ArenaResult> Results { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>The indices of the table's stages that are ever loaded; hand-made stages stand in for the first few.</summary>
    public IEnumerable<int> Stages =>
        Enumerable.Range(0, StageJson.Read<StageList>(mode.ReadTable()).Stages.Count).Skip(mode.Lessons.Count + 1 - _count.Lead);

    /// <summary>Plays the stages, and then judges the battles as a whole.</summary>
    public void Play(IEnumerable<int> stages)
    {
        foreach (var index in stages)
        {
            // A stage that throws either of these exceptions becomes one fault, so the remaining
            // stages are still played.
            try
            {
                PlayStage(index);
            }
            catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
            {
                Faults.Add($"Stage at index {index} did not end: {stuck.Message}");
            }
        }

        if (mode != ArcadeMode.Battle) return;
        var wins = Results.Count(result => result.Won);
        // Judged over all results so far: of ten battles, five wins pass and four are a fault.
        if (tactic == Tactic.Best && wins < Results.Count * Verdicts.FairChance) Faults.Add("The best routes lost most battles.");
        if (tactic != Tactic.Best && wins == Results.Count) Faults.Add("The opponent never won.");
    }

    public override string ToString() =>
        $"{mode.TableName}, {tactic}, {framesPerSecond} frames a second: {Results.Count} arenas, "
        + $"{Count(result => result.Won)} won, {Count(result => result is { Won: true, Stars: 3 })} with three stars, "
        + $"{Count(result => result.Stolen)} with a steal, {Count(result => result.Forfeited)} forfeited, {Faults.Count} faults";

    private int Count(Func<ArenaResult, bool> holds) => Results.Count(holds);

    private void PlayStage(int index)
    {
        // The counter is set so that the scene loads this index: in a battle, index 4 needs a
        // counter of 5. Seeding with the index ties the game's chance to the stage.
        using var game = new Playthrough(mode.SceneName, seed: index).Preset(_count.Counter.Key, index + _count.Lead);
        game.Host.FrameLength = 1 / framesPerSecond;
        var choose = tactic switch
        {
            Tactic.Best => Choices.Best,
            Tactic.Worst => Choices.Worst,
            _ => Choices.Careless(new Random(index)),
        };
        var player = new ArcadePlayer(game);
        List<(IReadOnlyList<CellData> Cells, int OpponentRoutes)> turns = [];
        player.Choose = view =>
        {
            // The opponent's paths are counted while the arena awaits its answer. Entries are
            // later matched to results by position, so there must be one for each arena, in order.
            turns.Add((choose(view), player.Arena.pathManagerScript.FindAffordablePaths().Count));
            return turns[^1].Cells;
        };

        foreach (var (number, result) in player.PlayStage().Arenas.Index())
        {
            Results.Add(result);
            if (FaultOf(result, turns[number].Cells, turns[number].OpponentRoutes) is not { } fault) continue;
            var cells = string.Join(" ", turns[number].Cells.Select(cell => (cell.Row, cell.Col)));
            Faults.Add($"Stage at index {index}, arena {number + 1}, played as [{cells}]: {fault}.");
        }
    }

    private string? FaultOf(ArenaResult result, IReadOnlyList<CellData> cells, int opponentRoutes)
    {
        var model = new ArenaModel(mode, result.Arena.Variation);
        var foreseen = model.OpponentRoutes.Count;
        // Scene and solver must agree on the opponent's routes first, as the later checks lean on
        // the solver's view of them.
        if (opponentRoutes != foreseen) return $"the opponent has {opponentRoutes} routes, not {foreseen}";
        if (opponentRoutes == 0 && mode != ArcadeMode.Normal) return "the opponent has no route";
        if (tactic == Tactic.Best && result.Stars < 3) return "it paid one star";
        if (mode == ArcadeMode.Defend)
        {
            // Only certainty is tested: a defence that merely might steal may end either way.
            if (model.StealsForCertain(cells) && result is not { Won: true, Stolen: true }) return "a sure defence did not steal";
            return cells.Count == 0 && result.Won ? "it was won without a defender" : null;
        }

        // Cells must match in order as well as content. If the solver cannot draw the played
        // route, First throws InvalidOperationException, which Play records.
        var route = model.DrawableRoutes.First(drawable => drawable.Cells.SequenceEqual(cells));
        if (model.IsSurelyStolen(route) && result is { Won: true, Stolen: false }) return "a sure steal did not come";
        // A chance of 1 means that the route cannot be stolen and beats every remaining answer.
        // With three of four beaten the chance is 0.75, and a loss is accepted.
        var mustWin = model.WinChance(route) == 1 || (tactic == Tactic.Best && mode == ArcadeMode.Normal);
        return mustWin && !result.Won ? "a sure win was lost" : null;
    }
}
