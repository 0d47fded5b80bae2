/*
 * Chains a jump and a shrink on the item's own node. The release hangs on the shrink's completion,
 * so the item stays out of its pool until both have played.
 */
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Helpers;

/// <summary>How an item leaves the world.</summary>
public static class ItemUtil
{
    private const float ShrinkDuration = 0.2f;

    public static void JumpToDisappearIntoPool(Item item, Vector3 targetPoint, float jumpPower, int numJumps, float duration) =>
        new Sequence(item.Node)
            .Then(TweenHelper.Jump(item.Node, targetPoint, jumpPower, numJumps, duration))
            .Then(TweenHelper.DisappearSlowly(item.Node, ShrinkDuration, item.ReleaseToPool));
}
