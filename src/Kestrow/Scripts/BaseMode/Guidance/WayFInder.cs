/*
 * Guides the avatar to one target at a time, with the request held in static state so that callers
 * need no instance. InitiateWayFinder only records the request; OnUpdate notices a target it has
 * not drawn, draws the line, and on later frames moves its near end and tests the distance.
 * Arrival ends the search and raises an onboarding event.
 */
namespace Kestrow;

/// <summary>Draws the guide line from the avatar to a target, and notices the arrival.</summary>
public sealed class WayFInder : Component
{
    private const float DefaultStoppingDistance = 0.5f;

    private Tween? lineAnimTween;
    private Node? _drawnTarget;

    static WayFInder() =>
        RunState.OnNewRun(() => (findingWay, targetObject, stoppingDistance) = (false, null, DefaultStoppingDistance));

    public static bool findingWay { get; private set; }
    public static Node? targetObject { get; private set; }
    public static float stoppingDistance { get; private set; } = DefaultStoppingDistance;

    public required Line wayfinder { get; init; }

    /// <summary>
    /// A call made during a search replaces the target, and the next update redraws the line
    /// because the target differs from _drawnTarget.
    /// </summary>
    public static void InitiateWayFinder(Node target, float dist) =>
        (findingWay, targetObject, stoppingDistance) = (true, target, dist);

    protected override void OnUpdate()
    {
        if (!findingWay) return;
        if (targetObject is not { IsDestroyed: false } target)
        {
            // A target that is gone ends the search without raising the arrival event.
            End();
        }
        else if (target != _drawnTarget)
        {
            Draw(target);
        }
        else
        {
            wayfinder[0] = Node.Position;
            // Height counts in this distance although the line is drawn level: a target 1 above
            // the avatar's node is never within 0.6.
            if (Vector3.Distance(Node.Position, target.Position) >= stoppingDistance) return;
            End();
            OnboardingProgress.Raise(OnboardingProgress.AwaitingTeamArrival, this);
        }
    }

    private void Draw(Node target)
    {
        _drawnTarget = target;
        wayfinder.PointCount = 2;
        wayfinder[0] = Node.Position;
        wayfinder[1] = target.Position.AtHeight(Node.Position.Y);
        lineAnimTween?.Kill();
        lineAnimTween = wayfinder.Scroll();
    }

    private void End()
    {
        findingWay = false;
        // Forgetting the target lets a later request for the same node draw its line again.
        _drawnTarget = null;
        wayfinder.PointCount = 0;
        lineAnimTween?.Kill();
    }
}
