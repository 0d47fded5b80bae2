/*
 * Measures whether the program stays smooth and keeps its memory steady over many scene changes.
 * Measure starts it in the base, walks about once, then alternates LoseADefence with Arrive, which
 * returns the memory in use. All steering is blind: taps and drags go to fixed spots, and the
 * scene name that WatchedGame reads from the log tells when to go on. The frames gathered along
 * the way and the weighings become readings.
 */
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
    private const double PressSeconds = 0.2;
    private const int MostTaps = 600;

    /// <summary>By then all the code has been compiled for good and all the art made.</summary>
    private const int RoundsToSettle = 2;

    private const double FlatPercent = 3;

    private static readonly (Vector2 Way, double Seconds)[] Walk =
        [(new(0, 80), 6), (new(-80, 0), 3), (new(80, 0), 6), (new(-60, -60), 6)];

    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(15);

    public static IEnumerable<Reading> Measure()
    {
        using var screen = new VirtualScreen();
        using var saved = SavedGame.AtTheEnd();
        using var game = new WatchedGame(screen, saved.Folder, ArcadeScenes.BaseLoading);
        List<double> resident = [Arrive(game)];
        WalkAbout(game);
        // The count is checked only between laps, so the last lap still ends in the base and the
        // total may run past 50.
        for (var last = game.SceneChanges + SceneChanges; game.SceneChanges < last;)
        {
            LoseADefence(game);
            resident.Add(Arrive(game));
        }

        // Leaves out the first arrival and the first return.
        var settled = resident[RoundsToSettle..];
        // Medians of the two halves keep a single odd weighing from passing for growth. Of 14
        // weighings 12 are left, six to a half; medians of 200 and 206 MB would make 3 percent,
        // which still holds.
        var (early, late) = (settled[..(settled.Count / 2)].Median(), settled[(settled.Count / 2)..].Median());
        // The entries are worked out in order, so frames and peak memory are read before the
        // window is minimised.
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
        foreach (var (way, seconds) in Walk)
        {
            // The button stays down from leg to leg, and each offset counts from the joystick's
            // centre, not from the leg before.
            game.Mouse(Spots.Joystick + way);
            game.Watch(seconds);
        }

        game.Mouse(Spots.Joystick, "mouseup 1");
    }

    private static void LoseADefence(WatchedGame game)
    {
        TapUntil(game, ArcadeScenes.DefendLoading, Spots.Claim, Spots.DefendMode);
        TapUntil(game, ArcadeScenes.BaseLoading, Spots.PlayOrGo, Spots.Continue, Spots.Base);
    }

    private static void TapUntil(WatchedGame game, string scene, params Vector2[] spots)
    {
        // Which screen is showing cannot be told, so the spots take turns until the log names the
        // wanted scene.
        for (var taps = 0; game.Scene != scene; taps++)
        {
            if (taps == MostTaps) throw new TimeoutException($"No tap leads from \"{game.Scene}\" to \"{scene}\".");

            // Holding the button down hurries the passes along.
            var spot = spots[taps % spots.Length];
            game.Mouse(spot, "mousedown 1");
            game.Watch(PressSeconds);
            // Watch returns early if the press changes the scene, and the button must come up in
            // that case too.
            game.Mouse(spot, "mouseup 1");
        }
    }

    private static double ShareOfCoreWhileMinimised(WatchedGame game)
    {
        game.Minimise();

        // Pausing saves the game.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.Accounts.TotalProcessorTime;
        // Watch goes by the frames it sees, and a minimised window may show none, so this waits by
        // the system's clock.
        Thread.Sleep(Minimised);
        // Processor time of all threads counts against one core: 0.15 s within the 15 s makes 1
        // percent.
        return 100 * (game.Accounts.TotalProcessorTime - before) / Minimised;
    }
}
