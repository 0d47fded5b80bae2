using Varnholt.Content;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>Starts the real program afresh on the way to each heavy scene, when no code is compiled and no art is made yet.</summary>
internal static class ColdStarts
{
    private const double SecondsInScene = 4;

    private static readonly (string WayIn, string Scene)[] Ways =
    [
        (ArcadeScenes.BaseLoading, "Base 3"),
        (ArcadeScenes.BattleLoading, ArcadeScenes.Battle),
        (ArcadeScenes.DefendLoading, ArcadeScenes.Defend),
        (ArcadeScenes.Loading, ArcadeScenes.Normal),
    ];

    public static IEnumerable<Reading> Measure()
    {
        using var screen = new VirtualScreen();
        using var saved = SavedGame.AtTheEnd();
        using var empty = new SavedGame();
        List<Start> starts =
        [
            Watch(screen, empty, VarnholtGame.DefaultSceneAfterBoot, "Base 1"),
            .. Ways.Select(way => Watch(screen, saved, way.WayIn, way.Scene)),
        ];
        return
        [
            Reading.AtMost("start to first frame, median", starts.Select(start => start.Seconds).Median(), 1.5, "s"),
            Reading.AtMost("of that, art and all else after the window opens", starts.Select(start => start.ArtSeconds).Median(), 0.5, "s"),
            .. SeenFrame.Readings("after a cold start", [.. starts.SelectMany(start => start.Frames)]),
        ];
    }

    private static Start Watch(VirtualScreen screen, SavedGame saved, string wayIn, string scene)
    {
        using var game = new WatchedGame(screen, saved.Folder, wayIn);
        game.WatchUntil(() => game.Scene == scene);
        game.Watch(SecondsInScene / 2);
        game.Tap(Spots.Play);
        game.Watch(SecondsInScene / 2);
if (Environment.GetEnvironmentVariable("DBG") != null) { Console.WriteLine($"DBG {scene} {game.SecondsToWindow:0.00} {game.SecondsToFirstFrame:0.00} {game.Accounts.PeakWorkingSet64>>20}MB n={game.Frames.Count} med={game.Frames.Where(f=>f.Scene==scene).Select(f=>f.Milliseconds).Median():0.0}"); foreach (var f in game.Frames.OrderByDescending(f => f.Milliseconds).Take(6)) Console.WriteLine($"DBG    {f.Scene} {f.Age:0.00} {f.Milliseconds:0}"); }
        return new Start(game.SecondsToFirstFrame, game.SecondsToFirstFrame - game.SecondsToWindow, game.Frames);
    }

    private sealed record Start(double Seconds, double ArtSeconds, List<SeenFrame> Frames);
}
