namespace Varnholt.Content.Hub.Hud;

/// <summary>Holds its node as near its parent as it can be without covering the counters, the buttons or an open card.</summary>
internal sealed class KeepsClear(Func<bool> isCardOpen) : Component
{
    private const float AboveTheButtons = 240;
    private const float AboveTheCard = 440;
    private const float BelowTheCounters = 750;

    protected override void OnLateUpdate()
    {
        var wanted = Node.Parent!.Position;
        Node.Position = wanted with { Y = Math.Clamp(wanted.Y, isCardOpen() ? AboveTheCard : AboveTheButtons, BelowTheCounters) };
    }
}
