/*
 * Raises the building by one level and pays for it in experience of two routines. UpgradeBuilding
 * changes the level and price at once, waits for the rise, and then hands the reward to
 * GiveRewards, which runs through Outlast and refreshes the info panels after the icons have
 * landed.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;

namespace Kestrow;

// The building row: raising the building and paying the reward for it.
public sealed partial class UpgradeManagerScript
{
    private const float RiseSeconds = 3.5f;
    private const int RewardIcons = 15;

    /// <summary>
    /// Closes the building row through HasLevelToSell, so a second level cannot be bought during
    /// the rise.
    /// </summary>
    private bool _isRising;

    /// <summary>By the level before the raise.</summary>
    public IReadOnlyList<Effect> buildingUpgradeEffects { get; init; } = [];

    public SymbolicFloat startingRewardAmount { get; init; } = new(0, 2);
    public Node? rewardEffectParent { get; init; }
    public Effect? rewardEffect { get; init; }
    public Box? rewardSpawnPoint { get; init; }
    public Label? rewardedText { get; init; }
    public FloatingImageResourceAnimator? _floatingRewardImageResourceAnimator { get; init; }
    public ManagerInfoManagerScript? managerInfoManagerScript { get; set; }
    public TeamInfoManagerScript? teamInfoManagerScript { get; set; }

    // The row is switched off with its card as soon as the player walks away, which would end a routine of its own.
    private void Outlast(IEnumerator<Wait> routine) => ((Component?)StatusUpdateManagerScript.Instance ?? this).Run(routine);

    private IEnumerator<Wait> UpgradeBuilding()
    {
        _isRising = true;
        if (buildingLvl < buildingUpgradeEffects.Count) SoundSetting.Play(buildingUpgradeEffects[buildingLvl]);
        // Growth takes the level before the raise, so this has to stay above the increment.
        currentCost *= Growth(majorCostIncPerc, buildingLvl);
        buildingLvl++;
        ShowPrice("$", currentCost);
        StoredAmounts.Set(Key("Cost"), currentCost);
        // Created before the wait, because the reward is owed from its construction on. It grows
        // with the new level: going from 2 to 3 pays three times the starting amount.
        var reward = new RewardShower(_floatingRewardImageResourceAnimator!, startingRewardAmount * buildingLvl);
        yield return Wait.Seconds(RiseSeconds);

        _isRising = false;
        Outlast(GiveRewards(reward));
        // Only now, with _isRising cleared, can the check offer the next level.
        CheckButtonCondition();
    }

    private IEnumerator<Wait> GiveRewards(RewardShower reward)
    {
        rewardedText?.Text = "+" + reward.Amount.ToString(symbolMap);
        rewardEffectParent?.IsActive = true;
        SoundSetting.Play(rewardEffect);
        reward.FlyFrom(rewardSpawnPoint!, RewardIcons);
        // Looked up on first need and then kept; either may be missing, hence the null checks
        // below.
        managerInfoManagerScript ??= Scenes.Find<ManagerInfoManagerScript>();
        teamInfoManagerScript ??= Scenes.Find<TeamInfoManagerScript>();
        yield return Wait.Seconds(RewardShower.FlightSeconds);

        teamInfoManagerScript?.UpdateInfo();
        managerInfoManagerScript?.UpdateInfo();
    }
}
