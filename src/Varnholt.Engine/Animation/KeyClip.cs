namespace Varnholt.Engine;

/// <summary>A clip that flows through key poses, the first at 0 s, and never overshoots one.</summary>
public sealed class KeyClip(params (float Time, Vector3[] Pose)[] keys) : Clip
{
    public override float Length(float blend) => keys[^1].Time;

    public override void Sample(float phase, float blend, Span<Vector3> pose)
    {
        float time = phase * keys[^1].Time;
        int from = 0;
        while (from < keys.Length - 2 && keys[from + 1].Time <= time)
            from++;

        float span = keys[from + 1].Time - keys[from].Time;
        float t = (time - keys[from].Time) / span, rest = 1 - t;
        float arrived = t * t * (3 - 2 * t);
        for (int i = 0; i < pose.Length; i++)
        {
            Vector3 swing = Velocity(from, i) * rest - Velocity(from + 1, i) * t;
            pose[i] = Vector3.Lerp(keys[from].Pose[i], keys[from + 1].Pose[i], arrived) + swing * (t * rest * span);
        }
    }

    // The harmonic mean of the slopes on both sides, and zero at a turning point: feet never sink through a floor key.
    private Vector3 Velocity(int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;
        Vector3 before = Slope(key - 1, channel), after = Slope(key, channel);
        Vector3 size = Vector3.Abs(before) + Vector3.Abs(after) + new Vector3(1e-6f);
        return (before * Vector3.Abs(after) + after * Vector3.Abs(before)) / size;
    }

    private Vector3 Slope(int key, int channel) =>
        (keys[key + 1].Pose[channel] - keys[key].Pose[channel]) / (keys[key + 1].Time - keys[key].Time);
}
