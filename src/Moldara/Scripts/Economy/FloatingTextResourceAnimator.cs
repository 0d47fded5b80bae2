using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Economy;

/// <summary>Shows a gain as a text that drifts up in the world. It credits nothing.</summary>
public sealed class FloatingTextResourceAnimator
{
    private const float GazeDistance = 500;

    public required TextPool TextPool { get; init; }

    /// <summary>x is the most it drifts to either side, y how far it rises.</summary>
    public required Vector2 TextFloatingRandomRange { get; init; }

    public required float FloatingDuration { get; init; }

    public required SymbolMap symbolMap { get; init; }

    public void Play(Node feedbackStartTransform, Node cameraTransform, int increaseAmount) =>
        Show(feedbackStartTransform, cameraTransform, Digits.Of(increaseAmount));

    public void PlaySF(Node feedbackStartTransform, Node cameraTransform, SymbolicFloat increaseAmount) =>
        Show(feedbackStartTransform, cameraTransform, increaseAmount.ToString(symbolMap));

    private void Show(Node start, Node camera, string amount)
    {
        var label = TextPool.Get();
        label.Text = "+" + amount;
        label.Node.Position = start.Position + Vector3.UnitY;
        label.Node.Face(camera.Position + camera.Forward * GazeDistance);

        var range = TextFloatingRandomRange;
        var drift = Vector3.UnitY * range.Y + start.Right * Dice.Between(-range.X, range.X);
        label.Node.MoveTo(label.Node.Position + drift, FloatingDuration).OnComplete(() => TextPool.Release(label));
    }
}
