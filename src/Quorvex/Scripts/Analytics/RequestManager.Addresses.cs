/*
 * Builds the addresses of the games API. GetUrl joins the base address, the version and the path,
 * then adds the query pieces that identify the game and the device, read afresh from the
 * configuration, the preferences store and the A/B test manager on each call. GetUrlEmpty gives
 * the same address without a query.
 */
namespace Brumvale.Quorvex;

public sealed partial class RequestManager
{
    /// <summary>The API version, appended to a base address that ends in "/v".</summary>
    public const int VERSION = 6;

    public static string URL_PROD { get; set; } = "";
    public static string URL_DEV { get; set; } = "";
    public static bool DEV_MODE { get; set; }

    /// <summary>
    /// URL_DEV is used only when DEV_MODE is on and the caller does not insist on production. A
    /// base ending in "/v" and the path "x" give "/v6/x".
    /// </summary>
    public static string GetUrlEmptyStatic(string path, bool prod) =>
        $"{(DEV_MODE && !prod ? URL_DEV : URL_PROD)}{VERSION}/{path}";

    /// <summary>
    /// Only the value is escaped, so the name must already be fit for an address. The leading
    /// "&amp;" lets pieces be joined in any number.
    /// </summary>
    public static string QueryPiece(string name, string value) => $"&{name}={Uri.EscapeDataString(value)}";

    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(path, false);

    /// <summary>
    /// The query begins with "?&amp;game_key=", since each piece brings its own "&amp;". The gets
    /// text is appended as it is, so build it with QueryPiece to have it separated and escaped.
    /// </summary>
    public string GetUrl(string path, string gets = "") =>
        GetUrlEmpty(path) + "?" +
        QueryPiece("game_key", GetGameKey()) +
        QueryPiece("game_version", GetGameVersion()) +
        QueryPiece("game_ab_testing", GetGameAbTesting()) +
        QueryPiece("device_platform", $"{GetDevicePlatform()}") +
        QueryPiece("device_key", GetDeviceKey()) +
        QueryPiece("device_advertising_id", GetDeviceAdvertisingId()) +
        gets;

    public string GetDeviceKey() => Config.deviceKey;
    /// <summary>
    /// Reads the stored id, which OnStart replaces once the installation reports one that is not
    /// empty. Addresses built before then carry the earlier value.
    /// </summary>
    public string GetAdvertisingId() => BVMANAGER.dataManager.GetAdvertisingId();
    public string GetDeviceAdvertisingId() => GetAdvertisingId();
    public int GetDevicePlatform() => (int)GetPlatform();
    /// <summary>
    /// The platform is fixed, so device_platform is 2 in every address built here.
    /// </summary>
    public DevicePlatform GetPlatform() => DevicePlatform.Android;
    public string GetGameKey() => Config.gameBvId;
    public string GetGameVersion() => Application.Version;
    public string GetGameAbTesting() => BVMANAGER.abTestingManager.GetPlayerSample();
}
