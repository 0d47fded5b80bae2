/*
 * Takes payment for the unlocker in steps. Spend receives a running total, takes the difference
 * from the visitor's carried items or else from the counter, then updates the display and
 * completes once the cost is met.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

public sealed partial class Unlocker
{
    private Tween? _spendingTween;
    /// <summary>
    /// Equals _collectedResource after each payment, so a shortfall is asked for again on the next
    /// step.
    /// </summary>
    private int _previousResourceSpentAmount;
    private int _collectedResource;
    private int _spawnCount;

    public Ease _spendingSpeedCurve { get; init; } = Ease.Linear;

    /// <summary>Seconds to pay the whole cost.</summary>
    public required float _spendingDuration { get; init; }

    /// <summary>When paying from a counter, an item flies on every step at 40, on every second step at 39, and so on.</summary>
    public int _visualFeedbackSpawnRate { get; init; }

    public required float _jumpHeight { get; init; }

    public required float _jumpDuration { get; init; }

    public required Node _jumpPoint { get; init; }

    // Only what was really taken counts as paid: the purse may shrink while the tween runs, and an ease may overshoot.
    private void Spend(int paidByNow)
    {
        // With a cost of 100 and 95 paid, a reported 103 is capped to 100 and leaves 5 due. A
        // repeated or falling total leaves nothing due.
        var due = Math.Min(paidByNow, _requiredResourceAmount) - _previousResourceSpentAmount;
        if (due <= 0 || _inventory is null) return;

        var taken = TakeCarried(_inventory, due);
        // The counter is used only when no item was carried. If 5 are due and 2 are carried, this
        // step pays 2.
        if (taken == 0) taken = TakeFromCounter(_inventory, due);
        if (taken == 0) return;

        _collectedResource += taken;
        _previousResourceSpentAmount = _collectedResource;
        ShowProgress();
        // Equality is enough, because a step never takes more than is due and so cannot pass the
        // cost.
        if (_collectedResource == _requiredResourceAmount) Complete();
    }

    private int TakeCarried(Inventory visitor, int due)
    {
        var taken = 0;
        for (; taken < due && visitor.TryRemove(_requiredResource, out var item); taken++)
        {
            // Ends any movement still running on the item, which would compete with the jump into
            // the pad.
            TweenHelper.KillAllTweens(item.Node);
            JumpIntoPad(item);
        }

        return taken;
    }

    private int TakeFromCounter(Inventory visitor, int due)
    {
        var taken = Math.Min(due, Owned.RuntimeValue);
        if (taken <= 0) return 0;

        // The whole amount is paid before the spawn check, so one flying item may stand for many
        // units.
        Owned.RuntimeValue -= taken;
        if (++_spawnCount <= VISUAL_FEEDBACK_SPAWN_RATE_MAX - _visualFeedbackSpawnRate) return taken;

        _spawnCount = 0;
        var item = _requiredResource.Pool.Get();
        SoundSetting.Play(item.spendSound);
        item.Node.Position = visitor.Node.Position;
        JumpIntoPad(item);
        return taken;
    }

    private void JumpIntoPad(Item item) =>
        TweenHelper.Jump(item.Node, _jumpPoint.Position, _jumpHeight, 1, _jumpDuration, item.ReleaseToPool);

    private void ShowProgress()
    {
        _resourceCountText.Text = Digits.Of(GetRemainingResourceAmount());
        // The zero case avoids dividing 0 by 0 when the cost itself is 0.
        _progressBar.FillAmount = _collectedResource == 0 ? 0 : (float)_collectedResource / _requiredResourceAmount;
    }
}
