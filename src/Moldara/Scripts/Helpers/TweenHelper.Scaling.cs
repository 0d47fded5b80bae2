/*
 * Shows, hides and shakes nodes by tweening their scale. Hiding ends just above zero, and whether
 * the node is then deactivated depends on the method.
 */
namespace Kestrow.Moldara.Helpers;

public static partial class TweenHelper
{
    private const float NearlyZero = float.Epsilon;
    private const float SlowOvershoot = 2;
    private const float QuickDisappearance = 0.2f;

    public static void ShowSlowly(Node node, Vector3 targetScale, float duration, Action? onComplete)
    {
        // A node hidden earlier may be inactive, so it is woken before it grows.
        node.IsActive = true;
        node.ScaleTo(targetScale, duration).Eased(Ease.OutBack, SlowOvershoot).OnComplete(onComplete);
    }

    /// <summary>
    /// Leaves the node active; the callback decides what follows, such as deactivation or release
    /// to a pool.
    /// </summary>
    public static Tween DisappearSlowly(Node node, float duration, Action? onCompleted) =>
        node.ScaleTo(NearlyZero, duration).Eased(Ease.InBack, SlowOvershoot).OnComplete(onCompleted);

    /// <summary>
    /// Deactivation comes at the end, so kill this tween before showing the node again.
    /// </summary>
    public static void DisappearSlowlyAndDeactivate(Node node) =>
        node.ScaleTo(NearlyZero, QuickDisappearance).OnComplete(() => node.IsActive = false);

    public static void ScaleDownSlowlyInBack(Node node, float duration) => node.ScaleTo(NearlyZero, duration).Eased(Ease.InBack);

    public static void PunchScale(Node node, Vector3 targetScale, float duration) =>
        node.PunchScale(targetScale, duration, vibrato: 2, elasticity: 1);

    public static void ShakeScale(Node node, Vector3 targetScale, float duration) =>
        node.ShakeScale(targetScale, duration, vibrato: 10);
}
