/*
 * Walks to the load point, waits, walks to the unload point, waits, and repeats. Resume sets off
 * towards the point that _isCurrentDestinationLoad selects; OnUpdate notices the arrival, flips
 * the flag and leaves a timer to call Resume. Initialize must run first, as it supplies the points
 * and times.
 */
using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.Workers;

/// <summary>Shuttles between two points. It is disabled while it waits at one, and only then exchanges items.</summary>
public sealed class WorkerMover : Component, IInteractor
{
    private const float ArrivalDistance = 0.1f;

    private Vector3 _loadPoint;
    private Vector3 _unloadPoint;
    private float _loadTime;
    private float _unloadTime;
    private bool _isCurrentDestinationLoad;

    public required Walker _walkAgent { get; init; }

    public bool Interactable => !IsEnabled;

    public void Initialize(Vector3 loadPoint, Vector3 unloadPoint, float loadTime, float unloadTime)
    {
        (_loadPoint, _unloadPoint, _loadTime, _unloadTime) = (loadPoint, unloadPoint, loadTime, unloadTime);
        _isCurrentDestinationLoad = true;
        Resume();
    }

    public void Pause()
    {
        _walkAgent.ClearPath();
        IsEnabled = false;
    }

    public void Resume()
    {
        IsEnabled = true;
        _walkAgent.Destination = _isCurrentDestinationLoad ? _loadPoint : _unloadPoint;
    }

    protected override void OnUpdate()
    {
        if (_walkAgent.RemainingDistance >= ArrivalDistance) return;

        // Picks the waiting time before the flip, so it belongs to the point just reached; Resume
        // reads the flag later, when the timer fires.
        After(_isCurrentDestinationLoad ? _loadTime : _unloadTime, Resume);
        _isCurrentDestinationLoad = !_isCurrentDestinationLoad;
        // Stops OnUpdate, so one arrival starts one timer.
        IsEnabled = false;
    }
}
