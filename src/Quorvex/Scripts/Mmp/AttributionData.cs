namespace Brumvale.Quorvex;

/// <summary>Where the installation came from, as far as the attribution SDK has answered.</summary>
public sealed class AttributionData
{
    public bool is_init { get; set; }
    public string? advertising_id { get; set; }
    public string? ad_network { get; set; }
    public string? campaign_id { get; set; }
    public string? campaign_name { get; set; }
    public string? site_id { get; set; }
    public string? referrer { get; set; }
    public string? deferred_deeplink_url { get; set; }
    public bool clicked_tenjin_link { get; set; }
    public bool is_first_session { get; set; }
}
