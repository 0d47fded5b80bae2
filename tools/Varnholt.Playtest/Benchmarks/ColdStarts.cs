/*
 * Launches the program five times, each in its own process, and makes readings of how soon it
 * shows a frame and how long its frames last. Measure sets up the screen and two saves and keeps
 * them until the last launch is over, while Watch runs a single launch. The first launch starts
 * from an empty folder and the rest share a late save.
 */
using Varnholt.Content;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>Starts the real program afresh on the way to each heavy scene, with no code compiled and no art made.</summary>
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
        // Of five starts the median is the third shortest, so one slow launch cannot drag it far.
        var (whole, art) = (starts.Select(start => start.Seconds), starts.Select(start => start.ArtSeconds));
        return
        [
            Reading.AtMost("start to first frame, median", whole.Median(), 1.5, "s"),
            Reading.AtMost("of that, the art and all else that follows opening the window", art.Median(), 0.5, "s"),
            .. SeenFrame.Readings("after a cold start", [.. starts.SelectMany(start => start.Frames)]),
        ];
    }

    private static Start Watch(VirtualScreen screen, SavedGame saved, string wayIn, string scene)
    {
        using var game = new WatchedGame(screen, saved.Folder, wayIn);
        game.WatchUntil(() => game.Scene == scene);
        // Each half lasts two seconds on the scene's clock, or less if the scene changes.
        game.Watch(SecondsInScene / 2);
        game.Tap(Spots.PlayOrGo);
        game.Watch(SecondsInScene / 2);
        return new Start(game.SecondsToFirstFrame, game.SecondsToFirstFrame - game.SecondsToWindow, game.Frames);
    }

    private sealed record Start(double Seconds, double ArtSeconds, List<SeenFrame> Frames);
}
