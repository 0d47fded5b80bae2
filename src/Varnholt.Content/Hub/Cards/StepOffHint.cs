using Kestrow;

namespace Varnholt.Content.Hub.Cards;

/// <summary>Stepping onto the upgrade spot puts the ready card away. This shows a line that says how to get it back.</summary>
internal sealed class StepOffHint(Label line, TimedCycle cycle, Node readyCard) : Component
{
    protected override void OnUpdate() => line.IsEnabled = cycle.IsReady && !readyCard.IsActive;
}
