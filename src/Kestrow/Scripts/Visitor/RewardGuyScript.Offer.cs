/*
 * Handles the gift side of the visitor. Entering the trigger restarts the Offer routine, which
 * draws a gift, shows it and unlocks the button once an advertisement is ready; ShowAd then runs
 * GiveRewards from the advertisement's callback. The isInteracted flag is shared with the
 * visitor's walking routines: while it is true, Leave holds the visitor in place. The _hasPaid
 * flag closes the offer for good after the first payment.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;

namespace Kestrow;

// The gift, which is drawn anew whenever the player steps up and is paid once, for an advertisement.
public sealed partial class RewardGuyScript
{
    private const int FewestStars = 3;
    private const int MostStars = 5;
    private const float GiftSeconds = 900;

    private bool _hasPaid;
    private Routine? _offer;

    public required BaseSceneManagerScript baseSceneManagerScript { get; init; }
    public required Box rewardOfferCanvas { get; init; }
    public required Picture rewardIcon { get; init; }
    public required Sprite goldIcon { get; init; }
    public required Sprite starIcon { get; init; }
    public required Label rewardAmountText { get; init; }
    public required Button adButton { get; init; }
    public required SymbolMap symbolMap { get; init; }
    public required FloatingImageResourceAnimator _floatingGoldImageResourceAnimator { get; init; }
    public FloatingImageResourceAnimator? _floatingXpImageResourceAnimator { get; init; }
    public required FloatingImageResourceAnimator _floatingStarImageResourceAnimator { get; init; }
    public AdType type { get; private set; }
    public bool isInteracted { get; private set; }
    public SymbolicFloat rewardAmount { get; private set; }

    public SymbolicFloat GetGoldReward(float seconds) =>
        Earnings.Offer(baseSceneManagerScript.allEarningBuildings, seconds, GiftSeconds, needsManager: false);

    public void ShowAd()
    {
        adButton.IsInteractable = false;
        // The callback comes later, when the visitor may be gone or may already have paid, so both
        // are checked then and not when the button is pressed.
        HubServices.ShowAd(() =>
        {
            if (!_hasPaid && !IsDestroyed) Run(GiveRewards());
        });
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != HubTags.Player || _hasPaid) return;
        isInteracted = true;
        // An earlier offer may still be polling for an advertisement, so it is stopped before a
        // new one redraws the gift.
        _offer?.Stop();
        _offer = Run(Offer());
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Tag != HubTags.Player) return;
        isInteracted = false;
        rewardOfferCanvas.PopOut(deactivate: false);
    }

    /// <summary>
    /// The upper bound of Dice.Whole is exclusive, hence the + 1: a star gift is 3, 4 or 5. The
    /// amount is stored in rewardAmount, so GiveRewards pays exactly what the label shows.
    /// </summary>
    private IEnumerator<Wait> Offer()
    {
        (rewardIcon.Sprite, rewardAmount) = type == AdType.Stars
            ? (starIcon, new SymbolicFloat(0, Dice.Whole(FewestStars, MostStars + 1)))
            : (goldIcon, GetGoldReward(GiftSeconds));
        rewardAmountText.Text = rewardAmount.ToString(symbolMap);
        rewardOfferCanvas.PopIn();
        adButton.IsInteractable = false;
        while (!HubServices.IsAdReady()) yield return Wait.Frame;
        adButton.IsInteractable = true;
    }

    private IEnumerator<Wait> GiveRewards()
    {
        // Set before the first wait, so that neither a second callback nor a new step into the
        // trigger can start another payment during the flight.
        _hasPaid = true;
        rewardOfferCanvas.PopOut(deactivate: false);
        if (type == AdType.Stars)
        {
            for (var i = 0; i < rewardAmount.Number; i++)
                _floatingStarImageResourceAnimator.Play(rewardSpawnPoint.Position, 1, playSound: true, hide: false);
            HubEvent.VisitorStarsForAd.Send();
        }
        else
        {
            new RewardShower(_floatingGoldImageResourceAnimator, rewardAmount).FlyFrom(rewardSpawnPoint);
            HubEvent.VisitorGoldForAd.Send();
        }
        yield return Wait.Seconds(RewardShower.FlightSeconds);

        // Leave waits for this flag, and the player may still be standing in the trigger.
        isInteracted = false;
        // Stops Visit, or a Leave that is already waiting, so that only one routine walks the
        // visitor out.
        behaviourRoutine?.Stop();
        behaviourRoutine = Run(Leave());
    }
}
