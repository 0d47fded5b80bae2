/*
 * Holds the advert pictures as shared static sprites, so that products and their stages use the
 * same instances.
 */
namespace Varnholt.Content.Services;

/// <summary>The pictures of the advertised products.</summary>
internal static class AdvertArt
{
    public static readonly Sprite Ball = Load("ball");
    public static readonly Sprite Can = Load("can");
    public static readonly Sprite Shoe = Load("shoe");
    public static readonly Sprite Slice = Load("slice");
    public static readonly Sprite Cloud = Load("cloud");
    public static readonly Sprite Bubble = Load("bubble");
    public static readonly Sprite Shadow = Load("shadow");

    /// <summary>
    /// The name goes in without folder or extension: "ball" gives Services/Adverts/Art/ball.svg.
    /// </summary>
    private static Sprite Load(string name) => SpriteFile.From($"Services/Adverts/Art/{name}.svg");
}
