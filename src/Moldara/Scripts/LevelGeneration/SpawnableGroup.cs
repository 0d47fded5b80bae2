namespace Kestrow.Moldara.LevelGeneration;

/// <summary>The candidates of one difficulty.</summary>
public readonly record struct SpawnableGroup(params Template<Group>[] Group)
{
    public Template<Group> Pick() => Dice.Pick(Group);
}
