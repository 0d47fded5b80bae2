using Varnholt.Content.Hub.Bases;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>A temporary data folder for the real program.</summary>
internal sealed class SavedGame : IDisposable
{
    private const int LateNormalStage = 47;

    public string Folder { get; } = Directory.CreateTempSubdirectory("varnholt-bench-").FullName;

    /// <summary>The last base is fully built, the fullest battle is next, and the first defence is open.</summary>
    public static SavedGame AtTheEnd()
    {
        var saved = new SavedGame();
        using var venue = new FullBase(BasePlans.Third, saved.Folder);
        (StageCounter.Normal.Value, StageCounter.Battle.Value) = (LateNormalStage, FullBattle.Stage);
        DefendStatus.Value = DefendStatus.Unlocked;
        venue.Play.Host.UtcNow = TimeProvider.System.GetUtcNow().UtcDateTime;
        return saved;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
