/*
 * Builds the window that reports earnings from time away and offers to claim them once or doubled.
 * It draws the time bar, the prize and the two buttons, then gives them to a script together with
 * the window's Show and Hide. The script takes the base's manager as well, so HubScene calls this
 * after making it.
 */
using Kestrow;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The window that greets a player who has been away with what the base earned meanwhile.</summary>
internal static class AwayWindow
{
    public static AwayEarningScript AddAwayWindow(this Node scene, GameAssets assets, BaseSceneManagerScript manager)
    {
        var window = new PopupWindow(scene, "Welcome Back!", Tone.Blue, At.Centre(0, 40, 460, 500));
        var panel = window.Panel;
        panel.AddText("Your base kept earning for", 22, At.Top(0, -72, 400, 30));
        // The time text is added later at the same centre, so it lies over this bar. The clock
        // covers the bar's left end, at 10 - 170 = -160.
        var bar = panel.AddBar(Palette.Agility, At.Top(10, -114, 340, 36));
        panel.AddIcon(Sprites.Clock, At.Top(-164, -114, 50, 50));

        var prize = panel.AddDarkInset(At.Top(0, -258, 400, 210));
        prize.AddPicture(Sprites.Rays, At.Centre(0, 14, 180, 180), Palette.Gold.WithAlpha(0.6f)).Box.Spinning(14);
        prize.AddIcon(Sprites.Coin, At.Centre(-62, 14, 66, 66)).Box.Bobbing(8, 0.8f);
        prize.AddIcon(Sprites.Coin, At.Centre(62, 22, 66, 66)).Box.Bobbing(-8, 0.8f);
        // Added after the two side coins, so it stands in front of them. It is also the script's
        // spawn point for the flying gold.
        var coin = prize.AddIcon(Sprites.Coin, At.Centre(0, 28, 104, 104)).Box.Pulsing(1.06f, 0.7f);

        var script = window.Canvas.Add(new AwayEarningScript
        {
            baseSceneManagerScript = manager,
            timeProgressBar = bar,
            timeAwayText = panel.AddTitle("", 21, At.Top(10, -114, 280, 30)),
            earnedAmountText = prize.AddTitle("", 50, At.Centre(0, -62, 360, 62), Palette.Gold),
            claimButton = panel.AddButton("Claim", Tone.Green, At.Bottom(-124, 74, 152, 74)),
            claim2xButton = panel.AddButton("Claim x2", Tone.Purple, At.Bottom(82, 74, 236, 74), icon: Sprites.Advert),
            goldSpawnPoint = coin,
            _floatingGoldImageResourceAnimator = assets.GoldFlight,
            showEffect = window.Show,
            hideEffect = window.Hide,
            symbolMap = assets.SymbolMap,
        });
        // The buttons are created inside the script's initializer, so their clicks can only be
        // bound once it exists. Together they span -200 to 200, the width of the prize above, with
        // a gap of 12.
        script.claimButton.Clicked += () => script.Claim(is2x: false);
        script.claim2xButton.Clicked += () => script.Claim(is2x: true);
        return script;
    }
}
