using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Solver;

/// <summary>
/// The arcade's rules for one grid, worked out without a scene. Wherever the frame rate or a figure's sway could decide, it
/// assumes the worse for the player.
/// </summary>
public sealed partial class ArenaModel
{
    /// <summary>The band must pass this far clear of a team-mate who is not to join.</summary>
    private const float Clearance = 0.1f;

    /// <summary>A lead smaller than this can be lost to the rounding of waits to whole frames.</summary>
    private const float SafeLead = 0.4f;

    private const float BandReach = ControlsManagerScript.UsualDrawLength + ControlsManagerScript.CatchRadius;

    /// <summary>From the camera, a figure's head covers the court about this far behind its place.</summary>
    private static readonly Vector3 HeadOffset = new(0, 0, 0.75f);

    private readonly List<CellData> _figures;
    private readonly List<CellData> _interceptors;

    public ArenaModel(ArcadeMode mode, MatrixData variation)
    {
        (Mode, Variation) = (mode, variation);
        var filled = variation.Grid.Where(cell => cell.Type != CharacterType.None).ToList();
        _interceptors = filled.FindAll(cell => cell.Type == CharacterType.Interceptor && mode != ArcadeMode.Defend);
        _figures = [.. filled.Except(_interceptors)];
    }

    public ArcadeMode Mode { get; }
    public MatrixData Variation { get; }

    /// <summary>Every route that straight drags can draw without going back a row, whatever it costs.</summary>
    public IReadOnlyList<Route> DrawableRoutes => field ??= Geometry.Leader is { } leader
        ? Search(leader, Geometry.PlayerHoop, StageGrid.MAX_MOVES, CanDraw).FindAll(route => !BrushesOwnFigure(route))
        : [];

    private ArenaGeometry Geometry => Mode.Geometry;

    private float Berth => ControlsManagerScript.CatchRadius + Geometry.FigureRadius + Clearance;

    public static bool IsAffordable(Route route, int moves)
    {
        foreach (var cell in route.Cells)
        {
            if (moves < 1) return false;
            moves += cell.Type == CharacterType.Addition ? cell.Cost : -cell.Cost;
        }

        return moves >= 0;
    }

    public List<Route> LegalRoutes(int moves) => [.. DrawableRoutes.Where(route => IsAffordable(route, moves))];

    public bool EarnsThreeStars(IReadOnlyList<CellData> cells) => cells.Count <= Variation.MinMovesRequired;

    public bool MayBeStolen(Route route) => _interceptors.Exists(guard => route.MayBeStolenBy(guard, Geometry.ZoneRadius));

    public bool IsSurelyStolen(Route route) => _interceptors.Exists(guard => route.IsSurelyStolenBy(guard, Geometry.ZoneRadius));

    /// <summary>The share of the opponent's answers that a route of the player is sure to beat; 1 if there are none.</summary>
    public float WinChance(Route route)
    {
        if (MayBeStolen(route)) return 0;
        var answers = OpponentRoutesWithout(route.Cells);
        var safeFrom = route.Seconds + ControlsManagerScript.HandOverSeconds + SafeLead;
        float beaten = answers.Count(answer => answer.Seconds > safeFrom || IsSurelyStolen(answer));
        return answers.Count == 0 ? 1 : beaten / answers.Count;
    }

    private bool CanDraw(Flight band, float targetRadius)
    {
        if (band.To.Z < band.From.Z || Vector3.Distance(band.From, band.To) > BandReach + targetRadius) return false;
        return _figures.Select(Route.PlaceOf).Except([band.From, band.To]).All(other => band.DistanceTo(other) > Berth);
    }

    // A pointer that slides over an earlier figure of the route takes back all who came after it.
    private bool BrushesOwnFigure(Route route) => route.Flights.Skip(1).Index().Any(band =>
        route.Cells.Take(band.Index).Any(cell => band.Item.DistanceTo(Route.PlaceOf(cell) + HeadOffset) < Berth));

    /// <param name="allows">Whether a throw can be part of a route, given the radius of its target.</param>
    private List<Route> Search(Vector3 carrier, Vector3 hoop, int mostFigures, Func<Flight, float, bool> allows)
    {
        var receivers = _figures.Select(Route.PlaceOf).Append(carrier).ToDictionary(from => from, from =>
            _figures.FindAll(cell => allows(new Flight(from, Route.PlaceOf(cell), IsShot: false), Geometry.FigureRadius)));
        List<Route> routes = [];
        Extend([], carrier);
        return routes;

        void Extend(List<CellData> cells, Vector3 from)
        {
            var shot = new Flight(from, hoop, IsShot: true);
            if (allows(shot, ArenaGeometry.HoopRadius)) routes.Add(new Route(carrier, cells, hoop));
            if (cells.Count == mostFigures) return;
            foreach (var next in receivers[from].Except(cells)) Extend([.. cells, next], Route.PlaceOf(next));
        }
    }
}
