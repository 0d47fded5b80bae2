namespace Varnholt.Engine;

public abstract partial class Tween
{
    /// <summary>Takes a value from wherever it is to a target.</summary>
    public static Tween To(Node? owner, Func<float> get, Action<float> set, float target, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (from, t) => set(t == 1 ? target : from + ((target - from) * t)));

    public static Tween To(Node? owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, (from, t) => set(t == 1 ? target : from + ((target - from) * t)));

    public static Tween To(Node? owner, Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds) =>
        new ValueTween<Vector3>(owner, seconds, get, (from, t) => set(t == 1 ? target : from + ((target - from) * t)));

    public static Tween To(Node? owner, Func<Colour> get, Action<Colour> set, Colour target, float seconds) =>
        new ValueTween<Colour>(owner, seconds, get, (from, t) => set(t == 1 ? target : Colour.Lerp(from, target, t)));

    /// <summary>Reports a number on its way between two given ones.</summary>
    public static Tween Between(Node? owner, float from, float to, float seconds, Action<float> report) =>
        To(owner, () => from, report, to, seconds);

    /// <summary>Reports the nearest whole number on the way between two.</summary>
    public static Tween Count(Node? owner, int from, int to, float seconds, Action<int> report) =>
        new ValueTween<int>(owner, seconds, () => from, (_, t) => report((int)Math.Round(from + (((double)to - from) * t))));

    /// <summary>Reads something when the delay is over, then shows it at each eased progress from 0 to 1.</summary>
    public static Tween Custom<T>(Node? owner, float seconds, Func<T> readStart, Action<T, float> show) =>
        new ValueTween<T>(owner, seconds, readStart, show);

    /// <summary>A call after some seconds.</summary>
    public static Tween Call(Node? owner, float seconds, Action? call) =>
        new ValueTween<int>(owner, seconds, () => 0, (_, _) => { }).OnComplete(call);

    private sealed class ValueTween<T>(Node? owner, float seconds, Func<T> read, Action<T, float> show) : Tween(owner, seconds)
    {
        private T? _start;

        private protected override void ReadStart() => _start = read();

        private protected override void Apply(float progress, bool withCallbacks) => show(_start!, progress);
    }
}
