namespace Kestrow.Moldara.Workers;

/// <summary>Makes workers, and pauses and resumes them all.</summary>
public sealed class WorkerManager
{
    private readonly List<WorkerMover> _activeEmployees = [];

    public required Template<WorkerMover> workerMoverPrefab { get; init; }

    public void AssignEmployee(
        Vector3 loadPoint, Vector3 unloadPoint, float loadTime, float unloadTime, Vector3 instantiatingPoint)
    {
        var worker = workerMoverPrefab.Copy(instantiatingPoint);
        worker.Initialize(loadPoint, unloadPoint, loadTime, unloadTime);
        Living().Add(worker);
    }

    public void PauseAll() => Living().ForEach(worker => worker.Pause());

    public void ResumeAll() => Living().ForEach(worker => worker.Resume());

    // The manager outlives the scenes that its workers die with.
    private List<WorkerMover> Living()
    {
        _activeEmployees.RemoveAll(worker => worker.IsDestroyed);
        return _activeEmployees;
    }
}
