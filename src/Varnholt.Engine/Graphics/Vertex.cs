namespace Varnholt.Engine;

/// <param name="Joint">Which of a view's joints carries the vertex; position and normal are in that joint's space.</param>
/// <param name="IsTinted">Whether the colour is multiplied by the material's, as a figure's kit is.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, byte Joint = 0, bool IsTinted = false);
