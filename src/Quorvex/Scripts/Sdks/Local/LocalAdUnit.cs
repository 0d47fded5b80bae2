/*
 * Holds the load state, ids and impression count of one format, and turns the internal Report
 * calls of the local advertisement components into the public events the game listens to.
 * LocalMediation reports loads and failures, AdvertScreen the course of a full-screen showing, and
 * BannerStrip the banner's refreshes.
 */
namespace Brumvale.Quorvex;

/// <summary>One advertisement format of <see cref="LocalMediation"/>: its state and its reports.</summary>
public sealed class LocalAdUnit(string format) : IRewardedAdCallbacks
{
    private const string NetworkName = "house";

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? Displayed;
    public event Action? Clicked;
    public event Action<ImpressionReport>? RevenuePaid;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public string Format => format;

    /// <summary>Null until the format is first asked for.</summary>
    public string? AdUnitId { get; internal set; }

    public string Placement { get; internal set; } = "";
    public bool IsLoaded { get; private set; }
    public int Impressions { get; private set; }

    /// <summary>
    /// A load counts only for the id it was made with.
    /// </summary>
    internal bool IsReady(string adUnitId) => IsLoaded && adUnitId == AdUnitId;

    internal void ReportLoad(bool succeeded)
    {
        // The state changes before the event, so a handler that checks readiness sees the new
        // value.
        IsLoaded = succeeded;
        (succeeded ? Loaded : LoadFailed)?.Invoke();
    }

    internal void ReportDisplay(bool succeeded)
    {
        // A display attempt uses up the load even when it fails, so the format must be loaded
        // again before the next one.
        IsLoaded = false;
        (succeeded ? Displayed : DisplayFailed)?.Invoke();
    }

    internal void ReportImpression(string creativeId)
    {
        // Counted before the event, so handlers see a total that includes this impression.
        Impressions++;
        RevenuePaid?.Invoke(new ImpressionReport(0, NetworkName, format, Placement, AdUnitId ?? "", creativeId));
    }

    internal void ReportClick() => Clicked?.Invoke();
    internal void ReportReward() => RewardReceived?.Invoke();
    internal void ReportHidden() => Hidden?.Invoke();
}
