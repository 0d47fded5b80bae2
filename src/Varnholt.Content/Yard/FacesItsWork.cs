using Kestrow.Moldara.Gathering;

namespace Varnholt.Content.Yard;

/// <summary>Turns a figure to what it is hitting. Its carrier keeps facing the way it walked, and so does its reach.</summary>
internal sealed class FacesItsWork(Gatherer gatherer) : Component
{
    private const float Briskness = 14;

    private GatherableSource? _work;

    protected override void OnEnabled()
    {
        gatherer.Starting += TurnToWork;
        gatherer.Stopping += TurnBack;
    }

    protected override void OnDisabled()
    {
        gatherer.Starting -= TurnToWork;
        gatherer.Stopping -= TurnBack;
    }

    protected override void OnLateUpdate()
    {
        var ahead = Node.Parent!.Rotation;
        var wanted = _work is null ? ahead : Rotations.Facing((_work.Node.Position - Node.Position).AtHeight(0), ahead);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, wanted, 1 - MathF.Exp(-Briskness * Clock.Delta));
    }

    private void TurnToWork(GatheringTool tool) => _work = tool.GatherableSources.Find(static source => !source.Depleted);

    private void TurnBack() => _work = null;
}
