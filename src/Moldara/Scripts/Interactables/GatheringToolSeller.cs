using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;
using Kestrow.Moldara.Gathering;

namespace Kestrow.Moldara.Interactables;

/// <summary>Sells one tool, once.</summary>
public sealed class GatheringToolSeller : Component
{
    public required IntVariable _money { get; init; }

    public required FloatingTextResourceAnimator _floatingTextResourceAnimator { get; init; }

    /// <summary>The database positions of the owned tools.</summary>
    public required UniqueIntListVariable _toolList { get; init; }

    public required GatheringToolDefinition _gatheringToolDefinition { get; init; }

    public required int _price { get; init; }

    /// <summary>Raised by the purchase, and at the start when the tool is owned already.</summary>
    public Action? _buyCompleted { get; init; }

    private bool IsOwned => _toolList.Contains(_gatheringToolDefinition.DatabaseIndex);

    public void Buy()
    {
        if (IsOwned || _money.RuntimeValue < _price) return;

        _floatingTextResourceAnimator.Play(Node, Camera.Main!.Node, _price);
        _money.RuntimeValue -= _price;
        _toolList.AddElement(_gatheringToolDefinition.DatabaseIndex);
        _buyCompleted?.Invoke();
    }

    protected override void OnStart()
    {
        if (IsOwned) _buyCompleted?.Invoke();
    }
}
