/*
 * Keeps the running routines in one list and steps them in two passes, told apart by atEndOfFrame.
 * Start and Delay both go through Launch, which runs the first step at once.
 */
namespace Varnholt.Engine;

/// <summary>Resumes routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, outlivesDeactivation: false);
        if (owner.Node.IsActiveInScene) return Launch(routine);

        Log.Warning($"A routine was not started, because {owner.Node} is inactive.");
        routine.Stop();
        return routine;
    }

    public Routine Delay(Component owner, float seconds, Action call) =>
        Launch(new Routine(owner, WaitThenCall(seconds, call), outlivesDeactivation: true));

    public void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand because a routine may start others while it runs; those
        // have already taken their first step in Launch and wait for the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].ResumeIfDue(atEndOfFrame);
        if (atEndOfFrame) _routines.RemoveAll(routine => !routine.IsRunning);
    }

    private Routine Launch(Routine routine)
    {
        // Added before its first step, so routines started within that step come after it.
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    private static IEnumerator<Wait> WaitThenCall(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
