/*
 * Passes one route, its waiting times and a starting position to WorkerManager.AssignEmployee.
 * Each call of Assign adds another worker, and the starting position is read from the node at that
 * moment.
 */
namespace Kestrow.Moldara.Workers;

/// <summary>Hires a worker for one route.</summary>
public sealed class WorkerAssigner : Component
{
    public required WorkerManager _workerManager { get; init; }

    public required Node _instantiatingPoint { get; init; }

    public required Vector3 _loadPoint { get; init; }

    public required Vector3 _unloadTarget { get; init; }

    public float _loadTime { get; init; } = 2;

    public float _unloadTime { get; init; } = 2;

    public void Assign() =>
        _workerManager.AssignEmployee(_loadPoint, _unloadTarget, _loadTime, _unloadTime, _instantiatingPoint.Position);
}
