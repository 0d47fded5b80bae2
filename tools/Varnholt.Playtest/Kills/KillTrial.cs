using System.Diagnostics;
using Kestrow;
using Kestrow.Moldara.Data;
using Varnholt.Playtest.Monkeys;

namespace Varnholt.Playtest.Kills;

/// <summary>Kills the real program over and over on one data folder, and has the game read the stores back each time.</summary>
internal sealed class KillTrial(string folder, Random random)
{
    private const string InHub = "Scene loaded: Base 1";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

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
        var began = Stores.ToDictionary(store => store, DraftStamp);
        bool IsBeingWritten(string store) => DraftStamp(store) is { } stamp && stamp != began[store];
        while (!TryKill(IsBeingWritten)) Check();

        Check();
        return Stores.FirstOrDefault(IsBeingWritten);
    }

    /// <summary>A store is written beside itself and then renamed, so a draft that outlives a kill shows a save cut short.</summary>
    private DateTime? DraftStamp(string store) =>
        new FileInfo(Path.Combine(folder, store + ".tmp")) is { Exists: true } draft ? draft.LastWriteTimeUtc : null;

    /// <summary>False if the game finished quitting before the kill came.</summary>
    private bool TryKill(Func<string, bool> isBeingWritten)
    {
        using var game = new RealGame(folder);
        var (store, moment) = (random.Pick(Stores), TimeSpan.FromSeconds(random.Amount(0.2f, 6)));
        var clock = Stopwatch.StartNew();
        void Await(Func<bool> condition)
        {
            if (!SpinWait.SpinUntil(() => condition() || game.HasEnded, Patience)) throw new TimeoutException("The game hangs.");
        }

        // A save is over in a millisecond or so, and would be missed by a watcher who sleeps.
        void AwaitSave()
        {
            while (!isBeingWritten(store) && !game.HasEnded && clock.Elapsed < Patience) Thread.Yield();
        }

        var quits = random.OneIn(3);
        if (quits)
        {
            Await(() => game.HasLogged(InHub));
            Thread.Sleep(moment / 4);
            game.AskToQuit();
            AwaitSave();
        }
        else
        {
            Await(() => game.HasLogged("Scene loaded"));
            if (random.OneIn(2)) Thread.Sleep(moment);
            else AwaitSave();
        }

        var wasKilled = game.Kill();
        if (game.HasLogged("[error]")) throw new InvalidOperationException("The game logged an error.");
        return wasKilled || (quits && game.HasLogged(InHub) ? false : throw new InvalidOperationException("The game did not run."));
    }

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
