using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Arcade;

/// <summary>Ways for an <see cref="ArcadePlayer"/> to choose what to play.</summary>
public static class Choices
{
    private const float BandReach = 2.75f + ControlsManagerScript.CatchRadius;

    /// <summary>The shortest route that is not stolen, or the fewest defenders who stop every route of the opponent.</summary>
    public static IReadOnlyList<CellData> Best(ArenaView arena) => arena.Mode == ArcadeMode.Defend
        ? Defence(arena)
        : Routes(arena).Where(route => !IsStolen(arena, route)).MinBy(route => (route.Count, Length(arena, route)))!;

    /// <summary>A route that is stolen if there is one, else the longest; in a defence, nobody.</summary>
    public static IReadOnlyList<CellData> Worst(ArenaView arena) =>
        arena.Mode == ArcadeMode.Defend ? [] : Routes(arena).MaxBy(route => (IsStolen(arena, route), Length(arena, route)))!;

    private static IEnumerable<CellData> Filled(ArenaView arena) => arena.Variation.Grid.Where(cell => cell.Type != CharacterType.None);

    private static Vector3 Place(CellData cell) => StageGrid.Position(cell.Row, cell.Col);

    private static List<List<CellData>> Routes(ArenaView arena)
    {
        var geometry = arena.Mode.Geometry;
        List<List<CellData>> routes = [];
        Extend([], geometry.Leader!.Value, arena.Moves);
        return routes;

        void Extend(List<CellData> route, Vector3 from, int moves)
        {
            if (Vector3.Distance(from, geometry.PlayerHoop) < BandReach + ArenaGeometry.HoopRadius) routes.Add(route);
            foreach (var cell in Filled(arena).Where(cell => cell.Type != CharacterType.Interceptor && Place(cell).Z > from.Z - 0.1f))
            {
                var left = moves + (cell.Type == CharacterType.Addition ? cell.Cost : -cell.Cost);
                var isNear = Vector3.Distance(from, Place(cell)) < BandReach + geometry.FigureRadius;
                if (isNear && moves > 0 && left >= 0 && route.Count < 6 && !route.Contains(cell)) Extend([.. route, cell], Place(cell), left);
            }
        }
    }

    private static List<Vector3> Points(ArenaView arena, IEnumerable<CellData> route) =>
        [arena.Mode.Geometry.Leader!.Value, .. route.Select(Place), arena.Mode.Geometry.PlayerHoop];

    private static float Length(ArenaView arena, List<CellData> route) =>
        Points(arena, route).Zip(Points(arena, route).Skip(1), Vector3.Distance).Sum();

    private static bool IsStolen(ArenaView arena, List<CellData> route) =>
        Filled(arena).Any(cell => cell.Type == CharacterType.Interceptor && Crosses(arena, Points(arena, route), cell));

    private static bool Crosses(ArenaView arena, List<Vector3> points, CellData guard) => points.Zip(points.Skip(1)).Any(pass =>
    {
        var way = pass.Second - pass.First;
        var along = Math.Clamp(Vector3.Dot(Place(guard) - pass.First, way) / way.LengthSquared(), 0, 1);
        return Vector3.Distance(Place(guard), pass.First + (way * along)) < arena.Mode.Geometry.ZoneRadius + ArenaGeometry.BallRadius;
    });

    private static List<CellData> Defence(ArenaView arena)
    {
        var running = Scenes.Find<StageManagerScript>()!.currentArenaManager!;
        var routes = running.pathManagerScript.FindAffordablePaths()
            .ConvertAll(route => route.ConvertAll(node => (node.Position - running.Node.Position).AtHeight(0)));
        var open = Filled(arena).Where(cell => cell.Row < StageGrid.ROWS - 1).ToList();
        return Enumerable.Range(0, 1 << open.Count)
            .Select(bits => open.Where((_, i) => ((bits >> i) & 1) == 1).ToList())
            .Where(cells => cells.Count <= arena.Moves && routes.All(route => cells.Any(cell => Crosses(arena, route, cell))))
            .MinBy(cells => cells.Count)!;
    }
}
