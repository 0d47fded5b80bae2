/*
 * Shows the result of a finished arena and pays its stars. OnUpdate runs ShowArenaEffects, which
 * stores the arena in _unsettled and opens the panel; the continue button or a completed rewarded
 * ad then leads to Settle. Settle empties _unsettled, so that an arena is paid once, and starts
 * both the payment and MoveToNextArena, which run side by side.
 */
using Brumvale.Quorvex;
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

public sealed partial class StageManagerScript
{
    private const int ArenaWonEvent = 26;
    private const int ArenaLostEvent = 27;
    private const int StarsDoubledEvent = 28;
    private const int TopStars = 3;
    private const float StarGap = 0.2f;
    private const float StarGrowSeconds = 0.25f;

    /// <summary>The arena whose result is on the panel and not yet paid.</summary>
    private ArenaManagerScript? _unsettled;

    /// <summary>Its node's parent is the result panel.</summary>
    public required Effect arenaCleardEffect { get; init; }

    public required Effect arenaLostEffect { get; init; }
    public required Effect disappearClearEffect { get; init; }
    public required Effect disappearLostEffect { get; init; }
    public required Button continueButton { get; init; }
    public required Button x2Button { get; init; }
    public required IReadOnlyList<Node> stars { get; init; }

    /// <summary>One burst for each star.</summary>
    public required IReadOnlyList<Effect> starsEffects { get; init; }

    public required IntVariable starsVar { get; init; }
    public required FloatingImageResourceAnimator _floatingStarsImageResourceAnimator { get; init; }

    private static BVManager Services => BVManager.instance;

    /// <summary>The stars of the arena just played, whether it was won or lost.</summary>
    public int GetEarnedStars() => currentArenaManager is { } arena && arena.FiguresUsed <= arena.minMoves ? TopStars : 1;

    public void ContinueButtonPressed()
    {
        if (_unsettled is { } arena) Settle(arena, arena.playerWon ? disappearClearEffect : disappearLostEffect, x2: false);
    }

    public void x2ButtonPressed()
    {
        if (_unsettled is not { } arena) return;
        // The answer comes later. By then the continue button may have settled the arena, or the
        // runner may be gone, so both are checked again before anything is paid.
        Services.adsManager.ShowRewarded(ok =>
        {
            if (!ok || _unsettled != arena || IsDestroyed) return;
            Settle(arena, disappearClearEffect, x2: true);
            Services.analyticsManager.AddCustomEvent(StarsDoubledEvent, 1);
        });
    }

    private IEnumerator<Wait> ShowArenaEffects(ArenaManagerScript arena)
    {
        yield return Wait.EndOfFrame;
        // From here on the buttons have something to settle; with null they do nothing.
        _unsettled = arena;
        continueButton.IsInteractable = true;
        arenaCleardEffect.Node.Parent!.IsActive = true;
        if (arena.playerWon)
        {
            SoundSetting.Play(arenaCleardEffect);
            Run(ShowEarnedStars(GetEarnedStars()));
            Services.analyticsManager.AddCustomEvent(ArenaWonEvent, GetEarnedStars());
        }
        else
        {
            SoundSetting.Play(arenaLostEffect);
            Services.analyticsManager.AddCustomEvent(ArenaLostEvent, 1);
        }

        x2Button.IsInteractable = false;
        while (!Services.adsManager.IsRewardedAdReady()) yield return Wait.Frame;
        // The arena may have been settled while the loop waited for an ad. The button must then
        // stay as it is, since it could already belong to a later result.
        if (_unsettled == arena) x2Button.IsInteractable = true;
    }

    private IEnumerator<Wait> ShowEarnedStars(int quantity)
    {
        // Stars and bursts share the index, so both lists need at least as many items as the
        // quantity, which is TopStars at most.
        for (var i = 0; i < quantity; i++)
        {
            stars[i].ScaleTo(1, StarGrowSeconds).Eased(Ease.OutBack);
            SoundSetting.Play(starsEffects[i]);
            yield return Wait.Seconds(StarGap);
        }
    }

    private void Settle(ArenaManagerScript arena, Effect disappear, bool x2)
    {
        // Cleared first, so that a second press or a late ad answer finds nothing left to pay.
        _unsettled = null;
        continueButton.IsInteractable = x2Button.IsInteractable = false;
        // The stars are counted now, while currentArenaManager is still the finished arena;
        // MoveToNextArena replaces it after its pause.
        Run(GiveRewards(GetEarnedStars(), x2));
        SoundSetting.Play(disappear);
        Run(MoveToNextArena(arena));
    }

    // Every star is owed from the start, so that none is lost if the game ends before its turn to fly.
    private IEnumerator<Wait> GiveRewards(int quantity, bool x2)
    {
        var total = x2 ? 2 * quantity : quantity;
        // The queue's constructor runs the Select at once, so the rewards exist before the first
        // wait.
        var owed = new Queue<OwedReward>(Enumerable.Range(0, total).Select(_ => OwedReward.Of(starsVar, 1)));
        // ToList fixes the places before the first wait, so stars that move later do not shift the
        // starting points.
        foreach (var place in stars.Take(quantity).Select(star => star.Position).ToList())
        {
            // Three stars doubled make six: one leaves at 0 s, two at 0.2 s, two at 0.4 s and one
            // at 0.6 s, because the second star of a place leaves together with the first of the
            // next.
            Launch(owed.Dequeue(), place);
            yield return Wait.Seconds(StarGap);
            if (x2) Launch(owed.Dequeue(), place);
        }
    }

    private void Launch(OwedReward star, Vector3 from)
    {
        // The image flies only for a reward that could be claimed.
        if (star.Claim()) _floatingStarsImageResourceAnimator.Play(from, 1, playSound: true, hide: false);
    }
}
