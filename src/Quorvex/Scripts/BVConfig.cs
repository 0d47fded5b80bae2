/*
 * Carries the settings that the services read, with defaults for whatever the resource leaves out.
 * Create loads the record from the resource, and BVManager holds it as bvConfig. Nearly everything
 * is fixed at creation, but the two log settings stay writable because BVManager turns them off
 * when it wakes in a build that is not a test build.
 */
using System.Text.Json.Serialization;

namespace Brumvale.Quorvex;

/// <summary>The services' configuration.</summary>
public record BVConfig
{
    public const string VERSION = "2.6.1";
    public const string ResourcePath = "BVConfigData";

    /// <summary>
    /// Sent to the games API as game_key, and masked by RequestManager in its request log.
    /// </summary>
    public string gameBvId { get; init; } = "";
    public uint ABVersion { get; init; } = 1;
    public string ABForcedSample { get; init; } = "";
    public string[] ABSamples { get; init; } = [];
    public bool ABDebugLog { get; set; } = true;
    public bool UseBanners { get; init; } = true;

    /// <summary>
    /// The attribute only affects what an editor shows. Code that reads this value must still check
    /// UseBanners itself.
    /// </summary>
    [BvBoolShow(nameof(UseBanners), true)]
    public bool UseBannersInEditor { get; init; } = true;

    [BvBoolShow(nameof(UseBanners), true)]
    public bool TransparentBannerBackground { get; init; }

    /// <summary>Seconds between two interstitials.</summary>
    public float InterstitialInterval { get; init; } = 20;

    public bool rewardedResetDelay { get; init; }
    /// <summary>
    /// Flags that can be combined, with none set by default. BVManager.Logs tests one category at a
    /// time.
    /// </summary>
    public BVLogCategories activeLogs { get; set; }

    [BvReadOnly]
    public string Name { get; init; } = "";

    public string SocialSdkAppId { get; init; } = "";
    public string SocialSdkClientToken { get; init; } = "";
    public string appleId { get; init; } = "";
    public bool MmpAttributionSdk { get; init; } = true;
    public string[] OtherNetworkIds { get; init; } = [];
    public string IosInterstitial { get; init; } = "";
    public string IosRewarded { get; init; } = "";
    public string IosBanner { get; init; } = "";
    public string AndroidInterstitial { get; init; } = "";
    public string AndroidRewarded { get; init; } = "";
    public string AndroidBanner { get; init; } = "";

    /// <summary>Opens the debug window. While it is not set, the game key does.</summary>
    public string? DebugPassword { get; init; }

    /// <summary>
    /// Computed from the installation on each read, so it belongs to the device and is left out
    /// when the configuration is written as JSON.
    /// </summary>
    [JsonIgnore]
    public string deviceKey => Installation.DeviceKey;

    /// <summary>
    /// A missing resource is no error: the result is then a configuration of defaults, with empty
    /// keys and advertisement ids.
    /// </summary>
    public static BVConfig Create() => AResourcesManager.Load<BVConfig>(ResourcePath) ?? new BVConfig();

    public static void LogWarning(string msg) => Log.Warning("[Quorvex][CONFIG]" + msg);

    /// <summary>Keeps the keys and the password out of anything that prints the configuration.</summary>
    public sealed override string ToString() => nameof(BVConfig);

    /// <summary>A game as the publisher's dashboard describes it.</summary>
    public sealed record DashboardGame(string key, string name, DashboardAdUnits android, DashboardAdUnits ios);

    /// <summary>
    /// The advertisement unit ids of one platform. DashboardGame holds one set for Android and one
    /// for iOS.
    /// </summary>
    public sealed record DashboardAdUnits(string interstitial, string rewarded, string banner);
}
