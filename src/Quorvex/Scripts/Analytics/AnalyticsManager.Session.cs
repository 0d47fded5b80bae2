/*
 * Opens a session, and completes and posts it when the application pauses or quits. OnStart makes
 * sure one is open through GetSession; OnPause ends it and opens another on return; OnQuit ends
 * the last one and waits for uploads. The description of device and game in _appData is built once
 * and reused, while the session inside it is replaced. Since GetSession opens a session on demand,
 * its callers need not check for one.
 */
namespace Brumvale.Quorvex;

public sealed partial class AnalyticsManager
{
    // Leaves room for the rest of the way out, which should take two seconds at most.
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1.5);

    private bool _onStart;
    private AppData? _appData;
    private double _sessionPlaytime;

    /// <summary>When the application was last paused.</summary>
    public DateTime pauseTime { get; private set; }

    private static RequestManager Requests => BVMANAGER.requestManager;

    /// <summary>The open session; one is opened when there is none.</summary>
    public SessionData GetSession()
    {
        _appData ??= DescribeApplication();
        SessionData session = _appData.session ??= OpenSession();
        // Refreshed on each call, so data that arrives after the opening still gets into the
        // session.
        session.tenjin = BVMANAGER.mmpManager.attributionSdkManager.attributionData;
        return session;
    }

    protected override void OnStart()
    {
        GetSession();
        _onStart = true;
    }

    protected override void OnPause(bool paused)
    {
        // Until OnStart has run, neither pausing nor resuming touches the session.
        if (!_onStart) return;
        if (paused)
        {
            EndSession();
            pauseTime = Clock.UtcNow;
        }
        else
        {
            GetSession();
            // The next frame spans the whole pause and says nothing about the frame rate.
            _skipFrame = true;
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        EndSession();
        // EndSession has only just posted, so the upload is given up to QuitPatience to finish.
        Requests.WaitForUploads(QuitPatience);
    }

    private static AppData DescribeApplication() => new()
    {
        device_key = Requests.GetDeviceKey(),
        device_platform = Requests.GetDevicePlatform(),
        device_advertising_id = Requests.GetDeviceAdvertisingId(),
        device_model = Application.Device.Model,
        device_os_version = Application.Device.OperatingSystem,
        device_memory_size = Machine.MemoryMegabytes,
        device_processor_count = Environment.ProcessorCount,
        device_processor_frequency = Machine.ProcessorMegahertz,
        device_processor_type = Machine.Processor,
        game_key = Requests.GetGameKey(),
        game_version = Requests.GetGameVersion(),
        game_ab_testing = Requests.GetGameAbTesting(),
        sdk_version = BVConfig.VERSION,
    };

    private SessionData OpenSession()
    {
        _sessionPlaytime = Clock.Now;
        return new SessionData
        {
            bundleID = Installation.Identifier,
            mmp = Config.MmpAttributionSdk ? "TENJIN" : "",
            installerName = Installation.InstallerName,
        };
    }

    private void EndSession()
    {
        // With no open session there is nothing to send, so quitting straight after a pause does
        // not post twice.
        if (_appData?.session is not { } session) return;
        _appData.device_advertising_id = Requests.GetDeviceAdvertisingId();
        session.is_first = BVMANAGER.IsFirstTimeAppLaunched();
        session.is_consent_flow_shown = BVMANAGER.adsManager.isConsentFlowShown;
        session.consent_flow_status = BVMANAGER.adsManager.consentFlowStatus;
        session.app_tracking_status = BVMANAGER.adsManager.GetAppTrackingStatus();
        session.playtime = GetPlaytime(_sessionPlaytime);
        WriteFrameStatistics(session);
        // A last game still at 0 gets its playtime now; an empty list or a time already set is
        // left alone.
        if (session.games is [.., { playtime: 0 } last]) last.playtime = GetPlaytime(_gamePlaytime);

        Requests.SendPost(Requests.GetUrlEmpty("analytics/session"), JsonMapper.Write(_appData));
        // Cleared only after the JSON has been written from it; the next GetSession opens a new
        // one.
        _appData.session = null;
        _gameD = null;
    }
}
