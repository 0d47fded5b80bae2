/*
 * Describes a rectangle by its lowest corner and size; points on its edges count as contained.
 */
namespace Varnholt.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + (Size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
