using Varnholt.Content.Arcade;
using Varnholt.Playtest.Solver;

namespace Varnholt.Playtest.Arcade;

/// <summary>Ways for an <see cref="ArcadePlayer"/> to choose what to play, in any arena of any mode.</summary>
public static class Choices
{
    /// <summary>The three-star route that is the likeliest to win, or the fewest defenders who steal for certain.</summary>
    public static IReadOnlyList<CellData> Best(ArenaView arena)
    {
        var model = ModelOf(arena);
        if (arena.Mode == ArcadeMode.Defend) return model.SureDefences(arena.Moves)[0];
        return model.LegalRoutes(arena.Moves)
            .Where(route => model.EarnsThreeStars(route.Cells))
            .OrderByDescending(model.WinChance)
            .ThenBy(route => route.Seconds)
            .First().Cells;
    }

    /// <summary>A route that is stolen if there is one, else the slowest; in a defence, nobody.</summary>
    public static IReadOnlyList<CellData> Worst(ArenaView arena)
    {
        var model = ModelOf(arena);
        return model.LegalRoutes(arena.Moves).MaxBy(route => (model.IsSurelyStolen(route), route.Seconds))?.Cells ?? [];
    }

    /// <summary>Any route within the budget, or some defenders anywhere.</summary>
    public static Func<ArenaView, IReadOnlyList<CellData>> Careless(Random random) => arena =>
    {
        var model = ModelOf(arena);
        return arena.Mode == ArcadeMode.Defend
            ? [.. model.DefendableCells.OrderBy(_ => random.Next()).Take(random.Next(arena.Moves) + 1)]
            : model.LegalRoutes(arena.Moves).MinBy(_ => random.Next())!.Cells;
    };

    private static ArenaModel ModelOf(ArenaView arena) => new(arena.Mode, arena.Variation);
}
