/*
 * Turns movement and gathering into animator parameters. OnWake resolves the parameter names to
 * ids once, and every late update then writes the speed measured from the node's change of
 * position. If _useGatherer is set, the gatherer's Starting and Stopping events choose the work
 * animation and its pace.
 */
using Kestrow.Moldara.Gathering;

namespace Kestrow.Moldara.Actors;

/// <summary>Feeds a figure's animator with its speed and, if it gathers, with the work that it is doing.</summary>
public sealed class HumanoidAnimationManager : Component
{
    private const int NoInteraction = -1;

    private SmoothedSpeed _speed;
    private int _moveId;
    private int _interactionId;
    private int _interactionSpeedId;

    public required Animator _animator { get; init; }

    public required string _moveName { get; init; }

    public required string _interactionName { get; init; }

    public required string _interactionSpeedName { get; init; }

    /// <summary>Scales units a second to the movement parameter.</summary>
    public float _movementMultiplier { get; init; } = 0.1f;

    public bool _useGatherer { get; init; }

    public Gatherer? _gatherer { get; init; }

    protected override void OnWake()
    {
        _moveId = Animator.IdOf(_moveName);
        _interactionId = Animator.IdOf(_interactionName);
        _interactionSpeedId = Animator.IdOf(_interactionSpeedName);
        // Starts from the present position, so the first update does not measure a jump from the
        // origin.
        _speed = new SmoothedSpeed(Node.Position);
    }

    protected override void OnEnabled()
    {
        if (!_useGatherer || _gatherer is null) return;

        _gatherer.Starting += OnStarting;
        _gatherer.Stopping += OnStopping;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so _useGatherer need not be
        // checked here.
        _gatherer?.Starting -= OnStarting;
        _gatherer?.Stopping -= OnStopping;
    }

    protected override void OnLateUpdate() =>
        _animator.SetFloat(_moveId, _speed.Update(Node.Position, _movementMultiplier, Clock.Delta));

    private void OnStarting(GatheringTool tool)
    {
        // Uses per second: an interval of 0.5 seconds plays at speed 2.
        _animator.SetFloat(_interactionSpeedId, 1 / tool.GatheringToolDefinition.UseInterval);
        _animator.SetInteger(_interactionId, tool.GatheringToolDefinition.InteractionAnimationId);
    }

    private void OnStopping() => _animator.SetInteger(_interactionId, NoInteraction);
}
