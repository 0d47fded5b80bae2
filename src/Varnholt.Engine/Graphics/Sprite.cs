namespace Varnholt.Engine;

/// <summary>A vector picture, which the host rasterises at the size it is shown.</summary>
/// <param name="Size">Its own size, in the units of <paramref name="Border"/>.</param>
/// <param name="Svg">Gives the picture's SVG text.</param>
/// <param name="Border">Left, bottom, right and top: the edges that keep their size when the picture is stretched.</param>
public sealed record Sprite(string Name, Vector2 Size, Func<string> Svg, Vector4 Border = default)
{
    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
