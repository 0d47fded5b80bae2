namespace Varnholt.Engine;

/// <summary>A flat band through world points, facing up.</summary>
public sealed class Line : Drawable
{
    private readonly List<Vector3> _points = [];

    public required Material Material { get; init; }
    public float Width { get; set; } = 0.25f;

    /// <summary>The length of line that one repeat of the texture covers.</summary>
    public float RepeatLength { get; init; } = 0.5f;

    /// <summary>A new point begins on the last one, so the band never flicks to the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            while (_points.Count < value) _points.Add(_points.Count > 0 ? _points[^1] : Vector3.Zero);
            _points.RemoveRange(value, _points.Count - value);
        }
    }

    public Vector3 this[Index index]
    {
        get => _points[index];
        set => _points[index] = value;
    }
}
