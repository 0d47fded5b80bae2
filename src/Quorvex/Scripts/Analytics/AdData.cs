/*
 * Carries the revenue and origin of one impression from the SDK's report, by way of
 * OnAdRevenuePaidEvent, into the session's list for that format.
 */
namespace Brumvale.Quorvex;

/// <summary>One paid impression.</summary>
public sealed class AdData
{
    public required float revenue { get; init; }
    public required string country_code { get; init; }
    public string? currency { get; }
    public required string network_name { get; init; }
    public required string ad_unit_id { get; init; }
    public required string network_placement { get; init; }
    public required string placement { get; init; }
    public required string creative_id { get; init; }
}
