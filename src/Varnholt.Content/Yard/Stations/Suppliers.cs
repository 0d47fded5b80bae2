/*
 * Builds two stations with the same flow: a pad opens a popup, its button makes the deal, and
 * Close then retires the button. The hut's button calls the WorkerAssigner, which gets its workers
 * from NewWorker through the manager's prefab. The chest's button calls the GatheringToolSeller,
 * which reports back through _buyCompleted. There the prize node doubles as the record of the
 * sale: while it is active, the pickaxe is still on offer.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Workers;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Yard;

/// <summary>Where the player gets help: a worker, and a better tool.</summary>
internal static class Suppliers
{
    private const int WorkerLoad = 6;

    private static readonly Vector2 PopupSize = new(250, 168);
    private static readonly At Offer = At.Centre(0, 18, 224, 48);
    private static readonly At OfferButton = At.Bottom(0, 46, 160, 54);

    public static void AddWorkersHut(this YardSite site)
    {
        var hut = site.Prop("Workers' hut", YardMap.WorkersHut, StationShapes.Hut);
        // The worker walks between two pads. The load point is the pad at the tyre stock; the
        // unload target steps back from the press by ToTable, to the table in front of it, and
        // from there on to that table's pad.
        var assigner = hut.Add(new WorkerAssigner
        {
            _workerManager = new WorkerManager { workerMoverPrefab = new(NewWorker) },
            _instantiatingPoint = hut.Child("Side door", new Vector3(1.4f, 0, 0)),
            _loadPoint = YardMap.TyreStock + YardMap.ToPad,
            _unloadTarget = YardMap.BallPress - YardMap.ToTable + YardMap.ToPad,
        });

        var pad = site.Pad(YardMap.WorkersHut, "Hire", Sprites.Person, Palette.Ball);
        var popup = pad.AddPopup("Worker", PopupSize);
        popup.AddText("Carries tyres to the ball press for you.", 17, Offer);
        var hire = popup.AddButton("Hire", Tone.Green, OfferButton, assigner.Assign);
        var fanfare = hut.Add(
            new Effect().Sound(Sounds.Whistle).Emit(assigner._instantiatingPoint.Add(new Particles(Bursts.Dust))));
        // Closing the button at the first click keeps the hut to one worker.
        hire.Clicked += () =>
        {
            Close(hire, "Hired");
            SoundSetting.Play(fanfare);

            // The offer would cover the worker's whole way.
            TweenHelper.DisappearSlowlyAndDeactivate(pad.Require<InteractablePopup>()._canvas);
        };
    }

    public static void AddToolChest(this YardSite site)
    {
        var assets = site.Assets;
        var chest = site.Prop("Tool chest", YardMap.ToolChest, StationShapes.Chest, 1.4f);
        // The lid's node sits on the hinge, so turning the node is enough for LidOpener to swing
        // the lid about its back edge.
        var lid = chest.Child("Lid", StationShapes.ChestHinge);
        lid.Add(new MeshView(StationShapes.ChestLid));
        var prize = chest.Child("Prize", new Vector3(1.4f, 0.3f, 0));
        prize.Add(new InteractableTweener());
        prize.Add(new MeshView(GoodsShapes.Pickaxe));
        prize.AddGlints();
        prize.LocalScale = new Vector3(1.7f);

        var pad = site.Pad(YardMap.ToolChest, "Tools", Sprites.Pickaxe, Palette.Ball);
        pad.Add(new LidOpener { _lidTransform = lid });
        var popup = pad.AddPopup("Golden Pickaxe", PopupSize);
        popup.AddText("Works much faster, and cracks crystals.", 17, Offer);
        var buy = popup.AddButton(Digits.Of(YardAssets.PickaxePrice), Tone.Green, OfferButton, icon: Sprites.Coin);
        var seller = chest.Add(new GatheringToolSeller
        {
            _money = assets.Coins,
            _floatingTextResourceAnimator = assets.FloatingText,
            _toolList = assets.OwnedTools,
            _gatheringToolDefinition = assets.Pickaxe,
            _price = YardAssets.PickaxePrice,
            _buyCompleted = () =>
            {
                // Must happen for the sale to stay closed: PriceWatch sets the button's state
                // again every frame, and would undo the false set by Close if the prize were still
                // active.
                prize.IsActive = false;
                buy.Icon!.Sprite = Sprites.Check;
                Close(buy, "Yours");
            },
        });

        var fanfare = chest.Add(new Effect().Sound(Sounds.LevelUp).Emit(lid.Add(new Particles(Bursts.StarBurst))));
        // Attached before the fanfare, so the purchase is handled first.
        buy.Clicked += seller.Buy;
        buy.Clicked += () => SoundSetting.Play(fanfare);
        // Keeps the button grey until the purse holds the price, with exactly the price being
        // enough.
        buy.Node.Add(new PriceWatch(buy, assets.Coins, YardAssets.PickaxePrice, () => prize.IsActive));
    }

    private static void Close(StickerButton offer, string caption)
    {
        offer.IsInteractable = false;
        offer.Caption.Text = caption;
    }

    /// <summary>
    /// Called by the worker manager in place of copying a prefab, so each call must return a
    /// complete new worker with its own body, load and figure.
    /// </summary>
    private static WorkerMover NewWorker()
    {
        var worker = new Node("Worker");
        // The capsule is raised by half its height so that its foot is at the node's origin. As a
        // trigger it reports overlaps without pushing anything.
        worker.Add(
            new CapsuleCollider(Avatar.Radius, Figure.Height) { Centre = Vector3.UnitY * Figure.Height / 2, IsTrigger = true });
        // Kinematic, so the Walker alone moves the worker and physics forces do not.
        worker.Add(new Body { IsKinematic = true });
        worker.AddHeadLoad(WorkerLoad);
        var figure = new Figure(Look.Worker(2));
        worker.Attach(figure.Root);
        Avatar.Animate(figure);
        return worker.Add(new WorkerMover { _walkAgent = worker.Add(new Walker { Acceleration = 14, TurnSpeed = 540 }) });
    }
}
