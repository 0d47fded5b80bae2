/// <summary>Groups the variations of <see cref="BattleMatrixGenerator"/>, passing over numbers that it has used.</summary>
public sealed class BattleStagesGenerator() : StageGrouper(BattleMatrixGenerator.FileName, FileName, "Saved Stages JSON to: ")
{
    public const string FileName = "battle_stages_data.json";

    private readonly HashSet<int> usedVariations = [];

    // The very last one is taken even if it is used, so that no stage is left without an arena.
    protected override MatrixData TakeNext(Queue<MatrixData> waiting)
    {
        var next = waiting.Dequeue();
        while (!usedVariations.Add(next.VariationNumber) && waiting.Count > 0) next = waiting.Dequeue();
        return next;
    }
}
