using Kestrow;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>
/// The banner that brings in the result of a match or a training. With managers at work it is up half of the time, so it comes to
/// rest in the gap below the counters, where it hides no card.
/// </summary>
internal static class NotificationBanner
{
    public static NotificationManager AddNotifications(
        this Box hud, GameAssets assets, ManagerInfoManagerScript playerLevel, TeamInfoManagerScript teamLevel)
    {
        var banner = hud.AddBox("Notification", At.TopLeft(-Screen.Width, -118, 0, 0));
        var plate = banner.AddCard(At.Centre(348, 0, 232, 100)).AddDarkInset(At.Centre(0, 3, 218, 81));
        var (first, second) = (AddReward(plate, x: -50), AddReward(plate, x: 55));
        return hud.Child("Notifications").Add(new NotificationManager
        {
            notificationUI = banner.Add(new NotificationUI
            {
                titleText = plate.AddTitle("", 15, At.Top(0, -12, 200, 20), Palette.Glass),
                messageText = plate.AddTitle("", 23, At.Top(0, -35, 208, 30)),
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

    private static (Picture Icon, Label Text) AddReward(Box plate, float x) =>
        plate.AddAmount(Sprites.Coin, At.Bottom(x, 17, 102, 26));
}
