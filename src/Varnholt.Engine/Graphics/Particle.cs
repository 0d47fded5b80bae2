namespace Varnholt.Engine;

/// <summary>One particle as it is to be drawn: a world position, a size in units and a turn in degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Colour Colour);
