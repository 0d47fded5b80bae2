using System.Diagnostics;
using Kestrow;
using Kestrow.Moldara.Data;
using Varnholt.Playtest.Hub;
using Varnholt.Playtest.Monkeys;

namespace Varnholt.Playtest.Kills;

/// <summary>Kills the real program over and over on one data folder, and has the game read the stores back each time.</summary>
internal sealed class KillTrial(string folder, Random random)
{
    /// <summary>From the start until the hub has been running for a moment.</summary>
    private static readonly TimeSpan WayIntoHub = TimeSpan.FromSeconds(8);

    private Dictionary<string, DateTime?> _oldDrafts = [];
    private (int Status, int Stars, double Xp) _progress;

    public static IReadOnlyList<string> Stores { get; } = [SaveManager.FileName, Preferences.FileName];

    /// <summary>Plays the onboarding through, so that both stores have something to lose.</summary>
    public void Prepare()
    {
        using (var play = new Playthrough(dataFolder: folder)) new OnboardingPlayer(play).Finish();
        _progress = ReadBack();
    }

    /// <summary>Returns the store that was being written at the kill, if any. Throws if progress has been lost.</summary>
    public string? KillOnce()
    {
        bool wasKilled;
        do
        {
            _oldDrafts = Stores.ToDictionary(store => store, DraftStamp);
            using var game = new RealGame(folder, ["--size", "180x320"]);
            AwaitMoment(game);
            wasKilled = game.Kill();
            if (game.HasLogged("[error]")) throw new InvalidOperationException("The game logged an error.");
            Check();
        }
        while (!wasKilled);

        return Stores.FirstOrDefault(IsBeingWritten);
    }

    /// <summary>In equal shares: any moment, a save at a scene's load, or a save on the way out.</summary>
    private void AwaitMoment(RealGame game)
    {
        var quits = random.OneIn(3);
        game.AwaitLog(quits ? "Scene loaded: Base 1" : "Scene loaded");
        if (quits)
        {
            Thread.Sleep(TimeSpan.FromSeconds(random.Amount(0.05f, 2)));
            game.AskToQuit();
        }
        else if (random.OneIn(2))
        {
            Thread.Sleep(random.NextDouble() * WayIntoHub);
            return;
        }

        // A save is over in a few milliseconds, and would be missed by a watcher who sleeps.
        var (store, clock) = (random.Pick(Stores), Stopwatch.StartNew());
        while (!IsBeingWritten(store) && !game.HasEnded && clock.Elapsed < WayIntoHub) Thread.Yield();
    }

    // A store is written beside itself and then renamed, so a fresh draft that outlives a kill shows a save cut short.
    private bool IsBeingWritten(string store) => DraftStamp(store) is { } stamp && stamp != _oldDrafts[store];

    private DateTime? DraftStamp(string store) =>
        new FileInfo(Path.Combine(folder, store + ".tmp")) is { Exists: true } draft ? draft.LastWriteTimeUtc : null;

    private void Check()
    {
        var (before, now) = (_progress, ReadBack());
        if (now.Status != before.Status || now.Stars != before.Stars || now.Xp < before.Xp)
            throw new InvalidDataException($"The onboarding, the stars and the xp have gone from {before} to {now}.");
        _progress = now;
    }

    /// <summary>Boots a headless game on copies of the stores, which sets aside any that it cannot read.</summary>
    private (int Status, int Stars, double Xp) ReadBack()
    {
        using var play = new Playthrough();
        foreach (var store in Stores) File.Copy(Path.Combine(folder, store), Path.Combine(play.Host.Folder, store));
        play.WaitForScene(ArcadeScenes.BaseLoading);
        if (new[] { folder, play.Host.Folder }.SelectMany(each => Directory.GetFiles(each, "*.damaged*")).Any())
            throw new InvalidDataException("A store cannot be read.");
        return (OnboardingProgress.Status, play.Assets.Stars.RuntimeValue, play.Assets.Xp.RuntimeValue.ToDouble());
    }
}
