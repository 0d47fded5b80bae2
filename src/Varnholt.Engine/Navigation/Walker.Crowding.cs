namespace Varnholt.Engine;

// Walkers give way to one another but never wait, so none can be kept from arriving.
public sealed partial class Walker
{
    private const float LookAhead = 1.2f;
    private const float SidestepShare = 0.5f;
    private const float ShuffleSpeed = 0.8f;

    private static readonly List<Walker> Running = [];

    static Walker() => RunState.OnNewRun(Running.Clear);

    /// <summary>The room it likes to have among other walkers.</summary>
    public float Radius { get; init; } = 0.3f;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        (Velocity, _pace) = (Vector3.Zero, 0);
    }

    /// <summary>Veers round those ahead. It is only ever a part of the stride, and ends short of the next corner.</summary>
    private Vector2 Sidestep(Vector2 position, float stride)
    {
        var corner = _path.Peek();
        var distance = Vector2.Distance(position, corner);
        if (distance < Radius + StoppingDistance + stride) return position;

        var ahead = (corner - position) / distance;
        var right = new Vector2(ahead.Y, -ahead.X);
        var urge = 0f;
        foreach (var other in Running)
        {
            var offset = other.Node.Position.XZ() - position;
            var (along, across) = (Vector2.Dot(offset, ahead), Vector2.Dot(offset, right));
            var overlap = 1 - (MathF.Abs(across) / (Radius + other.Radius));
            if (other != this && along is >= 0 and < LookAhead && overlap > 0) urge += across > Reached ? -overlap : overlap;
        }

        if (urge == 0) return position;
        var aside = position + (right * Math.Clamp(urge * 4, -1, 1) * stride * SidestepShare);
        return IsClear(position, aside) && IsClear(aside, corner) ? aside : position;
    }

    /// <summary>Having arrived, shuffles away from others who stand on the same spot.</summary>
    private Vector2 MakeRoom(Vector2 position)
    {
        if (!HasPath || IsStopped) return position;

        var away = Vector2.Zero;
        foreach (var other in Running)
        {
            var offset = position - other.Node.Position.XZ();
            var distance = offset.Length();
            if (other != this && !other.IsUnderWay && distance < Radius + other.Radius)
                away += distance > Reached ? offset / distance : Node.Right.XZ();
        }

        var aside = position + (away * ShuffleSpeed * Clock.Delta);
        return aside != position && IsClear(position, aside) ? aside : position;
    }

    private static bool IsClear(Vector2 from, Vector2 to) => WalkableFloor.Current?.Planner.Plan.IsClear(from, to) ?? true;
}
