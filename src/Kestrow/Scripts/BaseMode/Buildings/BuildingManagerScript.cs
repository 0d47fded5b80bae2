/*
 * Puts a manager to work and remembers that he was hired. UnlockManager serves a new hiring as
 * well as the return of a manager hired earlier, and after a short delay starts Work, a loop that
 * waits until the building may start, plays the button press and begins the match or training. The
 * hiring is stored under managerID, which therefore has to be set before UnlockManager runs.
 */
using Kestrow.Moldara;

namespace Kestrow;

/// <summary>A hired manager, who starts a court's matches or a gym's trainings whenever the building is ready.</summary>
public sealed class BuildingManagerScript : Component
{
    private const float AppearDelay = 0.1f;
    private const float WorkDelay = 0.5f;
    private const float PressSeconds = 2;

    public required string managerID { get; set; }
    public required Building_Type managedBuildingType { get; init; }
    public CourtManagerScript? courtManagerScript { get; init; }
    public GymManagerScript? gymManagerScript { get; init; }
    public required ManagerUnlockerScript managerUnlockerScript { get; init; }
    public required Animator _animator { get; init; }
    public required Effect appearEffect { get; init; }
    public required Node unlocker { get; init; }
    public bool isManagerActive { get; private set; }

    internal bool IsHired => Preferences.GetInt(StateKey) == 1;

    private string StateKey => managerID + "State";

    public void UnlockManager()
    {
        // Only a stored state of 0 counts as a new hiring, so a manager who returns doesn't send
        // the event again.
        if (Preferences.GetInt(StateKey) == 0)
        {
            Preferences.SetInt(StateKey, 1);
            SendBRUMEvents();
        }
        isManagerActive = true;
        After(AppearDelay, () => SoundSetting.Play(appearEffect));
        unlocker.IsActive = false;
        After(WorkDelay, StartWorking);
    }

    /// <summary>
    /// Work has no end of its own, so a second call would set a second loop going beside the first.
    /// </summary>
    public void StartWorking() => Run(Work());

    private IEnumerator<Wait> Work()
    {
        while (true)
        {
            while (!MayStart()) yield return Wait.Frame;
            _animator.SetTrigger("PressButton");
            yield return Wait.Seconds(PressSeconds);
            if (managedBuildingType == Building_Type.Court) courtManagerScript!.StartMatch();
            if (managedBuildingType == Building_Type.Gym)
                gymManagerScript!.SetupCourtForTraining(gymManagerScript.trainingDuration);
        }
    }

    /// <summary>
    /// A court that is ready still waits while its odds are poor. Types other than court and gym
    /// may start at any time, but Work has nothing to begin for them, so only the press repeats
    /// every two seconds.
    /// </summary>
    private bool MayStart() => managedBuildingType switch
    {
        Building_Type.Court => courtManagerScript is { isMatchReady: true, HasPoorOdds: false },
        Building_Type.Gym => gymManagerScript!.isTrainingReady,
        _ => true,
    };

    private void SendBRUMEvents()
    {
        // Media leaves this null, and nothing is sent.
        HubEvent? hired = managedBuildingType switch
        {
            Building_Type.Court => HubEvent.CourtManagerHired,
            Building_Type.Gym => HubEvent.GymManagerHired,
            Building_Type.Shop => HubEvent.ShopManagerHired,
            _ => null,
        };
        hired?.Send(managerUnlockerScript.requiredAmount);
    }
}
