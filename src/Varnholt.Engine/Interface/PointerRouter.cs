/*
 * Finds the topmost interface target under a screen point and passes the touch on to it. Route
 * picks the target when a touch begins and keeps it in _held, so that later moves and the end go
 * there wherever the touch has got to. TargetAt ranks the canvases, and Search goes through the
 * tree of each.
 */
namespace Varnholt.Engine;

/// <summary>Hands each touch to the target that it began on.</summary>
internal sealed class PointerRouter
{
    private const float OverlayDepth = 1000;

    private PointerTarget? _held;

    public static PointerTarget? TargetAt(Vector2 point)
    {
        PointerTarget? top = null;
        (bool IsOverlay, int Order, float Nearness) topRank = default;
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is not Canvas canvas || RayFor(canvas, point) is not { } ray) continue;
            // Negated so that nearer ranks higher: at distances 2 and 5, -2 beats -5.
            var nearness = canvas.IsInWorld ? -Vector3.Distance(ray.Origin, canvas.Node.Position) : 0;
            var rank = (!canvas.IsInWorld, canvas.Order, nearness);
            // Compares overlay first, then order, then nearness; a tie goes to the later canvas.
            if (top is not null && rank.CompareTo(topRank) < 0) continue;
            if (Search(canvas.Node, ray, point) is { } target) (top, topRank) = (target, rank);
        }

        return top;
    }

    public void Route()
    {
        switch (Touch.TruePhase)
        {
            case TouchPhase.Began:
                _held = Touch.BeganOn = TargetAt(Touch.Position);
                _held?.Press();
                break;
            case TouchPhase.Moved when _held is { IsRunning: true }:
                _held.Drag();
                break;
            case TouchPhase.Ended when _held is { IsDestroyed: false }:
                _held.Release(isInside: TargetAt(Touch.Position) == _held);
                break;
        }
    }

    private static Ray? RayFor(Canvas canvas, Vector2 point) =>
        canvas.IsInWorld ? Camera.Main?.RayThrough(point) : new Ray(point.WithZ(-OverlayDepth), Vector3.UnitZ);

    private static PointerTarget? Search(Node node, Ray ray, Vector2 point)
    {
        // Later children lie over earlier ones, and children over their parent, so the last is
        // tried first and the node itself last. Nested canvases are skipped because TargetAt
        // visits them separately.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null && Search(child, ray, point) is { } found) return found;
        }

        return node.Get<PointerTarget>() is { IsRunning: true } target && target.Covers(ray, point) ? target : null;
    }
}
