/// <summary>A grid cell while a generator is still working on it.</summary>
public readonly record struct Cell(CharacterType Type, int Cost);
