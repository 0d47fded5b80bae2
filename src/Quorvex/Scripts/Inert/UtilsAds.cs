/*
 * Builds addresses under "ads/" by passing the action and an optional query to the request manager
 * found through BVMANAGER, which must therefore be set before the first call.
 */
namespace Brumvale.Quorvex;

/// <summary>Addresses of the games API's cross-promotion actions.</summary>
public static class UtilsAds
{
    public const string Request = "request";
    public const string Display = "display";
    public const string Click = "click";

    /// <summary>
    /// Without an ad the query is empty; with one, its four pieces are joined in a fixed order.
    /// </summary>
    public static string GetUrl(string action, AdJson? ad = null) =>
        BaseManager.BVMANAGER.requestManager.GetUrl("ads/" + action, ad is null ? "" : Query(ad));

    private static string Query(AdJson ad) =>
        RequestManager.QueryPiece("ads_game_key", ad.game_key) + RequestManager.QueryPiece("ads_game_id", ad.game_id) +
        RequestManager.QueryPiece("ads_video_id", ad.video_id) + RequestManager.QueryPiece("ads_device_id", ad.device_id);
}
