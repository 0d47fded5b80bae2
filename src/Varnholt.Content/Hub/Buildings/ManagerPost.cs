/*
 * Sells a building its manager and then shows that manager at a desk. AddTo makes the pad with its
 * hire card, and a hidden post holding the desk and the figure, both scaled to nothing. The card's
 * button calls Buy on the unlocker script, whose onBought leads to Hire, which shows the post and
 * unlocks the manager. The building's details and its business must be in place first, because the
 * manager is handed the court or gym script found there.
 */
using Kestrow;
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>The pad on which a building's manager is hired, and the desk at which that manager then stands.</summary>
internal static class ManagerPost
{
    private const float PadSize = 1.9f;
    /// <summary>
    /// Drawn across the 1.9 units of the plate, about 79 pixels to the unit; changing either number
    /// alone rescales the legend.
    /// </summary>
    private const float PadPixels = 150;

    // Small enough that the avatar is never on it and on the upgrade spot at once.
    private const float RangeSize = 1.4f;

    public static void AddTo(Building building, double cost)
    {
        var details = building.Details;
        // The pad comes first because the manager below needs its script. The pad needs the
        // manager too, but looks it up only when the purchase is made.
        var pad = AddPad(building, SymbolicFloat.FromDouble(cost));
        var post = building.Root.Child("Manager").Hidden();
        // The length of the building's id picks the look, so renaming a building can change its
        // manager, and ids of equal length, such as Gym1 and Gym2, pass the same number.
        var figure = new Figure(Look.Manager(building.Plan.Id.Length) with { State = "Idle" });
        (figure.Root.LocalPosition, figure.Root.LocalAngles) = (SitePlan.Manager, new Vector3(0, 180, 0));
        // Starts at no size, as the desk does folded, so that appearEffect can grow both to full
        // scale.
        post.Attach(figure.Root).LocalScale = Vector3.Zero;
        var desk = post.AddManagerDesk().Folded();

        details.managerUnlocker = pad.Node;
        details.managerUnlockerScript = pad;
        // The id is built from the building's own, Gym1 giving Gym1Manager, and so is as unique as
        // that one. Whichever business the building lacks is passed as null.
        details._attachedManager = post.Add(new BuildingManagerScript
        {
            managerID = building.Plan.Id + "Manager",
            managedBuildingType = building.Plan.Type,
            courtManagerScript = details.courtManagerScript,
            gymManagerScript = details.gymManagerScript,
            managerUnlockerScript = pad,
            unlocker = pad.Node,
            _animator = figure.Animator,
            appearEffect = post.Add(new Effect()
                .Emit(post.Child("Stars", SitePlan.Manager + Vector3.UnitY).Add(new Particles(Bursts.StarBurst)))
                .Animate(() => desk.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
                .Animate(() => figure.Root.ScaleTo(1, 0.5f).Eased(Ease.OutBack))),
        });
    }

    private static ManagerUnlockerScript AddPad(Building building, SymbolicFloat cost)
    {
        // Both places are measured from the site's origin, but the pad hangs under Point, which
        // already stands at SitePlan.Pad; without the subtraction that offset would count twice.
        var pad = building.Point.Child("Manager pad", SitePlan.ManagerPad - SitePlan.Pad).Hidden();
        pad.Add(Plot.Around(Vector3.Zero, RangeSize, RangeSize).ToCollider(isTrigger: true));
        var (card, face) = pad.AddCardBelow(building.Hub.Avatar.Root, "Hire card", new Vector2(300, 132));
        // The legend on the floor makes way once the hire card is more than half open, and returns
        // as the card closes.
        var mark = pad.AddFloorPlate(PadSize, PadPixels, Palette.Xp).Fill("Legend").FoldedWhile(() => card.LocalScale.X > 0.5f);
        mark.AddIcon(Sprites.Manager, At.Centre(0, 18, 80, 80)).Box.Pulsing(1.1f, 0.6f);
        mark.AddTitle("Manager", 28, At.Centre(0, -42, PadPixels - 20, 40));

        var plate = face.AddCard(At.Inside(face));
        plate.AddIcon(Sprites.Manager, At.Left(50, -12, 76, 76));
        plate.AddText(PromiseOf(building.Plan.Type), 17, At.Top(0, -26, 280, 30));
        // The button has no caption of its own: of its 186 pixels, the title takes 10 to 66 and
        // the price 73 to 179.
        var hire = plate.AddButton("", Tone.Green, At.Bottom(44, 50, 186, 62));
        hire.Node.Name = "Hire";
        hire.Content.AddTitle("Hire", 23, At.Left(38, 0, 56, 30));
        // Kept on the building's root, so that it does not depend on the pad being active.
        var fanfare = building.Root.Add(new Speaker(Sounds.LevelUp));
        var script = pad.Add(new ManagerUnlockerScript
        {
            requiredResource = building.Hub.Assets.Gold,
            requiredAmount = cost,
            symbolMap = building.Hub.Assets.SymbolMap,
            card = card,
            canvasConstraint = card.Require<Billboard>(),
            costText = hire.Content.AddAmount(Sprites.Coin, At.Right(-60, 0, 106, 32)).Text,
            buyButton = hire,
            goldSpendSound = pad.Add(new Speaker(Sounds.Spend)),
            onBought = () => Hire(building.Details._attachedManager!, fanfare),
        });
        hire.Clicked += script.Buy;
        return script;
    }

    /// <summary>
    /// Shops fall to the last arm, as the manager script is given no shop to run.
    /// </summary>
    private static string PromiseOf(Building_Type type) => type switch
    {
        Building_Type.Court => "Starts matches for you",
        Building_Type.Gym => "Starts trainings for you",
        _ => "Just for show, but looks sharp",
    };

    /// <summary>
    /// The post is activated before the manager is unlocked, or the desk and the figure would grow
    /// inside a hidden node.
    /// </summary>
    private static void Hire(BuildingManagerScript manager, Speaker fanfare)
    {
        SoundSetting.Play(fanfare);
        manager.Node.IsActive = true;
        manager.UnlockManager();
    }
}
