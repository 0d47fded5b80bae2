/*
 * Draws the two level panels at the top of the HUD: the player's, with one xp bar, and the team's,
 * with agility and stamina. Each has a badge that follows the level variable, a level-up button
 * and a script that is given the bars and the variables. The reward icons are where the flights of
 * xp, agility and stamina land.
 */
using Kestrow;
using Kestrow.Moldara.Data.Monitors;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The player's level with its bar, and the team's with its two.</summary>
internal static class LevelPanels
{
    public static ManagerInfoManagerScript AddPlayerLevel(this Box hud, GameAssets assets, At at)
    {
        var area = hud.AddBox("Player level", at);
        var bar = area.AddBar(Palette.Xp, At.Left(122, 0, 160, 32));
        area.AddIcon(Sprites.Xp, At.Left(196, 0, 40, 40)).Receive(assets.XpFlight);
        var badge = AddLevelBadge(area, Tone.Purple, assets.ManagerLevel);
        // Button and script need each other. The button is made first, since the script takes its
        // Reveal, and bound afterwards, since Bind takes the script's test and actions. The team's
        // panel follows the same order.
        var button = new LevelUpButton(area, "Level Up!", badge);
        var script = area.Add(new ManagerInfoManagerScript
        {
            xpProgress = bar,
            managerLevel = assets.ManagerLevel,
            xp = assets.Xp,
            levelUpEffect = button.Reveal,
        });
        button.Bind(() => script.CanLevelUp, script.IncreaseLevel, script.UpdateInfo);

        // A level that was earned before the scene began must be on offer at once, not only after the next reward.
        script.After(0, script.UpdateInfo);
        return script;
    }

    public static TeamInfoManagerScript AddTeamLevel(this Box hud, GameAssets assets, At at)
    {
        var area = hud.AddBox("Team level", at);
        // At 14 above and below the middle, with a height of 25, the two bars leave 3 pixels
        // between them.
        var agility = AddStat(area, assets.SymbolMap, assets.AgilityFlight, Sprites.Agility, Palette.Agility, y: 14);
        var stamina = AddStat(area, assets.SymbolMap, assets.StaminaFlight, Sprites.Stamina, Palette.Stamina, y: -14);
        var badge = AddLevelBadge(area, Tone.Blue, assets.TeamLevel);
        area.AddTitle("Team", 15, At.Left(32, -27, 60, 20));
        var button = new LevelUpButton(area, "Team Up!", badge);
        var script = area.Add(new TeamInfoManagerScript
        {
            agilityProgress = agility.Bar,
            agilityText = agility.Amount,
            staminaProgress = stamina.Bar,
            staminaText = stamina.Amount,
            teamLevel = assets.TeamLevel,
            agility = assets.Agility,
            stamina = assets.Stamina,
            levelUpEffect = button.Reveal,
        });
        button.Bind(() => script.CanLevelUp, script.IncreaseLevel, script.UpdateInfo);
        return script;
    }

    /// <summary>
    /// The monitor keeps the number up to date, so the level scripts get no label for it. The
    /// result is the label's parent, the whole badge, for the level-up button to use; the cast
    /// relies on that parent being a Box.
    /// </summary>
    private static Box AddLevelBadge(Box area, Tone tone, IntVariable level)
    {
        var number = area.AddBadge("", tone, At.Left(32, 0, 60, 60));
        area.Add(new IntVariableMonitor { _monitorVariable = level, _monitorText = number });
        return (Box)number.Node.Parent!;
    }

    /// <summary>
    /// The amount shown is the flight's own resource variable, so the text and the landing icons
    /// always concern the same stat. The flight must already have that variable set. The bar is
    /// only drawn here; the team script receives it to fill.
    /// </summary>
    private static (Slider Bar, Label Amount) AddStat(
        Box area, SymbolMap symbols, FloatingImageResourceAnimator flight, Sprite icon, Colour colour, float y)
    {
        var bar = area.AddBar(colour, At.Left(128, y, 144, 25));
        var amount = area.AddTitle("", 16, At.Left(126, y, 110, 24));
        var stat = flight._resourceSF!;
        area.Add(new SymbolicFloatVariableMonitor { _monitorVariable = stat, _monitorText = amount, symbolMap = symbols });
        area.AddIcon(icon, At.Left(196, y, 30, 30)).Receive(flight);
        return (bar, amount);
    }
}
