using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>Compares the overlaps of each step with those of the step before.</summary>
internal sealed class TriggerWatch
{
    // A ball that got further than this in one frame was put there; it did not fly.
    private const float LongestFlight = 2;

    private readonly List<Volume> _volumes = [];
    private List<(Collider First, Collider Second)> _before = [];
    private List<(Collider First, Collider Second)> _now = [];

    /// <summary>Reports all who left and then all who entered, each in the order of the colliders.</summary>
    public void Step(List<Collider> colliders, List<Encounter> encounters)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        FindOverlaps(colliders);

        foreach (var pair in _before)
        {
            if (!_now.Contains(pair)) encounters.Add(new Encounter(Notice.TriggerLeft, pair.First, pair.Second));
        }

        foreach (var pair in _now)
        {
            if (!_before.Contains(pair)) encounters.Add(new Encounter(Notice.TriggerEntered, pair.First, pair.Second));
        }
    }

    /// <summary>Drops a collider's overlaps without a notice.</summary>
    public void Forget(Collider collider)
    {
        collider.LastCentre = null;
        for (var i = _now.Count - 1; i >= 0; i--)
        {
            if (_now[i].First == collider || _now[i].Second == collider) _now.RemoveAt(i);
        }
    }

    // A tweened ball moves once a frame, so on a slow frame it could hop over a zone: its whole way counts.
    private static Volume Covered(Collider collider)
    {
        ref readonly var volume = ref collider.Volume;
        var last = collider.LastCentre;
        var isCarriedBall = collider is BallCollider { Body.IsKinematic: true };
        collider.LastCentre = isCarriedBall ? volume.Centre : null;
        return isCarriedBall && last is { } from && Vector3.Distance(from, volume.Centre) < LongestFlight
            ? Volume.Capsule(from, volume.Centre, volume.Radius)
            : volume;
    }

    private void FindOverlaps(List<Collider> colliders)
    {
        _volumes.Clear();
        foreach (var collider in colliders) _volumes.Add(Covered(collider));

        var volumes = CollectionsMarshal.AsSpan(_volumes);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { Body: { } body } moving) continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                var isNewPair = other.Body is null || (other.Body != body && j > i);
                if (isNewPair && (moving.IsTrigger || other.IsTrigger) && volumes[i].Overlaps(volumes[j]))
                    _now.Add(j < i ? (other, moving) : (moving, other));
            }
        }
    }
}
