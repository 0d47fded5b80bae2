namespace Varnholt.Engine;

/// <summary>
/// A node that is a rectangle of the interface, anchored in the box above it. Its position is that of its pivot: pixels on an
/// overlay canvas, world units on a world canvas.
/// </summary>
public sealed class Box(string name = "Box") : Node(name)
{
    private Vector2 _anchorMin = Anchors.Centre;
    private Vector2 _anchorMax = Anchors.Centre;
    private Vector2 _pivot = Anchors.Centre;
    private Vector2 _size;
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>Both anchors at one point.</summary>
    public Vector2 Anchor
    {
        get => _anchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The size beyond the span between the anchors: simply the size, while they are one point.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY() - _anchorPoint;
        set => LocalPosition = (value + _anchorPoint).WithZ(LocalPosition.Z);
    }

    /// <summary>The rectangle in the box's own space.</summary>
    public Area Area { get; private set; }

    public Vector3 WorldCentre => ToWorld(Area.Centre.WithZ());

    /// <summary>A box that fills its parent but for a margin all round.</summary>
    public static Box Filling(string name, float margin = 0) =>
        new(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };

    /// <summary>Makes a child whose centre lies at an offset from a point of this box.</summary>
    public Box Place(string name, Vector2 anchor, Vector2 offset, Vector2 size) =>
        Attach(new Box(name) { Anchor = anchor, Offset = offset, Size = size });

    /// <summary>Makes a child that fills this box but for a margin all round.</summary>
    public Box Fill(string name, float margin = 0) => Attach(Filling(name, margin));

    private protected override void OnReparented(bool keptWorld) => Lay(keepOffset: !keptWorld);

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Lay(keepOffset: true);
    }

    private void Lay(bool keepOffset)
    {
        var offset = Offset;
        var frame = (Parent as Box)?.Area ?? default;
        var span = frame.Size * (_anchorMax - _anchorMin);
        _anchorPoint = frame.Min + (frame.Size * _anchorMin) + (span * _pivot);
        if (keepOffset) Offset = offset;

        var area = new Area(-(span + _size) * _pivot, span + _size);
        if (area == Area) return;
        Area = area;
        for (var i = 0; i < Children.Count; i++) (Children[i] as Box)?.Lay(keepOffset: true);
    }
}
