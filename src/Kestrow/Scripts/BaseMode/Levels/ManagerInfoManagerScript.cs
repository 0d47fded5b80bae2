/*
 * Shows the player's progress through a LevelBar that is built afresh on each access, so no level
 * or ratio is cached here. UpdateInfo moves the bar and plays an effect if a level can be gained,
 * while IncreaseLevel does the raising. After a raise the bar empties and refills, and then the
 * area door checks its status.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

/// <summary>The player's level and its bar. A full bar only invites the player to level up.</summary>
public sealed class ManagerInfoManagerScript : Component
{
    public required Slider xpProgress { get; init; }
    public required IntVariable managerLevel { get; init; }
    public required SymbolicFloatVariable xp { get; init; }
    public required Effect levelUpEffect { get; init; }
    public AreaDoorScript? areaDoorScript { get; set; }

    public bool CanLevelUp => Bar is { HasNextLevel: true, IsFull: true };

    private LevelBar Bar => new(xpProgress, xp, managerLevel);

    public void UpdateInfo() => Bar.Animate().OnComplete(() =>
    {
        // Asked when the bar has stopped moving, so it reflects the values of that moment, not
        // those of the call.
        if (CanLevelUp) SoundSetting.Play(levelUpEffect);
    });

    public void IncreaseLevel()
    {
        // At the last level the bar counts as full, so this passes: the level stays, but the bar
        // still replays and the door is checked.
        if (!Bar.IsFull) return;
        if (Bar.HasNextLevel)
        {
            managerLevel.RuntimeValue++;
            HubEvent.PlayerLevelRaised.Send(managerLevel.RuntimeValue);
        }
        Bar.EmptyAndRefill().OnComplete(CheckGate);
    }

    protected override void OnStart() => Bar.Show();

    private void CheckGate()
    {
        areaDoorScript ??= Scenes.Find<AreaDoorScript>();
        if (areaDoorScript is not null) Run(areaDoorScript.CheckStatus());
    }
}
