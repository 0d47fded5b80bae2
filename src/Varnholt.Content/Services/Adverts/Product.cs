using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>Something that the shops of the game's world sell, and how it is advertised.</summary>
/// <param name="Stage">Fills a screen-sized box with the product's moving picture.</param>
internal sealed record Product(string Id, string Name, string Slogan, Sprite Picture, Colour Colour, Action<Box> Stage)
{
    private static readonly Colour Sky = Colour.FromHex(0x3FA9F5);

    public static readonly IReadOnlyList<Product> All =
    [
        new("ball", "Bouncewick", "The ball that always comes back", AdvertArt.Ball, Palette.Court, ProductStages.BouncingBall),
        new("fizz", "Buzzer Fizz", "Fresh legs in every can", AdvertArt.Can, Palette.Teal, ProductStages.FizzingCan),
        new("shoe", "Rimhoppers", "Take the shortcut to the rim", AdvertArt.Shoe, Sky, ProductStages.FlyingShoe),
    ];
}
