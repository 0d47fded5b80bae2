namespace Varnholt.Engine;

/// <param name="Heading">Degrees about y.</param>
/// <param name="Tint">Multiplies the colour of the mesh's tinted vertices.</param>
/// <param name="Phase">Where in its hop the member is at time 0, from 0 to 1.</param>
public readonly record struct CrowdMember(Vector3 Position, float Heading, Colour Tint, float Phase, float Scale = 1);
