using Kestrow;
using Kestrow.Moldara.Data.Variables;
using Varnholt.Content;
using Varnholt.Content.Hub;

namespace Varnholt.Playtest.Monkeys;

/// <summary>Looks at the game after every frame, and throws at the first thing that must never be.</summary>
internal sealed class Watchdog(Playthrough play)
{
    /// <summary>How far the saved text of an amount may round it down.</summary>
    private const double Rounding = 1e-5;

    /// <summary>Beyond this height the avatar has left the ground.</summary>
    private const float Kerb = 0.3f;

    /// <summary>No court or gym waits this long with its timer standing, unless it waits for the player.</summary>
    private const float LongestStall = 30;

    private readonly Dictionary<TimedCycle, (float Left, double Since)> _timers = [];
    private Node? _scene;
    private double[]? _balancesAtQuit;

    /// <summary>The game time played, in all runs together.</summary>
    public double Seconds { get; private set; }

    public SortedSet<string> ScenesSeen { get; } = [];

    private GameAssets Assets => play.Assets;

    private static bool IsBooting => Scenes.ActiveName == "Boot";

    private double[] Balances =>
        [Assets.Stars.RuntimeValue, Of(Assets.Gold), Of(Assets.Xp), Of(Assets.Agility), Of(Assets.Stamina)];

    /// <summary>The game is about to quit, and must not come back poorer.</summary>
    public void ExpectBalancesBack()
    {
        if (!IsBooting) _balancesAtQuit = Balances;
    }

    public void Look()
    {
        Seconds += Clock.Delta;
        ScenesSeen.Add(Scenes.ActiveName);
        Require(!play.Host.Game.HasQuit, "The game quit by itself.");
        Require(Clock.Scale > 0 || Advertisements.IsShowing, "Time stands still with no advertisement on screen.");
        if (IsBooting) return;

        LookAtBalances();
        if (Scenes.Root != _scene) _timers.Clear();
        _scene = Scenes.Root;
        if (_scene.Get<HubScene>() is { } hub) LookAtHub(hub);
        else Require(Scenes.Find<StageManagerScript>()?.movesManagerScript is not { moves: < 0 }, "The moves are overdrawn.");
    }

    private static double Of(SymbolicFloatVariable amount) => amount.RuntimeValue.ToDouble();

    private static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidOperationException(fault);
    }

    private void LookAtHub(HubScene hub)
    {
        var place = hub.Avatar.Root.Position;
        if (!(MathF.Abs(place.Y) < Kerb && float.IsFinite(place.X + place.Z))) Require(false, $"The avatar is at {place}.");
        foreach (var building in hub.Buildings)
        {
            if (building.Details.buildingLvl == 0 || HubPlayer.CycleOf(building) is not { } cycle) continue;
            var left = cycle.remainingTime + cycle.remainingReadyTime;
            if (cycle.IsReady || !_timers.TryGetValue(cycle, out var timer) || timer.Left != left) _timers[cycle] = (left, Seconds);
            else if (Seconds - timer.Since > LongestStall) Require(false, $"{building.Plan.Id} has stalled.");
        }
    }

    private void LookAtBalances()
    {
        var (balances, least) = (Balances, _balancesAtQuit);
        _balancesAtQuit = null;
        for (var i = 0; i < balances.Length; i++)
        {
            if (double.IsFinite(balances[i]) && balances[i] >= (least?[i] ?? 0) * (1 - Rounding)) continue;
            var before = least is null ? "" : $", after {string.Join(", ", least)} at the quit";
            Require(false, $"Stars, gold, xp, agility and stamina are {string.Join(", ", balances)}{before}.");
        }
    }
}
