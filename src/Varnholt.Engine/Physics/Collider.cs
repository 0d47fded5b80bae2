namespace Varnholt.Engine;

/// <summary>A shape that takes part in collisions, triggers and queries.</summary>
public abstract class Collider : Component;
