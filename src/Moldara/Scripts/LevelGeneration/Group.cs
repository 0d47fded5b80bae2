namespace Kestrow.Moldara.LevelGeneration;

/// <summary>Marks a template of content that a tile can carry.</summary>
public sealed class Group : Component;
