using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Pieces;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Monkeys;

// What must hold in a base, and in an arena.
internal sealed partial class Watchdog
{
    /// <summary>The avatar may hop over the edge of a sinking building site, but never sinks itself.</summary>
    private const float Highest = 1.5f;

    private const float Lowest = -0.3f;

    /// <summary>No court or gym waits this long with its timers standing, unless it waits for the player.</summary>
    private const float LongestStall = 30;

    private readonly Dictionary<object, (float Value, double Since)> _readings = [];
    private readonly Dictionary<ArenaManagerScript, int> _budgets = [];
    private Node? _scene;
    private StageManagerScript? _stage;

    private void LookAtScene()
    {
        if (Scenes.Root != _scene)
        {
            (_scene, _stage, _lastTouch) = (Scenes.Root, Scenes.Find<StageManagerScript>(), Seconds);
            _readings.Clear();
            _budgets.Clear();
        }

        if (_stage?.currentArenaManager is { } arena) LookAtMoves(arena);
        if (_scene.Get<HubScene>() is not { } hub) return;
        LookAtAvatar(hub.Avatar);
        foreach (var building in hub.Buildings) LookAtCycle(building);
    }

    private void LookAtAvatar(Avatar avatar)
    {
        var place = avatar.Root.Position;
        if (place.Y is < Lowest or > Highest || !float.IsFinite(place.Length())) Fail($"The avatar is at {place}.");
        if (IsAtRest && (avatar.Mover.footsteps.IsPlaying || avatar.Body.Velocity.XZ().Length() > 1))
            Fail("The avatar walks on with no finger down.");
    }

    private void LookAtCycle(Building building)
    {
        if (building.Details.buildingLvl == 0 || HubPlayer.CycleOf(building) is not { } cycle) return;
        var standing = SecondsUnchanged(cycle, cycle.IsReady ? (float)Seconds : cycle.remainingTime + cycle.remainingReadyTime);
        if (standing > LongestStall) Fail($"{building.Plan.Id} has stalled.");
    }

    // However routes are drawn and dropped, the moves in hand and those spent add up to the same.
    private void LookAtMoves(ArenaManagerScript arena)
    {
        var inHand = arena.movesManagerScript.moves;
        var route = arena.controlsManagerScript?.selectedPlayers.Skip(1);
        var total = inHand + (route?.Sum(figure => -figure.MovesChange) ?? arena.FiguresUsed);
        if (SecondsUnchanged(arena, total) < SettlingSeconds) return;
        _budgets.TryAdd(arena, total);
        if (inHand < 0 || total < arena.moves || total != _budgets[arena])
            Fail($"{inHand} of {total} moves are in hand, in an arena of {arena.moves} that began with {_budgets[arena]}.");
    }

    private double SecondsUnchanged(object subject, float value)
    {
        if (!_readings.TryGetValue(subject, out var last) || last.Value != value) _readings[subject] = last = (value, Seconds);
        return Seconds - last.Since;
    }
}
