namespace Varnholt.Rendering;

/// <summary>A picture's place in the atlas: its texture, and the texture coordinates of two of its corners.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinate of a point of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public AtlasRegion Part(Vector2 fromShare, Vector2 toShare) => new(Texture, At(fromShare), At(toShare));
}
