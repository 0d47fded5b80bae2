using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

/// <summary>A bar that shows how far a stat has come from the target of one level to that of the next.</summary>
internal readonly record struct LevelBar(Slider Slider, SymbolicFloatVariable Stat, IntVariable Level)
{
    private const float MoveSeconds = 0.5f;

    public bool HasNextLevel => Current < Stat.LevelTargets.Length;

    /// <summary>At the last level there is nothing left to reach, and the bar stands full.</summary>
    public bool IsFull => !HasNextLevel || Stat.RuntimeValue >= Stat.LevelTargets[Current];

    private int Current => Math.Max(Level.RuntimeValue, 1);

    private float Ratio =>
        IsFull ? 1 : Stat.RuntimeValue.ProgressRatio(Stat.LevelTargets[Current - 1], Stat.LevelTargets[Current]);

    public void Show() => Slider.Value = Ratio;

    public Tween Animate() => Slider.RunTo(Ratio, MoveSeconds);

    public Tween EmptyAndRefill() =>
        new Sequence(Slider.Node).Then(Slider.RunTo(0, MoveSeconds)).Then(Slider.RunTo(Ratio, MoveSeconds));
}
