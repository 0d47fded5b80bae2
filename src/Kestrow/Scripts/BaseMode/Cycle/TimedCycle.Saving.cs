/*
 * Stores the two clocks and two flags of a cycle and picks it up again from them. SetupStates
 * waits until the cycle can resume, then goes by the stored flag to ResumeRun or ResumeBreak. Each
 * asks TimeCalculatorScript whether the time left has passed, and either settles that stage or
 * goes on with the rest.
 */
namespace Kestrow;

// The cycle goes on while the hub is not running, as far as the end of the run it was in.
public abstract partial class TimedCycle
{
    private const float RestoreDelay = 0.2f;

    private bool _isRestored;

    /// <summary>False while something that the cycle needs is still missing.</summary>
    protected virtual bool CanResume => true;

    private string RemainingKey => Id + "RemTime";
    private string ReadyInKey => Id + "RdyTime";

    public override void SaveState()
    {
        // Before the restore the fields hold only their starting values, which would overwrite the
        // stored ones.
        if (!_isRestored) return;
        Preferences.SetFloat(RemainingKey, remainingTime);
        Preferences.SetFloat(ReadyInKey, remainingReadyTime);
        Preferences.SetInt(Id + Setup.FlagKeys.InProgress, IsInProgress ? 1 : 0);
        Preferences.SetInt(Id + Setup.FlagKeys.Ready, IsReady ? 1 : 0);
        Preferences.Flush();
    }

    public IEnumerator<Wait> SetupStates()
    {
        yield return Wait.Seconds(RestoreDelay);
        while (!CanResume) yield return Wait.Frame;

        _isRestored = true;
        var timeLeft = Preferences.GetFloat(RemainingKey, Setup.Duration);
        // The full duration stands unless a run is resumed; BeginRun then sets the time that is
        // left.
        remainingTime = Setup.Duration;
        remainingReadyTime = Preferences.GetFloat(ReadyInKey, breakDuration);
        if (Preferences.GetInt(Id + Setup.FlagKeys.InProgress) == 1) ResumeRun(timeLeft);
        else ResumeBreak();
    }

    private void ResumeRun(float timeLeft)
    {
        if (TimeCalculatorScript.HasRequiredTimePassed(timeLeft))
        {
            // Pays for one run, however long the absence, and goes on to the break.
            PayReward();
            UpdateReadyProgress(remainingReadyTime);
        }
        else
        {
            BeginRun(TimeCalculatorScript.GetRemainingTime(timeLeft));
        }
    }

    private void ResumeBreak()
    {
        if (Preferences.GetInt(Id + Setup.FlagKeys.Ready) != 0 || TimeCalculatorScript.HasRequiredTimePassed(remainingReadyTime))
        {
            BecomeReady();
            // A countdown of zero brings up the ready heading through EndCountdown. That calls
            // BecomeReady again, so BecomeReady must bear being run twice.
            UpdateReadyProgress(0);
        }
        else
        {
            UpdateReadyProgress(TimeCalculatorScript.GetRemainingTime(remainingReadyTime));
        }
    }
}
