/*
 * Lays out the chain of arenas and hands its icons and sliders to an ArenasProgressScript. The
 * constructor runs before the number of arenas is known, so it makes all the legs and leaves the
 * plate without length and the trophy at the start. Unfold then places these from
 * Script.totalArenas, which must be set by then.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The stage's name over a chain of balls, one for each arena, that ends in a trophy.</summary>
internal sealed class StageProgress
{
    /// <summary>
    /// Legs are made up front, so totalArenas must not exceed this.
    /// </summary>
    private const int MostArenas = 5;
    private const float LegLength = 66;
    private const float IconSize = 38;
    private const float PlateHeight = 52;

    private readonly Box _bar;
    private readonly Box _plate;
    private readonly Picture _goal;

    public StageProgress(Box hud)
    {
        _bar = hud.AddBox("Progress", At.Top(0, -98, 0, 0)).Folded();
        _plate = _bar.AddPill(Sprites.Pill, At.Centre(0, 0, 0, PlateHeight), Palette.Ink.WithAlpha(0.85f)).Box;
        Slider[] legs = [.. Enumerable.Range(0, MostArenas).Select(AddLeg)];
        _goal = AddIcon(_bar, At.Centre(0, 0, IconSize + 6, IconSize + 6), Sprites.Trophy);
        // Icons holds one entry more than sliders: the ball at the left end of each leg, then the
        // trophy.
        Script = hud.Add(new ArenasProgressScript
        {
            Icons = [.. legs.Select(leg => AddIcon((Box)leg.Node, At.Left(0, 0, IconSize, IconSize), Sprites.Basketball)), _goal],
            sliders = legs,
            activeIcon = Tone.Green.Badge,
            inactiveIcon = Tone.Grey.Badge,
            checkIcon = Sprites.Check,
            stageText = hud.AddTitle("", 36, At.Top(0, -42, 230, 50)),
        });
    }

    public ArenasProgressScript Script { get; }

    /// <summary>Centres the bar, now that the number of arenas is known, and brings it in.</summary>
    public Tween Unfold()
    {
        // Three arenas give a length of 198: the trophy goes to 198, the plate is 250 wide around
        // 99, and the bar moves to -99. The extra plate height leaves 26 beyond each end.
        var length = Script.totalArenas * LegLength;
        _goal.Box.Offset = new Vector2(length, 0);
        (_plate.Offset, _plate.Size) = (new Vector2(length / 2, 0), new Vector2(length + PlateHeight, PlateHeight));
        _bar.Offset = _bar.Offset with { X = -length / 2 };
        return _bar.SpringUp(0.4f);
    }

    /// <summary>Gilds the ball of an arena whose turn has come.</summary>
    public void MarkRunning(int arena) => Script.Icons[arena].Sprite = Tone.Gold.Badge;

    private static Picture AddIcon(Box parent, At at, Sprite mark)
    {
        var icon = parent.AddIcon(Tone.Grey.Badge, at);
        icon.Box.AddIcon(mark, At.Inside(icon.Box, 6));
        return icon;
    }

    /// <summary>
    /// Leg 0 is centred on 33 and so runs from 0 to 66, where leg 1 begins.
    /// </summary>
    private Slider AddLeg(int index) => _bar.AddBar(Palette.Go, At.Centre((index + 0.5f) * LegLength, 0, LegLength, 16));
}
