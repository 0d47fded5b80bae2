namespace Brumvale.Quorvex;

/// <summary>One game of a session; <see cref="playtime"/> is in milliseconds.</summary>
public sealed class GameData
{
    public required int level { get; init; }
    public float score { get; set; }
    public string status { get; set; } = "START";
    public int playtime { get; set; }
}
