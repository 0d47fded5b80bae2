/*
 * Keeps the list of enabled attribution managers and relays start, events and consent to each.
 * OnWake fills the list from the configuration, so it has to run before Init; with nothing
 * enabled, Init still announces completion.
 */
namespace Brumvale.Quorvex;

/// <summary>Starts the attribution managers and passes events on to them.</summary>
public sealed class MmpManager : BaseManager
{
    private readonly List<MmpBaseManager> _mmps = [];
    private bool _isInit;

    public event Action? OnMmpsInit;

    public required AttributionSdkManager attributionSdkManager { get; init; }

    public bool IsInit() => _isInit;

    public void Init()
    {
        foreach (MmpBaseManager mmp in _mmps)
        {
            mmp.Node.IsActive = true;
            mmp.Init();
        }

        // Handlers run before the flag is set, so IsInit() still returns false inside them.
        OnMmpsInit?.Invoke();
        _isInit = true;
    }

    public void SendEvent(string eventName) => _mmps.ForEach(mmp => mmp.SendEvent(eventName));
    public void SetConsent(bool consent) => _mmps.ForEach(mmp => mmp.SetConsent(consent));

    protected override void OnWake()
    {
        BVMANAGER.mmpManager = this;
        if (Config.MmpAttributionSdk) _mmps.Add(attributionSdkManager);
    }
}
