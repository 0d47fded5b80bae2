/*
 * Ties the services together and passes the game's start and finish on to them. The root must wake
 * first, because the other managers register through BVMANAGER, which its OnWake sets. From then
 * on the game calls OnGameStarted and OnGameFinished in turn, with HasGameStarted rejecting calls
 * out of order. Each pair updates the analytics session and the player's stored record.
 */
namespace Brumvale.Quorvex;

/// <summary>The root of the services, and the game's only way to them. Each manager registers itself here as it wakes.</summary>
public sealed class BVManager : BaseManager
{
    private const int MilestoneLaunch = 20;

    /// <summary>
    /// Remembered from the start of the game because OnGameFinished is not told the level, which
    /// the milestone check needs.
    /// </summary>
    private int _currentLevel;

    /// <summary>
    /// A static field outlives a run, so it is cleared for each new one. Otherwise OnWake would
    /// take the new root for a duplicate and destroy it.
    /// </summary>
    static BVManager() => RunState.OnNewRun(() => instance = null!);

    /// <summary>Null only until the root wakes, which is before the first scene.</summary>
    public static BVManager instance { get; private set; } = null!;

    public bool HasGameStarted { get; private set; }
    public required BVConfig bvConfig { get; init; }
    /// <summary>
    /// These properties are declared as never null, yet each holds null until it is set. Reading
    /// one too early in the waking order fails despite the type.
    /// </summary>
    public ABTestingManager abTestingManager { get; set; } = null!;
    public AdsManager adsManager { get; set; } = null!;
    public AnalyticsManager analyticsManager { get; set; } = null!;
    public SocialSdkManager socialSdkManager { get; set; } = null!;
    public GdprManager gdprManager { get; set; } = null!;
    public I18nManager i18nManager { get; set; } = null!;
    public MmpManager mmpManager { get; set; } = null!;
    public NoInternetManager noInternetManager { get; set; } = null!;
    public RequestManager requestManager { get; set; } = null!;
    public SettingManager settingManager { get; set; } = null!;
    public BVDataManager dataManager { get; set; } = null!;

    /// <summary>Whether the verbose log of a category is on.</summary>
    public static bool Logs(BVLogCategories category) => instance?.bvConfig.activeLogs.HasFlag(category) ?? false;

    public bool IsTestBuild() => Application.IsDeveloperBuild;
    public int GetPlayerLaunchCount() => dataManager.GetPlayerLaunchCount();
    /// <summary>
    /// OnStart raises the count, so this is true only after that, during the first launch. Before
    /// it, the count still excludes the current launch.
    /// </summary>
    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    public void OnGameStarted(int level)
    {
        // A second start without a finish is ignored, so it neither opens another game nor raises
        // the player's game count.
        if (HasGameStarted) return;
        HasGameStarted = true;
        analyticsManager.OnGameStarted(level);
        dataManager.IncrementPlayerGameCount();
        _currentLevel = level;
    }

    public void OnGameFinished(bool levelComplete, float score)
    {
        if (!HasGameStarted) return;
        HasGameStarted = false;
        analyticsManager.OnGameFinished(levelComplete, score);
        dataManager.IncrementLevelPlayed(_currentLevel, levelComplete);
    }

    protected override void OnWake()
    {
        // A second root removes itself and leaves the first, with its registered managers, in
        // place.
        if (instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        instance = BVMANAGER = this;
        Node.KeepAcrossScenes();
        if (!IsTestBuild())
        {
            // Overrides whatever the configuration asked for, so verbose logs stay off outside
            // test builds.
            bvConfig.activeLogs = BVLogCategories.None;
            bvConfig.ABDebugLog = false;
        }

        Log.Info("[Quorvex] BVManager : Initialize !");
    }

    protected override void OnStart()
    {
        dataManager.IncrementPlayerLaunchCount();
        // The count already includes this launch, so only the twentieth one subscribes. The event
        // waits for OnMmpsInit rather than being sent at once.
        if (GetPlayerLaunchCount() == MilestoneLaunch) mmpManager.OnMmpsInit += () => mmpManager.SendEvent("20_game_launch");
    }
}
