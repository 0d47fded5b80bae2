namespace Kestrow.Moldara.Gathering;

/// <summary>One step of a node's staircase: the damage it takes, and the items that then drop.</summary>
public readonly record struct Threshold(int HitPoint, int ItemSpawnCount);
