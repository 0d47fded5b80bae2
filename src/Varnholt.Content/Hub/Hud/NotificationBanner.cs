using Kestrow;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The banner that brings in the result of a match or a training. It takes no taps.</summary>
internal static class NotificationBanner
{
    public static NotificationManager AddNotifications(
        this Box hud, GameAssets assets, ManagerInfoManagerScript playerLevel, TeamInfoManagerScript teamLevel)
    {
        var banner = hud.AddBox("Notification", At.TopLeft(-Screen.Width, -196, 0, 0));

        // Its left end stays beyond the screen's edge.
        var plate = banner.AddCard(At.Centre(165, 0, 380, 92)).AddDarkInset(At.Centre(0, 3, 364, 70));
        var (first, second) = (AddReward(plate, y: 16), AddReward(plate, y: -16));
        return hud.Child("Notifications").Add(new NotificationManager
        {
            notificationUI = banner.Add(new NotificationUI
            {
                titleText = plate.AddTitle("", 17, At.Left(134, 17, 208, 24), Palette.Glass, Anchors.Left),
                messageText = plate.AddTitle("", 27, At.Left(134, -11, 208, 36), align: Anchors.Left),
                reward1Icon = first.Icon,
                reward1Text = first.Text,
                reward1Point = first.Icon.Box,
                reward2Icon = second.Icon,
                reward2Text = second.Text,
                reward2Point = second.Icon.Box,
                goldSprite = Sprites.Coin,
                xpSprite = Sprites.Xp,
                agilitySprite = Sprites.Agility,
                staminaSprite = Sprites.Stamina,
                symbolMap = assets.SymbolMap,
            }),
            _floatingGoldImageResourceAnimator = assets.GoldFlight,
            _floatingXpImageResourceAnimator = assets.XpFlight,
            _floatingAgilityImageResourceAnimator = assets.AgilityFlight,
            _floatingStaminaImageResourceAnimator = assets.StaminaFlight,
            managerInfoManagerScript = playerLevel,
            teamInfoManagerScript = teamLevel,
        });
    }

    private static (Picture Icon, Label Text) AddReward(Box plate, float y) => plate.AddAmount(Sprites.Coin, At.Right(-62, y, 114, 29));
}
