/// <summary>Groups the variations of <see cref="MatrixGenerator"/> into normal stages.</summary>
public sealed class StageGenerator() : StageGrouper(MatrixGenerator.FileName, FileName, "Stages JSON saved to: ")
{
    public const string FileName = "stages_data.json";
}
