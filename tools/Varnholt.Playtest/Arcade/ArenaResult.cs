namespace Varnholt.Playtest.Arcade;

/// <param name="Stars">What Continue pays, before any doubling.</param>
/// <param name="Stolen">Whether anyone's ball was intercepted.</param>
/// <param name="Forfeited">Whether the opponent gave up for want of a route.</param>
public sealed record ArenaResult(ArenaView Arena, bool Won, int Stars, bool Stolen, bool Forfeited);
