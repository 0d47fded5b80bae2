namespace Varnholt.Content.Interface;

/// <summary>Where a widget goes: its centre as an offset from a point of its parent (y up), and its size.</summary>
public readonly record struct At(Vector2 Anchor, Vector2 Offset, Vector2 Size)
{
    public static At Centre(float x, float y, float width, float height) => Of(Anchors.Centre, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Of(Anchors.Top, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Of(Anchors.Bottom, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Of(Anchors.Left, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Of(Anchors.Right, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Of(Anchors.TopLeft, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Of(Anchors.TopRight, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Of(Anchors.BottomLeft, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Of(Anchors.BottomRight, x, y, width, height);

    /// <summary>As large as a box is now, but for a margin all round.</summary>
    public static At Inside(Box box, float margin = 0) =>
        new(Anchors.Centre, Vector2.Zero, box.Area.Size - new Vector2(2 * margin));

    private static At Of(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, new Vector2(x, y), new Vector2(width, height));
}
