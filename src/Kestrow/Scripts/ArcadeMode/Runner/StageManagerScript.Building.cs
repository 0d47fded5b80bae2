/*
 * Fills the stage with arenas when the runner starts. BuildStage picks the counter for the scene,
 * and Build compares its number with the count of hand-made stages: up to that count an action
 * from stages makes new arenas, above it SpawnStage lays table variations out on the arenas
 * already in the list. Both ways leave their result in the shared arenas list, whose order is the
 * order of play. OnStart reads the first arena straight afterwards, so the building has to be done
 * within that call.
 */
using static StageGrid;

public sealed partial class StageManagerScript
{
    /// <summary>A normal stage is read from the table this many places before its number.</summary>
    public const int NormalTableOffset = 5;

    private const int HandMadeNormalStages = 6;
    private const int HandMadeBattles = 2;
    private const int HandMadeDefendStages = 1;
    /// <summary>
    /// An index into the table, not a stage number: with the normal offset of 5, index 3 is stage
    /// 8. Entries below it are left out of the random pick.
    /// </summary>
    private const int FirstRandomStage = 3;

    /// <summary>The hand-made stages: each fills an empty node with its arenas.</summary>
    public required IReadOnlyList<Action<Node>> stages { get; init; }

    /// <summary>Gives the text of the stage table.</summary>
    public required Func<string> stagesData { get; init; }

    public Template<DefendCell>? interchangeablePrefab { get; init; }

    public StageList LoadStages() => StageJson.Read<StageList>(stagesData());

    /// <summary>Lays a stage of the table out on the arenas; beyond the table's end, one picked at random.</summary>
    public void SpawnStage(int stageNumber, bool isDefend)
    {
        var table = LoadStages().Stages;
        // With 20 entries, indexes 0 to 19 are used as they are, and 20 or more is replaced by a
        // random one.
        if (stageNumber >= table.Count) stageNumber = Dice.Whole(FirstRandomStage, table.Count - 1);
        if (table.ElementAtOrDefault(stageNumber) is not { Variations: { Count: > 0 } variations })
        {
            // Nothing has been dropped or changed yet, so the arenas stay as they were.
            Log.Error($"Stage {stageNumber} not found!");
            return;
        }

        // An arena without a variation must go, or the runner would play it in its turn. Zip below
        // stops at the shorter list, so variations beyond the last arena are ignored.
        DropArenasFrom(variations.Count);
        foreach (var (arena, variation) in arenas.Zip(variations)) LayOut(variation, arena, isDefend);
    }

    /// <summary>Gives an arena the budget and the figures of a variation.</summary>
    public void LayOut(MatrixData variation, ArenaManagerScript arena, bool isDefend)
    {
        arena.moves = variation.MovesRequired;
        arena.minMoves = variation.MinMovesRequired;
        arena.Variation = variation;
        // Figures hang under the path manager's node, where the tutorials find some of them by
        // child index.
        var parent = arena.pathManagerScript.Node;
        if (isDefend) SpawnDefendVariation(XMax, XMin, ZMax, ZMin, COLS, ROWS, variation, parent, arena);
        else SpawnVariation(XMax, XMin, ZMax, ZMin, COLS, ROWS, variation, parent, arena);
    }

    public void SpawnVariation(
        float xMax, float xMin, float zMax, float zMin, int COLS, int ROWS,
        MatrixData variation, Node variationParent, ArenaManagerScript arenaManagerScript)
    {
        foreach (var (cell, place) in FilledCells(variation, new(xMax, xMin, zMax, zMin, COLS, ROWS), arenaManagerScript))
        {
            // An interceptor needs both nets of its own arena. The pattern also skips the null
            // that CreateFigure gives for a kind without a template.
            if (CreateFigure(cell.Type, cell.Cost, place, variationParent) is not IntercepterEnemyScript interceptor) continue;
            interceptor.enemyHoop = arenaManagerScript.enemyNet;
            interceptor.hoop = arenaManagerScript.playerNet;
        }
    }

    public void SpawnDefendVariation(
        float xMax, float xMin, float zMax, float zMin, int COLS, int ROWS,
        MatrixData variation, Node variationParent, ArenaManagerScript arenaManagerScript)
    {
        foreach (var (cell, place) in FilledCells(variation, new(xMax, xMin, zMax, zMin, COLS, ROWS), arenaManagerScript))
        {
            // One template serves every kind, which is handed over with the cost after copying.
            // Without the template nothing is placed.
            interchangeablePrefab?.Copy(place, variationParent).Figure.TakeCostOf(cell.Type, cell.Cost);
        }
    }

    /// <summary>
    /// Adds the cell's place in the grid to the arena's position. With the StageGrid sizes, columns
    /// are 5.5 / 4 = 1.375 apart, so row 0, column 2 lies at x 0 and z 5.8 from the arena.
    /// </summary>
    private static IEnumerable<(CellData Cell, Vector3 Place)> FilledCells(
        MatrixData variation, GridLayout layout, ArenaManagerScript arena) => variation.Grid
        .Where(cell => cell.Type != CharacterType.None)
        .Select(cell => (cell, arena.Node.Position + layout.Position(cell.Row, cell.Col)));

    private void BuildStage()
    {
        if (Scenes.ActiveName == ArcadeScenes.Battle) Build(StageCounter.Battle, HandMadeBattles, tableOffset: 1);
        else if (Scenes.ActiveName == ArcadeScenes.Defend) Build(StageCounter.Defend, HandMadeDefendStages, tableOffset: 1);
        else if (isNormalMode) Build(StageCounter.Normal, HandMadeNormalStages, NormalTableOffset);
    }

    private void Build(StageCounter counter, int handMade, int tableOffset)
    {
        var number = counter.Value;
        if (number > handMade)
        {
            // Normal stage 7 reads index 7 - 5 = 2, and so does battle stage 3 with 3 - 1.
            SpawnStage(number - tableOffset, isDefend: counter == StageCounter.Defend);
            return;
        }

        DropArenasFrom(0);
        var copy = new Node($"Stage {number}");
        // Stage numbers start at 1, the list at 0. Each child the action adds must carry an
        // ArenaManagerScript, and their order becomes the play order.
        stages[number - 1](copy);
        arenas.AddRange(Node.Attach(copy).Children.Select(child => child.Require<ArenaManagerScript>()));
    }

    private void DropArenasFrom(int index)
    {
        // Runs from the end, because RemoveAt moves later items down and a forward loop would skip
        // some.
        for (var i = arenas.Count - 1; i >= index; i--)
        {
            arenas[i].Node.IsActive = false;
            arenas[i].Node.Destroy();
            arenas.RemoveAt(i);
        }
    }
}
