/*
 * Registers itself with BVMANAGER on waking, then warns if the application id is empty, activates
 * an SDK that is already initialised, or else initialises it with two callbacks.
 */
namespace Brumvale.Quorvex;

/// <summary>Starts the social-network SDK when it has an application id.</summary>
public sealed class SocialSdkManager : BaseManager
{
    private bool _isEnable;

    public required ISocialSdk Sdk { get; init; }

    protected override void OnWake()
    {
        BVMANAGER.socialSdkManager = this;
        _isEnable = Config.SocialSdkAppId != "";
        if (!_isEnable) BVConfig.LogWarning("[Social] not init");
        else if (Sdk.IsInitialized) OnInitialized();
        else Sdk.Initialize(OnInitialized, OnGameShown);
    }

    private void OnInitialized()
    {
        if (!_isEnable) return;
        if (Sdk.IsInitialized) Sdk.ActivateApp();
        else Log.Warning("[Quorvex] The social SDK failed to initialise");
    }

    private void OnGameShown(bool shown)
    {
        // A hidden game gets a clock scale of 0; showing it again sets 1, whatever the scale was
        // before.
        if (_isEnable) Clock.Scale = shown ? 1 : 0;
    }
}
