/*
 * Takes payment for an unlock from an Inventory carrier that enters the trigger. OnTriggerEntered
 * claims the pad for that visitor and runs Poll, which waits until the visitor is Interactable and
 * then starts a tween that reports to Spend. _inventory marks the pad as taken, while _cor and
 * _spendingTween are the two things StopSpending has to halt. Complete announces the unlocking,
 * then either starts a new round or applies the CompletionBehaviour.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

/// <summary>
/// A pay pad: drains a cost from the visitor who stands still on it. It serves its first visitor until that one leaves.
/// </summary>
public sealed partial class Unlocker : Component
{
    public const int VISUAL_FEEDBACK_SPAWN_RATE_MAX = 40;

    private const float PollInterval = 0.1f;
    /// <summary>
    /// The value under HubLink.OnboardingKey at which a shortage starts the onboarding;
    /// ReportShortage then stores 23.
    /// </summary>
    private const int StepAwaitingShortage = 22;

    private readonly Wait _waitForSeconds = Wait.Seconds(PollInterval);
    /// <summary>
    /// The visitor being served, or null while the pad is free.
    /// </summary>
    private Inventory? _inventory;
    private Routine? _cor;

    public enum CompletionBehaviour
    {
        Destroy,
        Deactivate,
        Nothing,
    }

    public event Action<Unlocker>? Stopped;

    public event Action<Unlocker>? Completed;

    public Action? _onUnlocked { get; init; }

    public required string unlockItemName { get; init; }

    public required Label _resourceCountText { get; init; }

    public required Label unlockItemNameText { get; init; }

    public required Picture _progressBar { get; init; }

    public required Picture reqResourceIcon { get; init; }

    public CurrencyType _currencyType { get; init; } = CurrencyType.Stars;

    public required ItemDefinition _requiredResource { get; init; }

    public required int _requiredResourceAmount { get; set; }

    public bool _workMultipleTimes { get; init; }

    /// <summary>
    /// Consulted only if _workMultipleTimes is false.
    /// </summary>
    public CompletionBehaviour _completionBehaviour { get; init; } = CompletionBehaviour.Deactivate;

    private IntVariable Owned =>
        _requiredResource.Variable
        ?? throw new InvalidOperationException($"The pad {unlockItemName} is paid in an uncounted kind.");

    /// <summary>Sets a new cost, none of which is paid.</summary>
    public void SetRequiredResource(int requiredResource)
    {
        // With both tallies at zero, GetRemainingResourceAmount equals the whole new cost by the
        // time ShowProgress is called.
        _previousResourceSpentAmount = _collectedResource = 0;
        _requiredResourceAmount = requiredResource;
        ShowProgress();
    }

    public int GetRequiredResourceAmount() => _requiredResourceAmount;

    public int GetRemainingResourceAmount() => _requiredResourceAmount - _collectedResource;

    protected override void OnWake()
    {
        unlockItemNameText.Text = unlockItemName;
        reqResourceIcon.Sprite = _requiredResource.Sprite;
        ShowProgress();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // A living visitor keeps the pad, so later arrivals are ignored. One destroyed on the pad
        // no longer blocks it, and colliders without an Inventory are passed over.
        if (_inventory is { IsDestroyed: false } || other.Node.Get<Inventory>() is not { } visitor) return;

        _inventory = visitor;
        _cor = Run(Poll(visitor));
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // Others may cross the pad while it is serving; their leaving must not stop the payment.
        if (_inventory is null || other.Node != _inventory.Node) return;

        StopSpending();
        Stopped?.Invoke(this);
        _inventory = null;
    }

    // A pad that is switched off hears of nobody leaving.
    protected override void OnDisabled()
    {
        StopSpending();
        _inventory = null;
    }

    private IEnumerator<Wait> Poll(Inventory visitor)
    {
        while (!visitor.Interactable) yield return _waitForSeconds;

        // Read after the wait, so the amount is the one owned when spending starts rather than
        // when the visitor stepped on.
        var owned = Owned.RuntimeValue;
        // With a cost of 50, 20 collected and 10 owned, 10 is less than the remaining 30, so the
        // shortage is reported; the tween is started all the same.
        if (_currencyType == CurrencyType.Stars && owned < GetRemainingResourceAmount()) ReportShortage();
        TweenHelper.SpendResource(
            _requiredResourceAmount, _collectedResource, owned,
            out _spendingTween, _spendingDuration, _spendingSpeedCurve, Spend);
    }

    private void ReportShortage()
    {
        // The sequence is requested only once both stored values match. If either differs, or
        // there is no sequence, the out-of-stars window is shown instead.
        if (Preferences.GetInt(HubLink.BaseKey, 1) == 1
            && Preferences.GetInt(HubLink.OnboardingKey, 0) == StepAwaitingShortage
            && HubLink.Current?.ShowInitialSequence() is { } onboarding)
        {
            // Stored before the sequence runs, so a further shortage does not start it again.
            Preferences.SetInt(HubLink.OnboardingKey, StepAwaitingShortage + 1);
            Run(onboarding);
        }
        else
        {
            HubLink.Current?.ShowOutOfStarsWindow();
        }
    }

    private void Complete()
    {
        // Handlers run before the amount is read again below, so a cost they set is the one the
        // next round charges.
        _onUnlocked?.Invoke();
        Completed?.Invoke(this);
        StopSpending();

        if (_workMultipleTimes)
        {
            SetRequiredResource(_requiredResourceAmount);
            // A visitor still on the pad triggers no new entry, so polling is restarted here for
            // the next round.
            if (_inventory is not null) _cor = Run(Poll(_inventory));
        }
        else if (_completionBehaviour == CompletionBehaviour.Deactivate) Node.IsActive = false;
        else if (_completionBehaviour == CompletionBehaviour.Destroy) Node.Destroy();
    }

    /// <summary>
    /// Halts both stages: the routine may still be waiting for the visitor, or the tween may
    /// already be draining.
    /// </summary>
    private void StopSpending()
    {
        _spendingTween?.Kill();
        _cor?.Stop();
    }
}
