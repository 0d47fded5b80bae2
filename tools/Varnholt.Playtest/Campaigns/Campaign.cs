/*
 * Plays the game through with a SensiblePlayer and judges whether its pace is right. Play hooks
 * Watch to the host's Stepped event, so the player's turns and the observing of them run
 * interleaved through the same clock. Watch feeds the lulls and the timeline and, through
 * NoteGate, adds one Measure to _gates for each gate reached; the length of that list picks the
 * current window and ends the loop. The run succeeds only if no fault came up and every measure
 * lies in its window.
 */
using System.Diagnostics;
using Varnholt.Content.Hub;
using Varnholt.Playtest.Sensible;

namespace Varnholt.Playtest.Campaigns;

/// <summary>The whole game, from an empty data folder to the last gate, held against the pace it should have.</summary>
internal sealed class Campaign(Playthrough play, TextWriter output)
{
    private const string LastNotice = "New Areas Coming Soon!";
    private const double LookSeconds = 1;

    /// <summary>The minutes that each base may take, up to the opening of its gate.</summary>
    private static readonly (double Least, double Most)[] Windows = [(30, 60), (45, 90), (60, 150)];

    private readonly DateTime _began = play.Host.UtcNow;
    private readonly Timeline _timeline = new(output);
    private readonly Lulls _lulls = new();
    private readonly List<Measure> _gates = [];
    private TimeSpan _lastGate;
    private TimeSpan _lastLook;
    private double _secondsInBases;
    private bool _sawAdvert;

    private TimeSpan Now => play.Host.UtcNow - _began;

    private bool IsOver => _gates.Count == Windows.Length;

    /// <summary>False on any fault.</summary>
    public bool Play()
    {
        var watch = Stopwatch.StartNew();
        play.Host.Stepped += Watch;
        // An advertisement counts as a fault only when the play itself ended without one, so the
        // earlier cause is the one reported.
        var fault = PlayToEnd() ?? (_sawAdvert ? "An advertisement was shown." : null);
        play.Host.Stepped -= Watch;

        List<Measure> measures = [.. _gates, .. _lulls.Measures];
        output.WriteLine();
        foreach (var measure in measures) output.WriteLine(measure);
        if (fault is not null) output.WriteLine($"FAULT  at {Now.TotalMinutes:0.0} min: {fault}");
        output.WriteLine($"Played {Now.TotalMinutes:0.0} min, {_secondsInBases / 60:0.0} of them in the bases, "
            + $"in {watch.Elapsed.TotalSeconds:0} s.");
        return fault is null && measures.TrueForAll(measure => measure.Holds);
    }

    /// <summary>What kept the player from the end, if anything.</summary>
    private string? PlayToEnd()
    {
        // The count of gates noted is also the index of the window now running. With one gate
        // noted at minute 50, the next is overdue after minute 140. The index is out of range once
        // all gates are noted, which is why the loop tests IsOver first.
        bool IsOverdue() => (Now - _lastGate).TotalMinutes > Windows[_gates.Count].Most;
        try
        {
            var player = new SensiblePlayer(play);
            while (!IsOver && !IsOverdue()) player.TakeTurn();
            return IsOver ? null : $"Gate {_gates.Count + 1} is not reached within {Windows[_gates.Count].Most} min.";
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            return stuck.Message;
        }
    }

    private void Watch()
    {
        // The pointer is looked at on each step, ahead of the one-second limit below, so that
        // short touches are seen too.
        _lulls.WatchPointer(Now);
        var seconds = (Now - _lastLook).TotalSeconds;
        if (seconds < LookSeconds) return;
        // Moved on outside the bases as well, so that the time spent in other scenes is not added
        // to the bases at the next look.
        _lastLook = Now;
        _sawAdvert |= Advertisements.IsShowing;
        if (Scenes.Root.Get<HubScene>() is not { } hub) return;

        _secondsInBases += seconds;
        _timeline.Look(hub, Now);
        _lulls.WatchCourts(hub, seconds);
        // A base's number exceeds the count only until its gate is noted, so a gate that stays
        // open is measured once. After the third, 3 > 3 fails and Windows is not read past its
        // end.
        if (hub.Plan.Number > _gates.Count && (hub.Gate.IsOpen || hub.Gate.requiredLevelText.Text == LastNotice)) NoteGate(hub);
    }

    private void NoteGate(HubScene hub)
    {
        var (name, (least, most)) = ($"gate {hub.Plan.Number}", Windows[_gates.Count]);
        _timeline.NoteGate(hub.Gate.IsOpen ? $"{name} opens" : $"\"{LastNotice}\"", hub);
        _gates.Add(new Measure($"time to {name}", (Now - _lastGate).TotalMinutes, "min", least, most));
        // Comes last, since the measure above needs the time of the gate before.
        _lastGate = Now;
    }
}
