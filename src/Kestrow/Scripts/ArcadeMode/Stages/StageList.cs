/// <summary>The root of a stage table.</summary>
public sealed class StageList
{
    public List<StageData> Stages { get; init; } = [];
}
