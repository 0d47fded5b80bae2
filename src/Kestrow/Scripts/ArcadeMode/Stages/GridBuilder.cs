/// <summary>Turns grid cells into figures, for the stage runner and for the generators' previews.</summary>
public abstract class GridBuilder : Component
{
    public Template<BotScript>? normalPrefab { get; init; }
    public Template<BotScript>? additionPrefab { get; init; }
    public Template<BotScript>? subtractionPrefab { get; init; }
    public Template<IntercepterEnemyScript>? interceptorPrefab { get; init; }

    public ITemplate<Component>? GetPrefabForCharacter(CharacterType type) => type switch
    {
        CharacterType.Normal => normalPrefab,
        CharacterType.Addition => additionPrefab,
        CharacterType.Subtraction => subtractionPrefab,
        CharacterType.Interceptor => interceptorPrefab,
        _ => null,
    };

    /// <returns>None for an empty cell, or a kind without a template.</returns>
    protected Component? CreateFigure(CharacterType type, int cost, Vector3 place, Node parent)
    {
        var figure = GetPrefabForCharacter(type)?.Copy(place, parent);
        (figure as BotScript)?.TakeCostOf(type, cost);
        return figure;
    }
}
