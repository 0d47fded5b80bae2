/*
 * Rotates banner artwork on a real-time timer and reports each change to the banner's LocalAdUnit
 * as a load followed by an impression. Show refreshes at once, so every call counts an impression;
 * Hide only deactivates the node and keeps the unit.
 */
namespace Brumvale.Quorvex;

/// <summary>Shows the banners in turn. Its node is active only while the banner is wanted.</summary>
public sealed class BannerStrip : Component
{
    private const float RefreshSeconds = 45;

    private LocalAdUnit? _unit;
    private double _nextRefresh;

    public required IReadOnlyList<Creative> Creatives { get; init; }
    public required Button Surface { get; init; }

    internal void Show(LocalAdUnit unit)
    {
        _unit = unit;
        Node.IsActive = true;
        Refresh();
    }

    internal void Hide() => Node.IsActive = false;

    protected override void OnWake() => Surface.Clicked += () => _unit?.ReportClick();

    protected override void OnUpdate()
    {
        if (Clock.RealNow >= _nextRefresh) Refresh();
    }

    private void Refresh()
    {
        // An update may come before Show has supplied a unit.
        if (_unit is null) return;
        _nextRefresh = Clock.RealNow + RefreshSeconds;
        // The count rises only in ReportImpression below, so it still numbers earlier impressions:
        // with 3 creatives and 5 impressions, 5 % 3 picks index 2.
        Creative creative = Creatives[_unit.Impressions % Creatives.Count];
        creative.ShowAloneAmong(Creatives);
        _unit.ReportLoad(true);
        _unit.ReportImpression(creative.Id);
    }
}
