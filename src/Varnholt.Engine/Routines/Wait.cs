/*
 * Describes a pause by its kind, length and optional condition, which Routine reads after each
 * step. The condition is asked only once the wait is due, and again on each later pass until it
 * holds.
 */
namespace Varnholt.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        // Negative lengths and NaN both fail the comparison and become 0.
        Length = seconds > 0 ? seconds : 0;
        Condition = condition;
    }

    /// <summary>
    /// The default value has kind GameTime, length 0 and no condition, so it is due as soon as the
    /// frame number has moved on.
    /// </summary>
    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, 0, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsPlaying);
}
