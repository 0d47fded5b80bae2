using System.Text.Json;
using Varnholt.Content.Arcade;
using Varnholt.Playtest.Solver;

namespace Varnholt.Playtest.Tables;

/// <summary>Makes a mode's stage table: the generator's grids that the solver keeps, grouped into stages.</summary>
public sealed class TableMaker(ArcadeMode mode, int seed)
{
    /// <summary>The grids drawn so far.</summary>
    public int Drawn { get; private set; }

    /// <summary>How many of them were fair.</summary>
    public int Fair { get; private set; }

    /// <summary>One arena to a line: small, and still readable in a diff.</summary>
    public static string Write(StageList table) => JsonSerializer.Serialize(table)
        .Replace("{\"StageNumber\"", "\n{\"StageNumber\"")
        .Replace("{\"VariationNumber\"", "\n  {\"VariationNumber\"") + "\n";

    public StageList Make()
    {
        var isNormal = mode == ArcadeMode.Normal;
        var random = new Random(seed);
        VariationGenerator generator =
            isNormal ? new MatrixGenerator { random = random } : new BattleMatrixGenerator { random = random };
        var kept = generator.allVariations;
        while (kept.Count < VariationGenerator.VARIATIONS_TO_GENERATE)
        {
            generator.GenerateValidMatrix();
            var candidate = generator.SaveMatrixData(kept.Count + 1);
            if (!Judge(candidate) || kept.Count(other => other.Grid.SequenceEqual(candidate.Grid)) > 1) kept.Remove(candidate);
        }

        StageGrouper grouper = isNormal ? new StageGenerator() : new BattleStagesGenerator();
        grouper.allVariations = kept;
        grouper.GenerateStages();
        return new StageList { Stages = grouper.allStages };
    }

    private bool Judge(MatrixData candidate)
    {
        var arena = new ArenaModel(mode, candidate);
        Drawn++;
        if (!arena.IsFair()) return false;
        Fair++;
        return arena.IsInteresting();
    }
}
