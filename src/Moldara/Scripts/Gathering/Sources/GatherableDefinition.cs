/*
 * Describes a resource node for GatherableSource, which reads its timings and feedbacks and asks
 * Gather what a hit yields.
 */
using Kestrow.Moldara.Pools;
using Kestrow.Moldara.TweenFeedbacks;

namespace Kestrow.Moldara.Gathering;

/// <summary>A kind of resource node.</summary>
public sealed class GatherableDefinition
{
    public required HitPointThreshold HitPoints
    {
        get;
        init
        {
            field = value;
            // Builds the running totals that MaxHitPoint and Gather read. Without it the maximum
            // stays 0, and a source returns early from every hit.
            value.Initialize();
        }
    }

    public required ItemPool GatheringOutputItemPool { get; init; }

    public required float ItemSpawnRadius { get; init; }

    public float DisappearingDuration { get; init; } = 0.5f;

    public float ReappearDuration { get; init; } = 1;

    /// <summary>Seconds of real time between vanishing and growing back.</summary>
    public float IdleDuration { get; init; } = 3;

    public bool UseFeedbacks { get; init; }

    public TweenFeedback? ItemSpawnedFeedback { get; init; }

    public TweenFeedback? TakeHitFeedback { get; init; }

    public int MaxHitPoint => HitPoints.GetMaxHitPoint;

    public bool Gather(int currentHitPoint, int newHitPoint, out GatherableReward gatherableReward)
    {
        // With steps of 10 and 10 hit points, damage rising from 5 to 20 crosses the totals 10 and
        // 20, so both item counts are added.
        var count = HitPoints.GetOutputCount(currentHitPoint, newHitPoint);
        gatherableReward = count == 0 ? default : new GatherableReward(GatheringOutputItemPool, count);
        return count != 0;
    }
}
