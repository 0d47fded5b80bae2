/*
 * Puts an icon with an amount beside it on a box, ties the amount to a variable through a monitor
 * component and makes the icon a landing place for a flight. Whole numbers go through
 * AddWholeCounter, to which the star counter delegates; gold has its own path because its monitor
 * also needs a symbol map.
 */
using Kestrow;
using Kestrow.Moldara.Data.Monitors;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Pieces;

/// <summary>
/// Live counters: each shows its variable and receives its flights. Hide one by scale, never by deactivating it.
/// </summary>
public static class Counters
{
    public static Box AddStarCounter(this Box parent, GameAssets assets, At at) =>
        parent.AddWholeCounter(Sprites.Star, assets.Stars, assets.StarFlight, at);

    public static Box AddGoldCounter(this Box parent, GameAssets assets, At at)
    {
        var (box, icon, amount) = parent.AddCounter(Sprites.Coin, at);
        icon.Receive(assets.GoldFlight);
        box.Add(new SymbolicFloatVariableMonitor
        {
            _monitorVariable = assets.Gold,
            _monitorText = amount,
            symbolMap = assets.SymbolMap,
        });
        return box;
    }

    public static Box AddWholeCounter(
        this Box parent, Sprite sprite, IntVariable variable, FloatingImageResourceAnimator? flight, At at)
    {
        var (box, icon, amount) = parent.AddCounter(sprite, at);
        // With no flight the amount still follows its variable; just the landing place is left
        // out.
        if (flight is not null) icon.Receive(flight);
        box.Add(new IntVariableMonitor { _monitorVariable = variable, _monitorText = amount });
        return box;
    }
}
