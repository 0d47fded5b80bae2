/*
 * Assembles a playable yard under a given root node. Build makes the YardSite first, because the
 * avatar and every station are placed through it, then the avatar, because the camera rig follows
 * the avatar's root. The stations share state through the assets in game.Yard: they change the
 * coins and the counted kinds, and the counters set up in AddHud show the same variables. The
 * avatar and the joystick are handed the same input channel, which is how a drag on the screen
 * reaches the walker.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Experimental;
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Yard;

/// <summary>A small working yard in which every production mechanic of the kit runs. Nothing in the game leads here.</summary>
public static class ProductionYard
{
    public const string Name = "ProductionYard";

    /// <summary>The stick answers below this height on the screen, which leaves the popups above it free to be tapped.</summary>
    private const float SteeringHeight = 540;

    public static void Build(Node root, GameAssets game)
    {
        var site = new YardSite(root, game.Yard);
        var avatar = AddAvatar(site, game);
        AddCamera(root, avatar);
        site.AddGrounds();
        site.AddTyreStock();
        site.AddBallPress();
        site.AddTrophyBench();
        site.AddMarket();
        site.AddWoodpile();
        site.AddWorkersHut();
        site.AddToolChest();
        site.AddGroveAndQuarry();
        site.AddGate();
        site.AddTrail();
        AddHud(root, game);

        var tools = root.Child("Tools");
        tools.Add(new SceneRestart { SceneAfterBoot = Name });
        tools.Add(new SimpleLogger { _message = "The yard is open. The space key starts it over." });
    }

    private static Avatar AddAvatar(YardSite site, GameAssets game)
    {
        // Runs before the avatar and its inventory are made. A counted kind must have a Variable,
        // or this line throws.
        foreach (var kind in site.Assets.CountedKinds) kind.Variable!.ResetValue();

        var avatar = new Avatar(
            site.Root, game.InputChannel, new Vector3Variable { _saveId = "yardPosition" }, site.Assets.Tools);
        avatar.Root.Add(new InventoryRegisterer { _inventory = avatar.Inventory });
        // Looks for the Gatherer below the avatar's root, so the avatar must already be built.
        avatar.Figure.Root.Add(new FacesItsWork(avatar.Root.FindBelow<Gatherer>()!));
        var pickUp = avatar.Root.Add(new Speaker(Sounds.Select));
        var putDown = avatar.Root.Add(new Speaker(Sounds.Deselect));
        avatar.Inventory.ItemAdded += (_, _) => SoundSetting.Play(pickUp);
        avatar.Inventory.ItemRemoved += (_, _) => SoundSetting.Play(putDown);
        return avatar;
    }

    private static void AddCamera(Node root, Avatar avatar)
    {
        var eye = root.Child("Camera");
        eye.LocalAngles = new Vector3(YardSite.CameraPitch, 0, 0);
        eye.Add(new Camera { Background = Palette.Grass });
        // The rig sits above the avatar and towards -z, which is why stations face -z and things
        // at a greater z can be hidden.
        eye.Add(new FollowRig { Target = avatar.Root, Offset = new Vector3(0, 13.2f, -9.8f), Damping = new Vector3(0.4f) });
    }

    private static void AddHud(Node root, GameAssets game)
    {
        var hud = root.Attach(Canvas.Overlay("Hud", CanvasOrder.Hud));
        hud.AddTopShade(height: 140, opacity: 0.7f);
        var steering = hud.AddBox("Steering", At.Bottom(0, SteeringHeight / 2, Screen.Width, SteeringHeight));
        // AddHint runs once, while the handler is being attached, so there is one hint, and later
        // presses only replay the effect that shrinks it.
        steering.AddWorkingAreaJoystick(game.InputChannel).Node.Require<PointerTarget>().Pressed += AddHint(steering).Play;

        var yard = game.Yard;
        hud.AddWholeCounter(Sprites.Coin, yard.Coins, yard.CoinFlight, At.TopRight(-84, -40, 136, 44));
        // Counters are 102 wide and 116 apart, which leaves 14 between them: the first three are
        // placed at 72, 188 and 304.
        foreach (var (index, kind) in yard.CountedKinds.Index())
            hud.AddWholeCounter(kind.Sprite!, kind.Variable!, null, At.TopLeft(72 + index * 116, -40, 102, 44));
        hud.AddSettings(At.TopRight(-46, -106, 60, 62));
    }

    /// <summary>Returns the effect that takes the hint away.</summary>
    private static Effect AddHint(Box steering)
    {
        // The caption's parent is scaled rather than the text alone, so what holds the text
        // shrinks with it.
        var hint = steering.AddCaption("Drag here to walk", 26, At.Bottom(0, 250, 280, 52)).Node.Parent!;
        return hint.Add(new Effect().Animate(() => hint.ScaleTo(0, 0.25f)));
    }
}
