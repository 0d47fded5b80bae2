/*
 * Shows a building's upgrade card and carries the building to a new level. Entering and leaving
 * the trigger pops the card in and out, and each showing runs UpdateCardStatus, which refreshes
 * the level and lets ShowFace choose what is seen. buildingUpgrade holds the running level;
 * buildingLvl is copied from it at each update and stored only when a new level was reached. On
 * the building's own row, a match or training in progress replaces the button with a message until
 * it ends.
 */
namespace Kestrow;

// The upgrade card, which shows while the player is in range.
public sealed partial class BuildingDetails
{
    private const float LevelUpSeconds = 3.6f;

    public required Node upgradeCardCanvas { get; init; }
    public required Node statsUpgradesCard { get; init; }
    public required Node buildingUpgradesCard { get; init; }
    public required Node maxedCard { get; init; }

    /// <summary>The range in which the card shows.</summary>
    public required Collider boxCollider { get; init; }

    public required UpgradeManagerScript upgrade1 { get; init; }
    public required UpgradeManagerScript upgrade2 { get; init; }

    /// <summary>The building's own row, which holds the level that counts while the scene runs.</summary>
    public required UpgradeManagerScript buildingUpgrade { get; init; }

    public required Label buildingNameText { get; init; }
    public required Label lvlText { get; init; }
    public bool isPlayerInRange { get; private set; }

    /// <summary>
    /// The court is asked first, then the gym. A building with neither gives null, and the patterns
    /// that test the cycle then fail to match.
    /// </summary>
    private TimedCycle? Cycle => (TimedCycle?)courtManagerScript ?? gymManagerScript;

    /// <summary>
    /// A ready cycle has a card of its own, which gives way here and comes back in HideCard.
    /// </summary>
    public void ShowCard()
    {
        if (Cycle is { IsReady: true } cycle) cycle.HideReadyCard();
        upgradeCardCanvas.PopIn();
        buildingNameText.Text = buildingID;
        CallUpdateCard(newCourtLevel: false);
    }

    /// <summary>
    /// With disableObj false the card shrinks but its node stays active, as during a level-up,
    /// after which ShowCard may bring it back.
    /// </summary>
    public void HideCard(bool disableObj)
    {
        if (Cycle is { IsReady: true } cycle) cycle.ShowReadyCard();
        upgradeCardCanvas.PopOut(disableObj);
    }

    public void SetCanvasContraints() => upgradeCardCanvas.Require<Billboard>().FaceMainCamera();

    public void UpdateAllBuyButtonsStates()
    {
        upgrade1.CheckButtonCondition();
        upgrade2.CheckButtonCondition();
        buildingUpgrade.CheckButtonCondition();
    }

    public void CallUpdateCard(bool newCourtLevel) => Run(UpdateCardStatus(newCourtLevel));

    public IEnumerator<Wait> UpdateCardStatus(bool newbuildingLvl)
    {
        buildingLvl = buildingUpgrade.buildingLvl;
        if (newbuildingLvl)
        {
            CommitNewLevel();
            if (isPlayerInRange) HideCard(disableObj: false);
            yield return Wait.Seconds(LevelUpSeconds);
            CheckManagerUnlockerStatus();
            // The range is read anew, since the player can come or go during the 3.6 seconds.
            if (isPlayerInRange) ShowCard();
        }

        ShowLevel();
        ShowFace();
        // Only the building's own row is held up by a running cycle; while the stat rows show,
        // there is nothing to block.
        if (statsUpgradesCard.IsActive || Cycle is not { IsInProgress: true } cycle) yield break;
        buildingUpgrade.messageText?.Text = building_Type == Building_Type.Gym
            ? "Can't upgrade while training is in progress"
            : "Can't upgrade while match is in progress";
        ShowBusy(true);
        yield return Wait.While(() => cycle.IsInProgress);
        ShowBusy(false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != HubTags.Player) return;
        isPlayerInRange = true;
        ShowCard();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Tag != HubTags.Player) return;
        isPlayerInRange = false;
        HideCard(disableObj: true);
    }

    // The price is paid, so nothing may wait for the building to finish rising: the player can walk off or quit before then.
    private void CommitNewLevel()
    {
        StoredLevel = buildingLvl;
        // At the last level no new round starts, so the rows stay as they are and ShowFace can
        // reach maxedCard. With a maxLevel of 5, reaching level 4 restarts both rows and reaching
        // level 5 doesn't.
        if (buildingLvl >= buildingUpgrade.maxLevel) return;
        upgrade2.StartNewRound();
        upgrade1.StartNewRound();
    }

    /// <summary>
    /// buildingLvl must be current before this call, because each row takes it as its starting
    /// level.
    /// </summary>
    private void InitializeRows()
    {
        upgrade1.Initialize(buildingID, buildingLvl);
        upgrade2.Initialize(buildingID, buildingLvl);
        buildingUpgrade.Initialize(buildingID, buildingLvl);
    }

    private void ShowLevel() => lvlText.Text = $"Lvl {buildingLvl}";

    /// <summary>
    /// Exactly one of the three cards is active: the stat rows until both are maxed, then the
    /// building's row below the last level, or maxedCard at it. Only rows that are visible get
    /// their figures refreshed.
    /// </summary>
    private void ShowFace()
    {
        var rowsAreMaxed = upgrade2.IsMaxed && upgrade1.IsMaxed;
        var isLastLevel = buildingLvl >= buildingUpgrade.maxLevel;
        statsUpgradesCard.IsActive = !rowsAreMaxed;
        buildingUpgradesCard.IsActive = rowsAreMaxed && !isLastLevel;
        maxedCard.IsActive = rowsAreMaxed && isLastLevel;
        if (!rowsAreMaxed)
        {
            upgrade1.ShowStats();
            upgrade2.ShowStats();
        }
        else if (!isLastLevel)
        {
            buildingUpgrade.ShowStats();
        }
    }

    private void ShowBusy(bool isBusy)
    {
        buildingUpgrade.upgradeButton.Node.IsActive = !isBusy;
        buildingUpgrade.messageText?.Node.IsActive = isBusy;
    }
}
