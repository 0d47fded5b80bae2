namespace Varnholt.Content.Arcade;

/// <summary>The colour of a route, and its band of white arrows on that colour.</summary>
internal sealed class RouteLook(string name, int rgb)
{
    public static RouteLook Player { get; } = new("player", 0x3D7BFF);
    public static RouteLook Opponent { get; } = new("opponent", 0xF0453F);

    /// <summary>Letting go now would finish the route.</summary>
    public static RouteLook OnHoop { get; } = new("on-hoop", 0x2FD65A);

    public Colour Colour { get; } = Colour.FromHex(rgb);

    public Sprite Band { get; } = new($"route-{name}", new Vector2(64), () =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <rect width="64" height="64" fill="#{rgb:X6}"/>
          <path d="M18 12H30L46 32L30 52H18L34 32Z" fill="#FFF"/>
        </svg>
        """);
}
