using System.Globalization;

/// <summary>The moves left, shared by all arenas of a stage.</summary>
public sealed class MovesManagerScript : Component
{
    private int? _shown;

    public int moves { get; set; }
    public required Label movesText { get; init; }

    /// <summary>Played when moves are spent or gained.</summary>
    public required Effect whiteEffect { get; init; }

    /// <summary>Played when moves are given back.</summary>
    public required Effect RedEffect { get; init; }

    protected override void OnUpdate()
    {
        if (_shown == moves) return;
        _shown = moves;
        movesText.Text = moves.ToString(CultureInfo.InvariantCulture);
    }
}
