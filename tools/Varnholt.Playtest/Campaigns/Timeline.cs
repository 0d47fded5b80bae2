/*
 * Keeps a log of a campaign in which each line of text appears once, stamped with the game time of
 * the look that first saw it. Look is called again and again with the state of the base and offers
 * all that is true at that moment; Note drops whatever is already in _seen. No earlier state has
 * to be compared, but a level that comes and goes between two looks is not written.
 */
using Kestrow;
using Kestrow.Moldara.Data.Variables;
using Varnholt.Content;
using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Buildings;

namespace Varnholt.Playtest.Campaigns;

/// <summary>Writes down each milestone of a campaign when it is first seen.</summary>
internal sealed class Timeline(TextWriter output)
{
    private readonly HashSet<string> _seen = [];
    private TimeSpan _now;

    public void Look(HubScene hub, TimeSpan now)
    {
        // Kept for Note, and so for NoteGate, which takes no time of its own and must follow a
        // Look at the same moment.
        _now = now;
        Note(hub.Plan.SceneName);
        if (OnboardingProgress.Status >= OnboardingProgress.Finished) Note("the onboarding is over");
        foreach (var building in hub.Buildings) Look(building);
        if (hub.Assets.ManagerLevel.RuntimeValue >= hub.Plan.GateLevel) Note($"player level {hub.Plan.GateLevel}");
    }

    /// <summary>Notes a gate, with how the base stands behind it.</summary>
    public void NoteGate(string text, HubScene hub)
    {
        var assets = hub.Assets;
        var levels = string.Join("/", hub.Buildings.Select(building => building.Details.buildingLvl));
        Note($"{text}: building levels {levels}, {Amount(assets.Gold, assets)} gold, "
            + $"{Amount(assets.Agility, assets)} agility, stage {StageCounter.Normal.Value}");
    }

    private static string Amount(SymbolicFloatVariable variable, GameAssets assets) =>
        variable.RuntimeValue.ToString(assets.SymbolMap);

    private void Look(Building building)
    {
        var (id, details) = (building.Plan.Id, building.Details);
        // A building at level 0 has not opened yet, so nothing is said of it.
        if (details.buildingLvl == 0) return;
        Note(details.buildingLvl == 1 ? $"{id} opens" : $"{id} reaches level {details.buildingLvl}");
        if (!details.IsManaged) return;
        Note($"{id} has a manager");
        if (details.courtManagerScript is { HasPoorOdds: true }) Note($"{id} warns of poor odds");
    }

    private void Note(string milestone)
    {
        // Add returns false for a text already in the set. The text is the key, so it must name
        // the building and the level: "reaches level 3" alone would be written for one building
        // only.
        if (_seen.Add(milestone)) output.WriteLine($"{_now.TotalMinutes,6:0.0} min  {milestone}");
    }
}
