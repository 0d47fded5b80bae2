/*
 * Sets up the visitor who offers a reward for watching an advert. AddVisitors gives the manager
 * the entrances, spots and exit from the hub's plan, along with a delegate that calls Create for a
 * visitor. Create builds the walker, the figure, the progress ring and the offer card, and passes
 * them to one RewardGuyScript. That script's collider also serves as the signal for the turning
 * and the greeting.
 */
using Kestrow;
using Kestrow.Moldara;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.People;

/// <summary>The tycoon who drops by with a gift.</summary>
internal static class Visitors
{
    private const float Reach = 1.5f;

    public static RewardGuyManagerScript AddVisitors(this Node scene, HubScene hub)
    {
        // The two lists need not match in length: the arena district has three entrances and four
        // spots, so they cannot be paired by index.
        var place = hub.Plan.Place;
        var node = scene.Child("Visitors");
        return node.Add(new RewardGuyManagerScript
        {
            rewardGuyPrefab = new(() => Create(hub)),
            spawnPoints = node.AddSpots(place.VisitorEntrances),
            targetPositions = node.AddSpots(place.VisitorSpots),
            exitPoint = node.Child("Exit", place.VisitorExit),
            player = hub.Avatar.Root,
            rewardSpawnPoint = hub.Hud.Middle,
        });
    }

    private static RewardGuyScript Create(HubScene hub)
    {
        var visitor = new Node("Visitor");
        visitor.Add(new Walker { Speed = 4, TurnSpeed = 540 });
        var figure = new Figure(Look.Visitor);
        Avatar.Animate(figure);
        figure.Root.Child("Glints", Vector3.UnitY * 0.6f).AddGlints();
        // Only the figure is switched off. The visitor node, which carries the walker and the
        // script, stays active.
        visitor.Attach(figure.Root).IsActive = false;

        // Ring and card share this parent, so the one billboard on it turns both. The card floats
        // 2.1 above the ring, 4.7 above the visitor's feet.
        var canvases = visitor.Child("Canvases", Vector3.UnitY * 2.6f);
        var (ring, fill) = canvases.AddProgressRing(Vector3.Zero, Sprites.Advert, pixels: 56, Palette.Gold);
        var (card, face) = canvases.AddFloatingCard("Offer card", new Vector3(0, 2.1f, 1), new Vector2(230, 168));
        var plate = face.AddCard(At.Inside(face));
        plate.AddText("A gift for you!", 20, At.Top(0, -22, 210, 28));
        var (icon, amount) = plate.AddDarkInset(At.Top(0, -63, 206, 48)).AddAmount(Sprites.Coin, At.Centre(14, 0, 150, 42));
        var watch = plate.AddButton("Watch", Tone.Purple, At.Bottom(0, 44, 206, 60), icon: Sprites.Advert);
        // Built before the components below, because their conditions read the collider from it.
        var script = visitor.Add(new RewardGuyScript
        {
            baseSceneManagerScript = hub.Manager,
            attachedCollider = visitor.Add(new BallCollider(Reach) { Centre = Vector3.UnitY * 0.5f, IsTrigger = true }),
            canvasConstraint = canvases.Add(new Billboard()),
            progressCanvas = ring,
            progressImage = fill,
            rewardOfferCanvas = card,
            rewardIcon = icon,
            rewardAmountText = amount,
            goldIcon = Sprites.Coin,
            starIcon = Sprites.Star,
            adButton = watch,
            symbolMap = hub.Assets.SymbolMap,
            _floatingGoldImageResourceAnimator = hub.Assets.GoldFlight,
            _floatingStarImageResourceAnimator = hub.Assets.StarFlight,
        });
        // The visitor faces south, heading 180, while its collider is enabled, and is otherwise
        // left to its walk.
        visitor.Add(new Onlooker(heading: 180, () => script.attachedCollider.IsEnabled));
        var greeting = visitor.Add(new Speaker(Sounds.Star));
        visitor.Add(new Watcher(() => script.attachedCollider.IsEnabled, () => SoundSetting.Play(greeting)));
        watch.Clicked += script.ShowAd;
        return script;
    }
}
