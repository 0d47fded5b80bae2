/*
 * Takes a building from its unlock pad to running its business. OnStart reads the stored level and
 * runs Load, which at level 0 fills the pad with the unpaid rest and otherwise restores the look,
 * the rows, the business and the manager over several frames. UnlockBuilding sets up a building
 * bought while the scene runs, and adds the effects, the opponent of a court and the unlock event.
 * The level and the unpaid rest are preferences under buildingID.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Interactables;

namespace Kestrow;

/// <summary>A building of a base: its identity, its level, the pad that unlocks it and the offer of a manager.</summary>
public sealed partial class BuildingDetails : SavingComponent
{
    private const float SunkenHeight = -10;
    private const float RiseSeconds = 1.5f;
    private const int HighestManagerLevel = 5;

    public required Building_Type building_Type { get; init; }
    public CourtManagerScript? courtManagerScript { get; set; }
    public GymManagerScript? gymManagerScript { get; set; }
    public IdleShopScript? shopManagerScript { get; set; }

    /// <summary>The building's name, and the prefix of all its preference keys.</summary>
    public required string buildingID { get; init; }

    /// <summary>0 while the building is locked.</summary>
    public int buildingLvl { get; private set; }

    public required Node replacementBuilding { get; init; }
    public required Node unlocker { get; init; }
    public required Unlocker unlockerScript { get; init; }
    public required Effect appearEffect { get; init; }

    /// <summary>The look of each level, from level 1.</summary>
    public required IReadOnlyList<Effect> upgradedStates { get; init; }

    public required Particles dustEffect { get; init; }
    public BuildingManagerScript? _attachedManager { get; set; }
    public Node? managerUnlocker { get; set; }
    public ManagerUnlockerScript? managerUnlockerScript { get; set; }
    /// <summary>
    /// Clamped to 1 through 5, so 0 becomes 1 and 9 becomes 5. A locked building, at level 0,
    /// therefore can't qualify for a manager.
    /// </summary>
    public int unlockManagerAtLevel { get; init => field = Math.Clamp(value, 1, HighestManagerLevel); } = 1;
    public bool isManagerRequired { get; init; } = true;

    /// <summary>True once the pad, or the rows, hold what was stored.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Reads 0 until a level is stored, which is what marks a building as locked.
    /// </summary>
    internal int StoredLevel
    {
        get => Preferences.GetInt(buildingID + "lvl");
        private set => Preferences.SetInt(buildingID + "lvl", value);
    }

    /// <summary>
    /// A manager hired in an earlier session counts only once UnlockManager has run in this scene.
    /// </summary>
    public bool IsManaged => _attachedManager is { isManagerActive: true };

    private string UnpaidKey => buildingID + "UnCost";

    public void UnlockBuilding()
    {
        // Stored before the effects begin, so that leaving while they play doesn't lose the
        // building. The rows below also need the level to be 1 already.
        buildingLvl = StoredLevel = 1;
        replacementBuilding.MoveToHeight(SunkenHeight, RiseSeconds).Eased(Ease.Linear);
        dustEffect.Play();
        Run(CameraRigScript.Instance.Shake(RiseSeconds));
        SoundSetting.Play(appearEffect);
        boxCollider.IsEnabled = true;
        ShowLevel();
        InitializeRows();
        SetCanvasContraints();
        StartBusiness();
        // Measures the opponent against the team's stats at the time of purchase. Load leaves this
        // out, so an opponent that has grown since is kept.
        courtManagerScript?.InitializeTeam2Stats();
        AnnounceUnlock();
        CheckManagerUnlockerStatus();
    }

    /// <summary>
    /// Called after each new level as well as on unlocking and loading. With unlockManagerAtLevel
    /// at 3, level 2 changes nothing and level 3 shows the pad, unless a manager is already active.
    /// </summary>
    public void CheckManagerUnlockerStatus()
    {
        if (isManagerRequired && buildingLvl >= unlockManagerAtLevel && !IsManaged) managerUnlocker?.IsActive = true;
    }

    /// <summary>
    /// The key must be the numeric value of a HubEvent, as AnnounceUnlock passes it.
    /// </summary>
    public void SendBRUMEvents(int key, int amount) => ((HubEvent)key).Send(amount);

    public override void SaveState()
    {
        // Until Load has run, the pad holds its own price. Saving then would undo payments: a pad
        // of 200 with 50 left would be stored as 200 again.
        if (!IsLoaded) return;
        Preferences.SetInt(UnpaidKey, unlockerScript.GetRemainingResourceAmount());
        Preferences.Flush();
    }

    protected override void OnStart()
    {
        buildingLvl = StoredLevel;

        // Before the first physics step, in which the site would press an avatar who was left on the plot into the ground.
        if (buildingLvl > 0) replacementBuilding.IsActive = false;
        Run(Load());
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.EndOfFrame;
        // No wait lies between this and the filling of the pad or the rows, so a coroutine that
        // waits for the flag finds them filled.
        IsLoaded = true;
        if (buildingLvl <= 0)
        {
            unlockerScript.SetRequiredResource(Preferences.GetInt(UnpaidKey, unlockerScript.GetRequiredResourceAmount()));
            unlocker.IsActive = true;
            yield break;
        }

        unlocker.IsActive = false;
        boxCollider.IsEnabled = true;
        // Level 1 is at index 0, and levels beyond the list keep the last look: with three looks,
        // level 2 plays index 1 and level 5 plays index 2. The exit above keeps level 0 from
        // reaching index -1.
        upgradedStates[Math.Min(buildingLvl, upgradedStates.Count) - 1].Play();
        upgradeCardCanvas.IsActive = true;
        InitializeRows();
        yield return Wait.EndOfFrame;

        // The avatar may have been left standing in range.
        if (!isPlayerInRange) HideCard(disableObj: true);
        yield return Wait.EndOfFrame;
        SetCanvasContraints();
        StartBusiness();
        yield return Wait.EndOfFrame;
        RestoreManager();
    }

    /// <summary>
    /// The script that matches building_Type must be attached by now. Media starts nothing.
    /// </summary>
    private void StartBusiness()
    {
        switch (building_Type)
        {
            case Building_Type.Court: courtManagerScript!.InitializeCourt(); break;
            case Building_Type.Gym: gymManagerScript!.InitializeGym(); break;
            case Building_Type.Shop: shopManagerScript!.InitializeShop(); break;
        }
    }

    private void AnnounceUnlock()
    {
        // With Media gone, the default arm below can only mean a shop.
        if (building_Type == Building_Type.Media) return;
        var (unlocked, awaitingStep) = building_Type switch
        {
            Building_Type.Court => (HubEvent.CourtUnlocked, OnboardingProgress.AwaitingCourt),
            Building_Type.Gym => (HubEvent.GymUnlocked, OnboardingProgress.AwaitingGym),
            _ => (HubEvent.ShopUnlocked, OnboardingProgress.AwaitingShop),
        };
        SendBRUMEvents((int)unlocked, unlockerScript.GetRequiredResourceAmount());
        OnboardingProgress.Raise(awaitingStep, this);
    }

    private void RestoreManager()
    {
        // Without a hired manager, the pad for hiring one is offered if the level allows it.
        if (_attachedManager is not { IsHired: true } manager)
        {
            CheckManagerUnlockerStatus();
            return;
        }
        manager.managerID = buildingID + "Manager";
        manager.Node.IsActive = true;
        manager.UnlockManager();
    }
}
