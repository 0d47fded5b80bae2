/*
 * Sets up three ways to earn coins. The ball stall and the market each join a table's inventory, a
 * timer and a selling point in one of the kit's sellers, which then works by itself. The woodpile
 * has no table: a pay pad takes the logs and calls Pay. Ball and bundle money travels through
 * CoinFlight, while the market is given Coins directly and shows its income as floating text.
 */
using Kestrow.Moldara.Experimental;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Processors.Sellers;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Varnholt.Content.Yard;

/// <summary>The stations that turn goods into coins.</summary>
internal static class Stalls
{
    /// <summary>
    /// Shared by the hoop and the market. The hoop keeps its own, longer duration.
    /// </summary>
    private const float JumpHeight = 1.5f;
    private const float JumpDuration = 0.45f;

    /// <summary>Sold balls are shot through a hoop, and their coins fly to the counter.</summary>
    public static void AddBallStall(this YardSite site, Inventory balls)
    {
        // The hoop is placed from the table's position, so it follows if the table is moved on the
        // map.
        var hoop = site.Prop("Stall hoop", balls.Node.Position + new Vector3(0, 0, 1.3f), StationShapes.StallHoop, 0.5f);
        hoop.Add(new SellerFloatingImage
        {
            _definition = new()
            {
                FloatingImageResourceAnimator = site.Assets.CoinFlight,
                SellableItemDefinitions = [site.Assets.Basketball],
                JumpHeight = JumpHeight,
                JumpDuration = 0.7f,
            },
            _inventory = balls,
            _timer = hoop.Add(new Timer { _duration = 2 }),
            _sellingPoint = hoop.Child("Rim", StationShapes.StallRim - Vector3.UnitY * 0.3f),
        });
    }

    /// <summary>Buys whatever the avatar can carry, so that a full load is never a dead end.</summary>
    public static void AddMarket(this YardSite site)
    {
        var assets = site.Assets;
        // One list serves both the seller and the collector below, so the table takes in just what
        // the till can sell. Basketballs are left out, as they have their own stall.
        ItemDefinition[] goods = [assets.Trophy, assets.Gem, assets.Stone, assets.Log, assets.Tyre];
        var table = site.Table("Market table", YardMap.Market, layers: 3, pocketSize: 50);
        var kiosk = site.Prop("Market", YardMap.Market + YardMap.ToTable, StationShapes.Kiosk);
        var sign = table.Node.AddSign("Market", 2.2f, new Vector2(166, 110));
        // The two entries are 66 wide and 74 apart, so 8 is left between them.
        AddPrice(sign, -38, assets.Trophy);
        AddPrice(sign, 36, assets.Gem);

        var till = kiosk.Child("Till", new Vector3(-0.3f, 0.9f, -0.6f));
        till.Add(new SellerFloatingText
        {
            _definition = new()
            {
                IncomeResource = assets.Coins,
                FloatingTextResourceAnimator = assets.FloatingText,
                SellableItemDefinitions = goods,
                JumpHeight = JumpHeight,
                JumpDuration = JumpDuration,
            },
            _inventory = table,
            _timer = sign.AddTimerBar(0.5f),
            _sellingPoint = till,
        });
        site.Collector(table, "Sell", [.. goods.Select(kind => new ItemDefinitionCountPair(kind, 0))]);
    }

    /// <summary>Buys logs by the bundle, for more than the market pays, and as often as the avatar can bring one.</summary>
    public static void AddWoodpile(this YardSite site)
    {
        var assets = site.Assets;
        var pile = site.Prop("Woodpile", YardMap.Woodpile, StationShapes.Woodpile);
        var price = pile.AddSign("A bundle pays", 2.2f, new Vector2(180, 92)).AddEntry(0, -12, outlined: true);
        price.Initialize(Sprites.Coin, Digits.Of(YardAssets.BundleValue));
        price._text.Colour = Palette.Gold;

        // Takes LogsInBundle logs for each payment and then starts again, because repeats is set.
        var pad = site.Root.AddPayPad(
            YardMap.FirewoodPad, "Bundle", assets.Log, YardAssets.LogsInBundle, Pay, CurrencyType.Integer, repeats: true);
        // Only logs a message; the money comes from Pay.
        pad.Completed += _ => EditorOnlyDebugger.Log("A bundle of logs was sold.");

        // The pile's place on the screen is worked out at each payment, since the camera moves
        // with the avatar. It needs a main camera and throws without one.
        void Pay() => assets.CoinFlight.Play(
            Camera.Main!.WorldToScreen(pile.Position), YardAssets.BundleValue, playSound: true, hide: false);
    }

    private static void AddPrice(Box sign, float x, ItemDefinition kind)
    {
        var price = sign.AddEntry(x, -1, outlined: true);
        // Replaces the coin that AddEntry puts in with the item's own sprite, and shows the same
        // SellValue that the item's definition holds.
        price.Initialize(kind.Sprite, Digits.Of(kind.SellValue));
        price._text.Colour = Palette.Gold;
    }
}
