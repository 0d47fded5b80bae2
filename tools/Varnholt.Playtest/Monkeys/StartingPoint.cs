/*
 * Lists the places from which a monkey run can begin, and picks one by seed. Each entry holds only
 * a name and a deferred action, so nothing is played until Reach is called on a playthrough. Some
 * entries play through the onboarding up to a given status; others preset preferences, let the
 * game boot on them and wait for the wanted scene. Presets are stored as a run begins, so they
 * must come before the first wait.
 */
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content;
using Varnholt.Content.Hub.Bases;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Monkeys;

/// <summary>A place in the game to let the monkey loose in: reached by playing, or by loading a game saved there.</summary>
internal sealed record StartingPoint(string Name, Action<Playthrough> Reach)
{
    private const int OpeningStagesOver = 4;

    /// <summary>Seeds take these in turn, so any twenty in a row begin at every one of them.</summary>
    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        new("an empty data folder", play => play.WaitForScene(VarnholtGame.BootScene)),
        InArcade("the drawing tutorial", ArcadeScenes.Loading, StageCounter.Normal, 1),
        InBase(BasePlans.First, level: 1, stars: 30, gold: 5e3),
        Onboarding("the way to the team", OnboardingProgress.AwaitingTeamArrival),
        InArcade("the battle tutorial", ArcadeScenes.BattleLoading, StageCounter.Battle, 1),
        InBase(BasePlans.Second, BasePlans.First.GateLevel, stars: 60, gold: 5e6),
        Onboarding("the first court", OnboardingProgress.AwaitingCourt),
        InArcade("the defend tutorial", ArcadeScenes.DefendLoading, StageCounter.Defend, 1),
        InBase(BasePlans.Third, BasePlans.Second.GateLevel, stars: 100, gold: 5e9),
        Onboarding("the first match", OnboardingProgress.AwaitingMatch),
        InArcade("the tutorial on kinds of players", ArcadeScenes.Loading, StageCounter.Normal, 2),
        InBase(BasePlans.First, BasePlans.First.GateLevel, stars: 20, gold: 2e4),
        Onboarding("the shortage of stars", OnboardingProgress.AwaitingShortage),
        InArcade("the interceptor tutorial", ArcadeScenes.Loading, StageCounter.Normal, 6),
        InBase(BasePlans.Third, BasePlans.Third.GateLevel, stars: 300, gold: 1e13),
        Onboarding("the first training", OnboardingProgress.AwaitingTraining),
        InArcade("a later normal stage", ArcadeScenes.Loading, StageCounter.Normal, 47),
        Onboarding("the shop", OnboardingProgress.AwaitingShop),
        InArcade("a later battle", ArcadeScenes.BattleLoading, StageCounter.Battle, 12),
        InArcade("a later defence", ArcadeScenes.DefendLoading, StageCounter.Defend, 7),
    ];

    /// <summary>
    /// Seeds count from 1: seed 1 takes index 0, 20 takes 19 and 21 wraps round to 0, while 0 would
    /// give index -1 and throw.
    /// </summary>
    public static StartingPoint Of(int seed) => All[(seed - 1) % All.Count];

    private static StartingPoint Onboarding(string phase, int status) =>
        new($"onboarding, {phase}", play => new OnboardingPlayer(play).PlayTo(status));

    private static StartingPoint InArcade(string name, string wayIn, StageCounter counter, int stage) => new(name, play =>
    {
        play.SceneAfterBoot = wayIn;
        // When the counter is Normal too, both presets share a key and the second wins, so stage
        // 47 replaces the 4.
        play.Preset(StageCounter.Normal.Key, OpeningStagesOver).Preset(counter.Key, stage);
        play.Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished).WaitForScene(wayIn);
        // Later restarts then take the usual way into the hub instead of coming back to this
        // stage.
        play.SceneAfterBoot = null;
    });

    private static StartingPoint InBase(BasePlan plan, int level, int stars, double gold) =>
        new($"{plan.SceneName} at level {level}", play =>
        {
            play.Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished);
            play.Preset(OnboardingProgress.BaseKey, plan.Number);
            // Boot restores the assets and would undo earlier changes, so the amounts are set
            // here, after boot but before the base itself loads.
            var saved = play.Preset(StageCounter.Normal.Key, OpeningStagesOver).WaitForScene(ArcadeScenes.BaseLoading).Assets;
            (saved.ManagerLevel.RuntimeValue, saved.Stars.RuntimeValue) = (level, stars);
            // Level 1 takes the target at index 0, so the level must be at least 1.
            saved.Xp.RuntimeValue = saved.Xp.LevelTargets[level - 1];
            saved.Gold.RuntimeValue = SymbolicFloat.FromDouble(gold);
            play.WaitForScene(plan.SceneName);
        });
}
