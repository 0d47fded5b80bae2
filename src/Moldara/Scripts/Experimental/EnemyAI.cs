namespace Kestrow.Moldara.Experimental;

/// <summary>Marks an object as an enemy. It has no behaviour.</summary>
public sealed class EnemyAI : Component;
