/*
 * Shows how few figures earn three stars, and covers that card with a notice while the opponent is
 * still moving. OnUpdate polls the stage stored by Follow and does nothing until there is a
 * current arena. It remembers what it last showed, so the text is rebuilt and a tween started only
 * on a change. The speed hint lies on the same spot but is driven through SpeedHint's own two
 * effects.
 */
using Varnholt.Content.Interface;

namespace Varnholt.Content.Arcade;

/// <summary>The card opposite the moves. It gives the target for three stars, or tells what the player is waiting for.</summary>
internal sealed class SideCard : Component
{
    private readonly Label _target;
    private readonly Box _waiting;
    private StageManagerScript? _stage;
    private int _shownTarget;
    private bool _showsWaiting;

    public SideCard(Box tray, At at)
    {
        var card = tray.AddCard(at);
        for (var star = -1; star <= 1; star++) card.AddIcon(Sprites.Star, At.Top(star * 27, -22, 27, 27));
        _target = card.AddText("", 17, At.Bottom(0, 25, at.Size.X - 14, 24));
        _waiting = Notice(tray, at, Tone.Red, Sprites.Clock, "Opponent's\nturn");
        var hint = Notice(tray, at, Tone.Blue, Sprites.FastForward, "Hold to\nspeed up");
        SpeedHint = tray.Add(new MoveFasterSystem
        {
            showEffect = tray.Add(new Effect()).Animate(() => hint.SpringUp()),
            hideEffect = tray.Add(new Effect()).Animate(() => hint.ShrinkAway()),
        });
        card.Add(this);
    }

    public MoveFasterSystem SpeedHint { get; }

    public void Follow(StageManagerScript stage) => _stage = stage;

    protected override void OnUpdate()
    {
        if (_stage?.currentArenaManager is not { } arena) return;
        if (arena.minMoves != _shownTarget)
        {
            _shownTarget = arena.minMoves;
            _target.Text = "with " + Wording.Figures(arena, _shownTarget);
        }

        // True from the moment the player is done until both sides are.
        var isWaiting = arena is { playerDone: true, bothDone: false };
        if (isWaiting == _showsWaiting) return;
        _showsWaiting = isWaiting;
        // The state can flip while the last tween is still running; left alive, it would pull the
        // plate's scale against the new one.
        _waiting.KillTweens();
        if (isWaiting) _waiting.SpringUp();
        else _waiting.ShrinkAway();
    }

    private static Box Notice(Box tray, At at, Tone tone, Sprite icon, string text)
    {
        var plate = tray.AddPicture(tone.Button, at).Box;
        plate.AddIcon(icon, At.Left(28, 4, 32, 32)).Box.Pulsing(1.12f, 0.4f);
        plate.AddTitle(text, 17, At.Right(-64, 4, 108, 56));
        return plate.Folded();
    }
}
