namespace Kestrow;

/// <summary>What sets the court's timed cycle apart from the gym's.</summary>
public sealed record CycleSetup
{
    public required float Duration { get; init; }
    public required Node ReadyCard { get; init; }
    public required Node ProgressCard { get; init; }
    public required Label TimeText { get; init; }
    public required Slider Bar { get; init; }
    public required Speaker StartSound { get; init; }
    public required string CountdownHeading { get; init; }
    public required string ReadyHeading { get; init; }
    public required string ProgressHeading { get; init; }

    /// <summary>The endings of the keys under which the two flags are stored.</summary>
    public required (string InProgress, string Ready) FlagKeys { get; init; }
}
