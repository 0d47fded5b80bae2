/*
 * Ties one team level to two bars, agility and stamina, which both read that level. OnStart runs
 * Initialize, which sets the bars at once and then calls UpdateInfo; that method animates them and
 * afterwards has the waiting courts refreshed. IncreaseLevel raises the shared level only if both
 * bars are full, and then replays both.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

/// <summary>The team's level, which needs both its agility and its stamina bar full.</summary>
public sealed class TeamInfoManagerScript : Component
{
    private const float StartDelay = 0.1f;
    private const float CourtsDelayWhenFull = 3;

    public required Slider agilityProgress { get; init; }
    public required Slider staminaProgress { get; init; }
    public Label? agilityText { get; init; }
    public Label? staminaText { get; init; }
    public required IntVariable teamLevel { get; init; }
    public required SymbolicFloatVariable agility { get; init; }
    public required SymbolicFloatVariable stamina { get; init; }
    public required Effect levelUpEffect { get; init; }
    public IReadOnlyList<CourtManagerScript> courtsInScene { get; set; } = [];

    /// <summary>
    /// Agility's target list alone decides whether a next level exists. Should stamina's list be
    /// shorter, its bar counts as full from its end on and no longer holds the team back.
    /// </summary>
    public bool CanLevelUp => AreFull && AgilityBar.HasNextLevel;

    private LevelBar AgilityBar => new(agilityProgress, agility, teamLevel);
    private LevelBar StaminaBar => new(staminaProgress, stamina, teamLevel);
    private bool AreFull => AgilityBar.IsFull && StaminaBar.IsFull;

    public IEnumerator<Wait> Initialize()
    {
        yield return Wait.Seconds(StartDelay);
        AgilityBar.Show();
        StaminaBar.Show();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        StaminaBar.Animate();
        AgilityBar.Animate().OnComplete(() =>
        {
            if (CanLevelUp) SoundSetting.Play(levelUpEffect);
        });
        // The choice of delay is made now, before the bars have moved: 3 seconds if both are full,
        // otherwise none.
        After(AreFull ? CourtsDelayWhenFull : 0, UpdateAllCourts);
    }

    public void IncreaseLevel()
    {
        if (!AreFull) return;
        // At the last level both bars pass as full, so they replay below without a raise.
        if (AgilityBar.HasNextLevel)
        {
            teamLevel.RuntimeValue++;
            HubEvent.TeamLevelRaised.Send(teamLevel.RuntimeValue);
        }
        AgilityBar.EmptyAndRefill();
        StaminaBar.EmptyAndRefill();
    }

    /// <summary>The odds of a waiting match depend on the team's stats.</summary>
    public void UpdateAllCourts()
    {
        // The scene is searched only while the list is empty. Once it is filled, a court that
        // appears later has to be added through the setter.
        if (courtsInScene.Count == 0) courtsInScene = Scenes.FindAll<CourtManagerScript>();
        foreach (var court in courtsInScene)
        {
            // Calling MatchReady again renews a match that is waiting; a court in another state is
            // left alone.
            if (court.isMatchReady) court.MatchReady();
        }
    }

    protected override void OnStart() => Run(Initialize());
}
