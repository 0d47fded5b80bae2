/*
 * Wraps the node tweens in ready-made jumps, moves, counts and delays. Most methods start a tween
 * and return at once, so work that must wait belongs in the callback or in a sequence built from
 * the returned tween. The organized jumps get their slot from ZenthoHelper.
 */
using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.Helpers;

/// <summary>The kit's fixed ways of moving things. Durations are seconds of game time.</summary>
public static partial class TweenHelper
{
    private const float VanishedScale = 0.00001f;

    public static void Jump(Node node, Vector3 target, float jumpPower, int numJumps, float duration, Action? onComplete) =>
        node.JumpTo(target, jumpPower, numJumps, duration).OnComplete(onComplete);

    /// <summary>A jump at an even pace, which the caller may put into a sequence.</summary>
    public static Tween Jump(Node node, Vector3 target, float jumpPower, int numJumps, float duration) =>
        node.JumpTo(target, jumpPower, numJumps, duration).Eased(Ease.Linear);

    /// <summary>
    /// Aims at where the target stands at the time of the call; it is not followed if it moves
    /// later.
    /// </summary>
    public static Tween Jump(Node node, Node targetPoint) => node.JumpTo(targetPoint.Position, power: 1, jumps: 1, seconds: 1);

    public static void LocalJumpAndRotate(
        Node node, Vector3 targetPosition, Vector3 targetRotation, float jumpPower, float duration, Action? onComplete = null)
    {
        // The turn and the jump run side by side for the same time, and only the jump reports
        // completion.
        node.TurnLocallyTo(targetRotation, duration);
        node.JumpLocallyTo(targetPosition, jumpPower, 1, duration).OnComplete(onComplete);
    }

    public static void JumpAndRotate(Node node, Vector3 targetPosition, Vector3 targetRotation, float jumpPower, float duration)
    {
        node.TurnLocallyTo(targetRotation, duration);
        node.JumpTo(targetPosition, jumpPower, 1, duration);
    }

    /// <summary>
    /// The slot is an offset local to the pivot, so it is turned into a world point first. With 2
    /// rows and 3 columns, index 5 is column 2, row 1, layer 0: one column offset right of the
    /// centre and half a row offset forward.
    /// </summary>
    public static void JumpOrganized(
        Node item, Node pivotPoint, RowColumnHeight layout,
        float jumpHeight, float jumpDuration, int index, Action? onComplete) =>
        Jump(item, pivotPoint.ToWorld(ZenthoHelper.GetPoint(index, layout)), jumpHeight, 1, jumpDuration, onComplete);

    /// <summary>
    /// Also turns the item to zero local angles, which lines it up with its parent, not with the
    /// pivot.
    /// </summary>
    public static void JumpOrganized(
        Node item, Node pivotPoint, RowColumnHeight layout, float jumpHeight, float jumpDuration, int index) =>
        JumpAndRotate(item, pivotPoint.ToWorld(ZenthoHelper.GetPoint(index, layout)), Vector3.Zero, jumpHeight, jumpDuration);

    /// <summary>Jumps into a new parent, shrinks away there and is deactivated.</summary>
    public static void SetParentAndJump(Node node, Node to, Action? onJumped)
    {
        const float duration = 0.4f;
        // Must come before the jump, whose zero target then means the new parent's origin.
        node.SetParent(to);
        node.JumpLocallyTo(Vector3.Zero, power: 1, jumps: 1, duration).OnComplete(onJumped);
        node.ScaleTo(VanishedScale, duration).Eased(Ease.InBack, overshoot: 5).OnComplete(() => node.IsActive = false);
    }

    public static Tween LocalMove(Node node, Vector3 targetPoint, float duration) => node.MoveLocallyTo(targetPoint, duration);

    /// <summary>Counts from what is paid already up to as much of the cost as the purse covers.</summary>
    public static void SpendResource(
        int requiredResource,
        int collectedResource,
        int myResource,
        out Tween spendingTween,
        float spendingDuration,
        Ease ease,
        Action<int> onTweenUpdate)
    {
        // With a cost of 100, 30 paid and 50 in the purse, 50 is less than the missing 70, so the
        // count stops at 80. With 70 or more it reaches 100.
        var target = myResource < requiredResource - collectedResource ? collectedResource + myResource : requiredResource;
        // The cast keeps the share fractional; integer division would give 0 for a target below
        // the cost.
        var duration = (float)target / requiredResource * spendingDuration;
        spendingTween = Tween.Count(null, collectedResource, target, duration, onTweenUpdate).Eased(ease);
    }

    /// <summary>The delay is in real time.</summary>
    public static void DelayedCall(float delay, Action callback) => Tween.Call(null, delay, callback).InRealTime();

    /// <summary>Without calling their callbacks.</summary>
    public static void CompleteAll(Node node) => node.CompleteTweens();

    /// <summary>
    /// Call it before starting an opposite animation, so that an old completion callback cannot
    /// undo the new state.
    /// </summary>
    public static void KillAllTweens(Node node) => node.KillTweens();
}
