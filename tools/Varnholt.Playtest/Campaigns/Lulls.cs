using Varnholt.Content.Hub;

namespace Varnholt.Playtest.Campaigns;

/// <summary>Times the waits of a campaign: the player's for something to do, and the court managers' for fair odds.</summary>
internal sealed class Lulls
{
    private const double EarlyMinutes = 10;
    private const double MostSecondsEarly = 45;
    private const double MostSecondsLater = 180;

    /// <summary>A court that rests for longer looks broken, even if the gyms should catch up in the end.</summary>
    private const double MostSecondsStalled = 300;

    private readonly Dictionary<string, double> _stalled = [];
    private TimeSpan _lastTouch;
    private double _longestEarly;
    private double _longestLater;
    private (double Seconds, string Court) _longestStall = (0, "none");

    public IEnumerable<Measure> Measures =>
    [
        new($"longest spell with nothing to buy or press, first {EarlyMinutes} min", _longestEarly, "s", 0, MostSecondsEarly),
        new("longest spell with nothing to buy or press, later", _longestLater, "s", 0, MostSecondsLater),
        new($"longest stall of a managed court ({_longestStall.Court})", _longestStall.Seconds, "s", 0, MostSecondsStalled),
    ];

    /// <summary>The sensible player acts whenever there is a reason to, so a spell is the time between two touches.</summary>
    public void WatchPointer(TimeSpan now)
    {
        var spell = (now - _lastTouch).TotalSeconds;
        if (_lastTouch.TotalMinutes < EarlyMinutes) _longestEarly = Math.Max(_longestEarly, spell);
        else _longestLater = Math.Max(_longestLater, spell);
        if (Touch.IsOnScreen) _lastTouch = now;
    }

    /// <summary>Counts only time in the base, since the gyms rest too while the player is in the arcade.</summary>
    public void WatchCourts(HubScene hub, double seconds)
    {
        foreach (var details in hub.Buildings.Select(building => building.Details))
        {
            if (details is not { courtManagerScript: { } court, IsManaged: true }) continue;
            var id = details.buildingID;
            var stalled = _stalled[id] = court.HasPoorOdds ? _stalled.GetValueOrDefault(id) + seconds : 0;
            if (stalled > _longestStall.Seconds) _longestStall = (stalled, id);
        }
    }
}
