using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Solver;

/// <summary>Which variations deserve a place in a stage table.</summary>
public static class Verdicts
{
    /// <summary>A fair battle has a three-star route that wins at least this often.</summary>
    public const float FairChance = 0.5f;

    /// <summary>Three stars forgive this many figures more than the best answer needs.</summary>
    private const int MostToSpare = 1;

    private const int FewestDirectRoutes = 4;
    private const int FewestAnswers = 4;
    private const int FewestDefences = 2;

    /// <summary>An arena cannot be given up, so three stars must be there to win, against an opponent who can play.</summary>
    public static bool IsFair(this ArenaModel arena)
    {
        if (arena.Mode == ArcadeMode.Defend) return arena.SureDefences(arena.Variation.MinMovesRequired).Count > 0;
        return (arena.Mode == ArcadeMode.Normal || arena.OpponentRoutes.Count > 0) && arena.DrawableRoutes.Any(arena.Solves);
    }

    /// <summary>Whether a fair arena also takes thought, and leaves a choice.</summary>
    public static bool IsInteresting(this ArenaModel arena)
    {
        if (arena.Mode == ArcadeMode.Defend)
        {
            var defences = arena.SureDefences(arena.Variation.MinMovesRequired);
            return defences.Count >= FewestDefences && defences.TrueForAll(arena.IsTight);
        }

        var canScore = arena.OpponentRoutes.Count(route => !arena.MayBeStolen(route)) >= FewestAnswers;
        return (arena.Mode == ArcadeMode.Normal || canScore)
            && arena.DrawableRoutes.All(route => arena.IsTight(route.Cells) || !arena.Solves(route))
            && arena.MostDirectRoutesFail();
    }

    // Stages are ordered by budget, so this also gives the later ones the longer answers.
    private static bool IsTight(this ArenaModel arena, IReadOnlyList<CellData> answer) =>
        answer.Count + MostToSpare >= arena.Variation.MinMovesRequired;

    private static bool MostDirectRoutesFail(this ArenaModel arena)
    {
        var direct = arena.DrawableRoutes.Where(route => route.Flights.All(flight => flight.To.Z > flight.From.Z)).ToList();
        return direct.Count >= FewestDirectRoutes && direct.Count(arena.Solves) <= direct.Count / 2;
    }

    private static bool Solves(this ArenaModel arena, Route route) =>
        arena.EarnsThreeStars(route.Cells)
        && ArenaModel.IsAffordable(route, arena.Variation.MovesRequired)
        && arena.WinChance(route) >= FairChance;
}
