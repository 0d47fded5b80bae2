using static StageGrid;

public abstract partial class VariationGenerator
{
    public Template<BotScript>? normalPrefab { get; init; }
    public Template<BotScript>? additionPrefab { get; init; }
    public Template<BotScript>? subtractionPrefab { get; init; }
    public Template<IntercepterEnemyScript>? interceptorPrefab { get; init; }

    /// <summary>Takes an inactive preview of each variation; without it none are made.</summary>
    public Node? parentObject { get; init; }

    public float xMin { get; init; } = XMin;
    public float xMax { get; init; } = XMax;
    public float zMin { get; init; } = ZMin;
    public float zMax { get; init; } = ZMax;

    public void InstantiateMatrix(Node variationParent)
    {
        foreach (var (row, col) in Places)
        {
            var (type, cost) = grid[row, col];
            var place = new Vector3(float.Lerp(xMin, xMax, col / (COLS - 1f)), 0, float.Lerp(zMax, zMin, row / (ROWS - 1f)));
            if (type == CharacterType.Interceptor) interceptorPrefab?.Copy(place, variationParent);
            else GetPrefabForCharacter(type)?.Copy(place, variationParent).TakeCostOf(type, cost);
        }
    }

    /// <summary>The template of a kind of team-mate; none for any other kind of cell.</summary>
    public Template<BotScript>? GetPrefabForCharacter(CharacterType type) => type switch
    {
        CharacterType.Normal => normalPrefab,
        CharacterType.Addition => additionPrefab,
        CharacterType.Subtraction => subtractionPrefab,
        _ => null,
    };
}
