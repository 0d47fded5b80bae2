namespace Varnholt.Playtest.Benchmarks;

/// <summary>
/// Takes the real program back and forth between the full base and a defence that it loses, which is the shortest way round,
/// weighs it on every return, and minimises it at the end.
/// </summary>
internal static class LongSitting
{
    private const int SceneChanges = 50;
    private const string Base = "Base 3";
    private const double Megabyte = 1 << 20;
    private const double CurtainSeconds = 2;

    /// <summary>By then all the code has been compiled for good and all the art made.</summary>
    private const int RoundsToSettle = 2;

    private const double FlatPercent = 3;

    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(15);

    public static IEnumerable<Reading> Measure()
    {
        using var screen = new VirtualScreen();
        using var saved = SavedGame.AtTheEnd();
        using var game = new WatchedGame(screen, saved.Folder, ArcadeScenes.BaseLoading);
        List<double> resident = [Arrive(game)];
        WalkAbout(game);
        for (var first = game.SceneChanges; game.SceneChanges < first + SceneChanges; resident.Add(Arrive(game))) LoseADefence(game);

if (Environment.GetEnvironmentVariable("DBG") != null) { Console.WriteLine("DBG " + string.Join(" ", resident.Select(r => (int)(r / Megabyte)))); foreach (var f in game.Frames.OrderByDescending(f => f.Milliseconds).Take(20)) Console.WriteLine($"DBG    {f.Scene} {f.Age:0.00} {f.Milliseconds:0}"); }
        var settled = resident[RoundsToSettle..];
        var (early, late) = (settled[..(settled.Count / 2)].Median(), settled[(settled.Count / 2)..].Median());
        return
        [
            .. SeenFrame.Readings($"over {SceneChanges} scene changes", game.Frames),
            Reading.Under("resident memory at its peak", game.Accounts.PeakWorkingSet64 / Megabyte, 350, "MB"),
            Reading.AtMost($"its growth over {SceneChanges} scene changes", 100 * (late - early) / early, FlatPercent, "%"),
            Reading.Under("minimised", ShareOfCoreWhileMinimised(game), 1, "% of a core"),
        ];
    }

    /// <summary>Returns the resident bytes.</summary>
    private static double Arrive(WatchedGame game)
    {
        game.WatchUntil(() => game.Scene == Base);
        game.Watch(CurtainSeconds);
        return game.Accounts.WorkingSet64;
    }

    private static void WalkAbout(WatchedGame game)
    {
        game.Tap(Spots.Claim);
        game.Watch(1);
        game.Mouse(Spots.Joystick, "mousedown 1");
        foreach (var (way, seconds) in new (Vector2, double)[] { (new(0, 1), 6), (new(-1, 0), 3), (new(1, 0), 6), (new(-1, -1), 6) })
        {
            game.Mouse(Spots.Joystick + (way * 80), "sleep 0");
            game.Watch(seconds);
        }

        game.Mouse(Spots.Joystick, "mouseup 1");
    }

    private static void LoseADefence(WatchedGame game)
    {
        TapUntil(game, ArcadeScenes.DefendLoading, Spots.Claim, Spots.DefendMode);
        game.WatchUntil(() => game.Scene == ArcadeScenes.Defend);
        game.Watch(CurtainSeconds);
        game.Tap(Spots.Play);
        TapUntil(game, ArcadeScenes.BaseLoading, Spots.Go, Spots.Continue, Spots.Base);
    }

    private static void TapUntil(WatchedGame game, string scene, params Vector2[] spots)
    {
        const int MostTaps = 600;
        for (var taps = 0; game.Scene != scene; taps++)
        {
            if (taps == MostTaps) throw new TimeoutException($"No tap leads from \"{game.Scene}\" to \"{scene}\".");
            game.Tap(spots[taps % spots.Length]);
            game.Watch(0.1);
        }
    }

    private static double ShareOfCoreWhileMinimised(WatchedGame game)
    {
        game.Minimise();

        // Pausing saves the game.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.Accounts.TotalProcessorTime;
        Thread.Sleep(Minimised);
        return 100 * (game.Accounts.TotalProcessorTime - before) / Minimised;
    }
}
