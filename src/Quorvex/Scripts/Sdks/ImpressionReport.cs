/*
 * Carries the revenue and origin of one advertisement impression.
 */
namespace Brumvale.Quorvex;

public sealed record ImpressionReport(
    double Revenue, string NetworkName, string NetworkPlacement, string Placement, string AdUnitId, string CreativeId);
