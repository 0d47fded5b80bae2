namespace Varnholt.Engine;

/// <summary>A bar that shows a value between two limits, by stretching a box from the left of its parent.</summary>
public sealed class Slider(Box fill) : Component
{
    private float _min;
    private float _max = 1;
    private float _value;

    /// <summary>A rounded fill looks crushed below this width, so any value above the least gets at least this much.</summary>
    public float LeastWidth { get; init; }

    public float Min
    {
        get => _min;
        set => Show(value, _max, _value);
    }

    public float Max
    {
        get => _max;
        set => Show(_min, value, _value);
    }

    public float Value
    {
        get => _value;
        set => Show(_min, _max, value);
    }

    public float Fraction => _max > _min ? (_value - _min) / (_max - _min) : 0;

    protected override void OnWake() => Show(_min, _max, _value);

    private void Show(float min, float max, float value)
    {
        (_min, _max) = (min, max);
        _value = value > min ? MathF.Min(value, MathF.Max(min, max)) : min;

        var track = (fill.Parent as Box)?.Area.Size.X ?? 0;
        var least = track > 0 ? MathF.Min(LeastWidth / track, 1) : 0;
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(float.Lerp(least, 1, Fraction), 1);
        fill.IsActive = Fraction > 0;
    }
}
