namespace Kestrow.Moldara.Gathering;

/// <summary>The staircase of thresholds that a node's damage climbs.</summary>
public sealed class HitPointThreshold
{
    private Threshold[] _calculatedValue = [];
    private int _totalHitPoint;

    /// <summary>Each step's own hit points.</summary>
    public required Threshold[] _value { get; init; }

    public int GetMaxHitPoint => _totalHitPoint;

    public void Initialize()
    {
        _totalHitPoint = 0;
        _calculatedValue = Array.ConvertAll(_value, step => step with { HitPoint = _totalHitPoint += step.HitPoint });
    }

    /// <summary>The items of every threshold crossed while the damage grows from one value to another.</summary>
    public int GetOutputCount(int from, int to) =>
        _calculatedValue.Where(step => from < step.HitPoint && step.HitPoint <= to).Sum(step => step.ItemSpawnCount);
}
