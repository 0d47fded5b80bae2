namespace Brumvale.Quorvex;

/// <summary>Marks the services tree for editing tools.</summary>
public sealed class BVManagerEditor : Component;
