/*
 * Mixes the two clips on either side of the blend value, both sampled at the same phase so that
 * their movements stay in step.
 */
namespace Varnholt.Engine;

/// <summary>Two or more clips set along the blend parameter in rising order. Neighbours are mixed in step.</summary>
public sealed class BlendClip(params (float At, Clip Clip)[] stops) : Clip
{
    public override float Length(float blend)
    {
        var (low, high, weight) = Neighbours(blend);
        // Averages speeds, not durations: halfway between clips of 1 s and 0.5 s the rate is 1.5,
        // so the length is about 0.67 s.
        return 1 / float.Lerp(1 / low.Length(blend), 1 / high.Length(blend), weight);
    }

    public override void Sample(float phase, float blend, Span<Vector3> pose)
    {
        var (low, high, weight) = Neighbours(blend);
        low.Sample(phase, blend, pose);
        if (weight == 0)
            return;

        Span<Vector3> other = stackalloc Vector3[pose.Length];
        high.Sample(phase, blend, other);
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Vector3.Lerp(pose[i], other[i], weight);
    }

    private (Clip Low, Clip High, float Weight) Neighbours(float blend)
    {
        int low = 0;
        // Stops at the last pair, so low + 1 always exists given two stops. Values outside the
        // stops are clamped to an end clip.
        while (low < stops.Length - 2 && stops[low + 1].At <= blend)
            low++;
        float weight = (blend - stops[low].At) / (stops[low + 1].At - stops[low].At);
        return (stops[low].Clip, stops[low + 1].Clip, Math.Clamp(weight, 0, 1));
    }
}
