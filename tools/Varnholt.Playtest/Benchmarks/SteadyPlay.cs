using Varnholt.Content.Hub.Bases;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>What a frame costs once a scene is under way, measured on the headless host with the real renderer.</summary>
internal static class SteadyPlay
{
    /// <summary>Frames played for each that is drawn.</summary>
    private const int Dense = 2, Sparse = 8;

    public static IEnumerable<Reading> Measure()
    {
        using var snapshots = new Snapshots();
        Func<Venue>[] busiest = [() => new FullBase(BasePlans.Third), () => new FullBattle()];
        foreach (var open in busiest)
        {
            using var venue = open();

            // The first round is the one in which code is compiled and art is sent to the card.
            _ = new DrawMeter(venue, snapshots, Sparse);
            var (logic, drawing) = (new LogicMeter(venue), new DrawMeter(venue, snapshots, Dense));
            var bytes = logic.BytesPerFrame + drawing.BytesPerFrame;
            foreach (var reading in OfLogic(venue, logic, bytes).Concat(OfDrawing(venue, drawing))) yield return reading;
        }

        foreach (var plan in BasePlans.All.Except([BasePlans.Third]))
        {
            using var venue = new FullBase(plan);
            foreach (var reading in OfDrawing(venue, new DrawMeter(venue, snapshots, Sparse))) yield return reading;
        }
    }

    private static Reading[] OfLogic(Venue venue, LogicMeter logic, double bytesPerFrame) =>
    [
        Reading.AtLeast($"{venue.Name}: game logic", logic.TimesRealTime, 100, "x real time"),
        Reading.AtMost($"{venue.Name}: game logic, 99th-percentile frame", logic.SlowFrameMilliseconds, 2, "ms"),
        Reading.Under($"{venue.Name}: allocation a frame, drawing included", bytesPerFrame, 1024, "B"),
        Reading.AtMost($"{venue.Name}: full collections in ten minutes", logic.FullCollections, 0),
    ];

    private static Reading[] OfDrawing(Venue venue, DrawMeter drawing) =>
    [
        Reading.AtMost($"{venue.Name}: drawn frame, median", drawing.MedianMilliseconds, 30, "ms"),
        Reading.AtMost($"{venue.Name}: most triangles, with shadows", drawing.Triangles, 80_000),
        Reading.AtMost($"{venue.Name}: most draws, with shadows", drawing.Draws, 150),
    ];
}
