using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The colour of a route, and its band of white arrows on that colour.</summary>
internal sealed class RouteLook(string name, Colour colour)
{
    public static RouteLook Player { get; } = new("player", Palette.Player);
    public static RouteLook Opponent { get; } = new("opponent", Palette.Opponent);

    /// <summary>Letting go now would finish the route.</summary>
    public static RouteLook OnHoop { get; } = new("on-hoop", Colour.FromHex(0x2FD65A));

    public Colour Colour { get; } = colour;

    public Sprite Band { get; } = new($"route-{name}", new Vector2(64), () =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <rect width="64" height="64" fill="{SpriteFile.Hex(colour)}"/>
          <path d="M18 12H30L46 32L30 52H18L34 32Z" fill="#FFF"/>
        </svg>
        """);
}
