/*
 * Turns a carrier, an ordered list of cells and a hoop into a chain of throws, so that time and
 * theft are worked out for each flight and then combined for the whole route.
 */
namespace Varnholt.Playtest.Solver;

/// <summary>The team-mates between a ball carrier and a hoop, and the throws that they make.</summary>
public sealed class Route(Vector3 carrier, IReadOnlyList<CellData> cells, Vector3 hoop)
{
    public IReadOnlyList<CellData> Cells => cells;

    /// <summary>
    /// With no cells this is a single shot from carrier to hoop.
    /// </summary>
    public IReadOnlyList<Flight> Flights { get; } = [.. Flight.Along([carrier, .. cells.Select(PlaceOf), hoop])];

    public float Seconds => Flights.Sum(flight => flight.Seconds);

    public static Vector3 PlaceOf(CellData cell) => StageGrid.Position(cell.Row, cell.Col);

    public bool MayBeStolenBy(CellData guard, float zoneRadius) =>
        Flights.Any(flight => flight.MayBeStolen(PlaceOf(guard), zoneRadius));

    public bool IsSurelyStolenBy(CellData guard, float zoneRadius) =>
        Flights.Any(flight => flight.IsSurelyStolen(PlaceOf(guard), zoneRadius));
}
