using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Solver;

/// <summary>Which variations deserve a place in a stage table.</summary>
public static class Verdicts
{
    /// <summary>A fair battle has a three-star route that wins at least this often.</summary>
    public const float FairChance = 0.5f;

    private const int FewestDirectRoutes = 4;
    private const int FewestAnswers = 4;
    private const int FewestDefences = 2;

    /// <summary>An arena cannot be given up, so three stars must be there to win, against an opponent who can play.</summary>
    public static bool IsFair(this ArenaModel arena)
    {
        if (arena.Mode == ArcadeMode.Defend) return arena.SureDefences(arena.Variation.MinMovesRequired).Count > 0;
        return (arena.Mode == ArcadeMode.Normal || arena.OpponentRoutes.Count > 0) && arena.DrawableRoutes.Any(arena.Solves);
    }

    /// <summary>
    /// Whether it takes thought. Most of the routes that head straight for the hoop must fail, and an opponent must be able to
    /// score in several ways; a defence must have more than one answer.
    /// </summary>
    public static bool IsInteresting(this ArenaModel arena)
    {
        if (arena.Mode == ArcadeMode.Defend) return arena.SureDefences(arena.Variation.MinMovesRequired).Count >= FewestDefences;
        if (arena.Mode == ArcadeMode.Battle && arena.OpponentRoutes.Count(route => !arena.MayBeStolen(route)) < FewestAnswers) return false;
        var direct = arena.DrawableRoutes.Where(route => route.Flights.All(flight => flight.To.Z > flight.From.Z)).ToList();
        return direct.Count >= FewestDirectRoutes && direct.Count(arena.Solves) <= direct.Count / 2;
    }

    private static bool Solves(this ArenaModel arena, Route route) =>
        arena.EarnsThreeStars(route.Cells)
        && ArenaModel.IsAffordable(route, arena.Variation.MovesRequired)
        && arena.WinChance(route) >= FairChance;
}
