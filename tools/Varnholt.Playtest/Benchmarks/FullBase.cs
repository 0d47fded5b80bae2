/*
 * Brings one base to its finished state and then serves as a load for measuring. The constructor
 * presets the progress, arrives at the base, grants stars and gold, and has BuildEverything raise,
 * staff and wait for it. From then on PlayRound can be repeated as often as a meter needs.
 */
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Looks;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>A base with every building at its last level and every manager at work, and the avatar walking about.</summary>
internal sealed class FullBase : Venue
{
    private const int OpeningStagesOver = 4;
    private const int PlentyOfStars = 2000;
    private const double PlentyOfGold = 1e15;
    private const float Patience = 300;
    private const float SecondsAtACard = 1.5f;

    private static readonly Vector3 BeforeTheGate = new(0, 0, -5);

    private readonly BasePlan _plan;
    private readonly HubPlayer _player;

    /// <summary>
    /// Given a data folder, the playthrough runs on it, which is how SavedGame prepares one for the
    /// real program.
    /// </summary>
    public FullBase(BasePlan plan, string? dataFolder = null) : base(plan.SceneName, new Playthrough(dataFolder: dataFolder))
    {
        (_plan, _player) = (plan, new HubPlayer(Play));
        Play.Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished).Preset(OnboardingProgress.BaseKey, plan.Number);
        Play.Preset(StageCounter.Normal.Key, OpeningStagesOver);
        _player.Arrive(plan.Number);
        (Play.Assets.Stars.RuntimeValue, Play.Assets.Gold.RuntimeValue) = (PlentyOfStars, SymbolicFloat.FromDouble(PlentyOfGold));
        BuildEverything();
    }

    protected override string SceneName => _plan.SceneName;

    public override void PlayRound()
    {
        foreach (var building in _player.Hub.Buildings)
        {
            _player.OpenCard(building);
            Play.Host.Play(SecondsAtACard);
        }

        // The walk stops five units along z from the gate and ends at the origin, so each round
        // leaves the avatar at the same place.
        _player.WalkTo(_plan.Place.GatePosition + BeforeTheGate);
        _player.WalkTo(Vector3.Zero);
    }

    private void BuildEverything()
    {
        foreach (var building in _player.Hub.Buildings)
        {
            // Raise has to lift the level each time, or the loop below would not end.
            _player.Unlock(building);
            while (building.Details.buildingLvl < SitePlan.Levels) _player.Raise(building);
        }

        foreach (var building in _player.Hub.Buildings.Where(each => each.Plan.ManagerCost is not null)) _player.Hire(building);

        // Figures taken in a base that stands idle would flatter it.
        var cycles = _player.Hub.Buildings.Select(HubPlayer.CycleOf).OfType<TimedCycle>().ToList();
        // All timed cycles must be running at the same moment, with at least one customer about.
        // Buildings without a timed cycle were dropped from the list and hold nothing up.
        bool IsBusy() => cycles.TrueForAll(cycle => cycle.IsInProgress) && Scenes.Find<CustomerAI>() is not null;
        Play.Host.PlayUntil(IsBusy, Patience);
    }
}
