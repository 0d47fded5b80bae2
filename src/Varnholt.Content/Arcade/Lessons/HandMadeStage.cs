/*
 * Turns a lesson into an action that fills a node with one arena per variation. Under each arena's
 * path finder it puts the start, then the route hint if there is one, and last the cells that the
 * runner's StageManagerScript lays out from a sorted grid. Keep that order when adding children.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>Builds a hand-made stage, with each path finder's children in the order that the tutorials rely on.</summary>
internal static class HandMadeStage
{
    public static Action<Node> Of(MatrixData[] lesson, ArcadeMode mode, Node runner) => copy =>
    {
        foreach (var (index, variation) in lesson.Index())
        {
            var arena = Arena.AddTo(copy, mode, index);
            var pathFinder = arena.pathManagerScript.Node;
            pathFinder.Child("Start", mode.Geometry.Leader ?? default);
            // Arrays compare by reference, so the hint appears when the caller passes the very
            // array held in Lessons[0], not an equal copy.
            if (lesson == ArcadeMode.Normal.Lessons[0]) AddRouteHint(pathFinder, variation);
            runner.Require<StageManagerScript>().LayOut(PricedFirst(variation), arena, isDefend: mode == ArcadeMode.Defend);
        }
    };

    /// <summary>
    /// False sorts before true, so "+1" has key (false, true), "-3" has (true, false) and the rest
    /// (true, true): gifts come first, then costly cells. The sort is stable, so the others keep
    /// their reading order.
    /// </summary>
    private static MatrixData PricedFirst(MatrixData variation) => new()
    {
        MovesRequired = variation.MovesRequired,
        MinMovesRequired = variation.MinMovesRequired,
        Grid = [.. variation.Grid.OrderBy(cell => (cell.Type != CharacterType.Addition, cell.Type != CharacterType.Subtraction))],
    };

    private static void AddRouteHint(Node pathFinder, MatrixData variation)
    {
        var centre = StageGrid.Position(2, 2);
        var rings = new MeshBuilder();
        foreach (var cell in variation.Grid.Where(cell => cell.Type != CharacterType.None))
        {
            // Dividing by the hint's scale cancels it: shown at RouteHintScale about the centre
            // cell, the rings fall on their cells.
            var place = (StageGrid.Position(cell.Row, cell.Col) - centre) / ArenaManagerScript.RouteHintScale;
            rings.Ring(place, 0.52f, 0.08f, Paint.Tint);
        }

        FloorMarks.Add(pathFinder, "Route hint", rings.Build(), Palette.Go, centre).Node.Folded().Hidden();
    }
}
