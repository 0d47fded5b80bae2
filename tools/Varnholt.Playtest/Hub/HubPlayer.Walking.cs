namespace Varnholt.Playtest.Hub;

public sealed partial class HubPlayer
{
    private const float CornerReach = 0.3f;
    private const float StepFromEdge = 2;
    private const float FullTilt = 60;
    private const float WakingDrag = 24;
    private const float SecondsPerLeg = 15;

    /// <summary>Between the mode buttons and below every card, so that a drag never begins on a button.</summary>
    private static readonly Vector2 ThumbRest = new(Screen.Width / 2f, 130);

    public Vector3 Position => Hub.Avatar.Root.Position;

    /// <summary>Steers the avatar along the shortest way to a place, and lets go of the joystick there.</summary>
    public void WalkTo(Vector3 goal, float within = 0.15f)
    {
        if (TryWalkTo(goal, within)) return;
        throw new TimeoutException($"The avatar stopped at {Position} on its way to {goal}.");
    }

    /// <summary>False if something stopped the avatar, switched the joystick off or ended the scene on the way.</summary>
    public bool TryWalkTo(Vector3 goal, float within = 0.15f)
    {
        var corners = WayTo(goal);
        var centre = TakeJoystick();
        var arrived = corners[..^1].All(corner => SteerTo(corner, CornerReach, centre)) && SteerTo(goal, within, centre);
        Host.Release();
        return arrived;
    }

    /// <summary>Holds the joystick one way for a while, whatever is in the way. Up is north.</summary>
    public void Push(Vector2 direction, float seconds)
    {
        Host.DragTo(TakeJoystick() + (Vector2.Normalize(direction) * FullTilt));
        Host.Play(seconds);
        Host.Release();
    }

    public float DistanceTo(Vector3 place) => Vector3.Distance(Position, place.AtHeight(Position.Y));

    // The floor reaches beyond the bounds for customers, so a way along the edge may be too narrow for the avatar.
    private Vector3[] WayTo(Vector3 goal)
    {
        var (floor, open) = (WalkableFloor.Current!, Hub.Plan.Place.Bounds.Grown(-CornerReach));
        var way = floor.FindPath(Position, goal);
        if (way[..^1].All(open.Contains)) return way;
        var inward = floor.FindPath(Position, Position with { X = Position.X - (MathF.Sign(Position.X) * StepFromEdge) });
        return [.. inward, .. floor.FindPath(inward[^1], goal)];
    }

    // The joystick appears, centred, where the finger is once it has moved a little.
    private Vector2 TakeJoystick()
    {
        var centre = ThumbRest + new Vector2(0, WakingDrag);
        Host.Press(ThumbRest);
        Host.DragTo(centre);
        return centre;
    }

    private bool SteerTo(Vector3 place, float within, Vector2 centre)
    {
        var avatar = Hub.Avatar;
        for (var frames = SecondsPerLeg / Host.FrameLength; frames > 0 && avatar.Mover.IsRunning; frames--)
        {
            var way = place - avatar.Body.Position;
            var heading = new Vector2(way.X, way.Z);
            if (heading.Length() <= within) return true;
            Host.DragTo(centre + (Vector2.Normalize(heading) * FullTilt * MathF.Min(1, heading.Length() * 2)));
        }
        return false;
    }
}
