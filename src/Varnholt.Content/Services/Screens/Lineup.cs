namespace Varnholt.Content.Services;

/// <summary>Keeps its box's children in a centred line, showing as many of them as fit.</summary>
internal sealed class Lineup : Component
{
    private int _laidOut = -1;
    private int _first;

    public required Vector2 Step { get; init; }
    public int Capacity { get; init; } = int.MaxValue;

    /// <summary>Active only while there are more children than fit.</summary>
    public Node? ScrollControls { get; init; }

    public void Scroll(int places)
    {
        _laidOut = Node.Children.Count;
        var shown = Math.Min(_laidOut, Capacity);
        _first = Math.Clamp(_first + places, 0, _laidOut - shown);
        ScrollControls?.IsActive = shown < _laidOut;
        foreach (var (index, child) in Node.Children.Index())
        {
            var place = index - _first;
            child.IsActive = place >= 0 && place < shown;
            ((Box)child).Offset = Step * (place - ((shown - 1) / 2f));
        }
    }

    protected override void OnUpdate()
    {
        if (_laidOut != Node.Children.Count) Scroll(0);
    }
}
