using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Solver;

public sealed partial class ArenaModel
{
    private const float RadarReach = ArenaGeometry.RadarRadius + DefenderSelectionScript.RadarMargin;

    /// <summary>What the opponent can choose from while nobody has been taken.</summary>
    public IReadOnlyList<Route> OpponentRoutes => field ??= Geometry.Carrier is { } carrier
        ? Search(carrier, Geometry.OpponentHoop, Variation.MovesRequired, CanSee)
        : [];

    /// <summary>The figures far enough from the radar to be swapped for defenders.</summary>
    public List<CellData> DefendableCells =>
        _figures.FindAll(cell => Vector3.Distance(Route.PlaceOf(cell), Geometry.Carrier!.Value) > RadarReach);

    public List<Route> OpponentRoutesWithout(IReadOnlyList<CellData> taken) =>
        [.. OpponentRoutes.Where(route => !route.Cells.Any(taken.Contains))];

    /// <summary>Whether the opponent still has a route, and loses the ball on every one.</summary>
    public bool StealsForCertain(IReadOnlyList<CellData> defenders) =>
        OpponentRoutesWithout(defenders) is { Count: > 0 } routes
        && routes.TrueForAll(route => defenders.Any(guard => route.IsSurelyStolenBy(guard, Geometry.ZoneRadius)));

    /// <summary>The placements that steal for certain and have no defender to spare, the smallest first.</summary>
    public List<List<CellData>> SureDefences(int mostDefenders)
    {
        var cells = DefendableCells;
        List<List<CellData>> sure = [];
        var choices = Enumerable.Range(0, 1 << cells.Count).Where(bits => int.PopCount(bits) <= mostDefenders);
        foreach (var bits in choices.OrderBy(int.PopCount))
        {
            var defenders = cells.Where((_, i) => ((bits >> i) & 1) == 1).ToList();
            if (!sure.Exists(fewer => fewer.TrueForAll(defenders.Contains)) && StealsForCertain(defenders)) sure.Add(defenders);
        }

        return sure;
    }

    private bool CanSee(Flight flight, float targetRadius)
    {
        var way = flight.To - flight.From;
        return way.Z > 0
            && way.Length() < Geometry.SightRadius + targetRadius
            && Vectors.AngleBetween(Vector3.UnitZ, way) < ArenaGeometry.SightAngle / 2;
    }
}
