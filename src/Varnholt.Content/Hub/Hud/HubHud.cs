using Kestrow;
using Kestrow.Moldara.Actors;
using Varnholt.Content.Arcade;
using Varnholt.Content.Interface;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The interface that lies over a base. Hide its areas by scale: rewards must still land in them.</summary>
public sealed class HubHud
{
    public HubHud(Node scene, GameAssets assets, Camera camera, Func<bool> isCardOpen)
    {
        var hud = scene.Attach(Canvas.Overlay("Hud", CanvasOrder.Hud));
        hud.AddTopShade(height: 170, opacity: 0.7f);
        Joystick = hud.AddJoystick(assets.InputChannel);
        PlayerLevel = hud.AddPlayerLevel(assets, At.TopLeft(118, -42, 216, 64));
        TeamLevel = hud.AddTeamLevel(assets, At.TopLeft(118, -110, 216, 64));
        Gold = hud.AddGoldCounter(assets, At.TopRight(-210, -40, 156, 44));
        Stars = hud.AddStarCounter(assets, At.TopRight(-66, -40, 108, 44));
        hud.AddSettings(At.TopRight(-42, -106, 60, 62));
        Defend = hud.AddDefendModeButton();
        Arcade = hud.AddNormalModeButton();
        hud.AddNotifications(assets, PlayerLevel, TeamLevel);
        Middle = hud.AddBox("Middle", At.Centre(0, 0, 0, 0));
        RewardPopup = new RewardPopup(hud);
        hud.AddArrows(camera, isCardOpen);
    }

    public UIJoystick Joystick { get; }

    /// <summary>Its node is the whole area of the level and its bar.</summary>
    public ManagerInfoManagerScript PlayerLevel { get; }

    /// <inheritdoc cref="PlayerLevel"/>
    public TeamInfoManagerScript TeamLevel { get; }

    public Box Gold { get; }
    public Box Stars { get; }
    public NormalModeButton Arcade { get; }
    public DefendModeButton Defend { get; }

    /// <summary>Where gifts burst from.</summary>
    internal Box Middle { get; }

    internal RewardPopup RewardPopup { get; }
}
