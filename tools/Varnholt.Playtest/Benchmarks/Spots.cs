namespace Varnholt.Playtest.Benchmarks;

/// <summary>Where to tap a game that cannot be looked into. Each spot lies clear of the buttons that lead astray.</summary>
internal static class Spots
{
    public static readonly Vector2 PlayOrGo = new(270, 120);
    public static readonly Vector2 Continue = new(445, 366);
    public static readonly Vector2 Base = new(370, 210);
    public static readonly Vector2 Claim = new(146, 344);
    public static readonly Vector2 DefendMode = new(70, 130);
    public static readonly Vector2 Joystick = new(270, 130);
}
