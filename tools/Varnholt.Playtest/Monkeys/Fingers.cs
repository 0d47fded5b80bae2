using Varnholt.Content.Hub;
using Varnholt.Content.Models;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Monkeys;

/// <summary>What the monkey does with the pointer. It aims at what is on screen more often than not.</summary>
internal sealed class Fingers(Playthrough play, Random random)
{
    private HeadlessHost Host => play.Host;

    public void Tap() => Host.Tap(Anywhere());

    public void TapButton() => Host.Tap(OnButton());

    public void TapFigure() => Host.Tap(OnFigure());

    /// <summary>Clicks that arrive within one frame, or a moment apart.</summary>
    public void DoubleClick()
    {
        var point = Aimed();
        for (var clicks = random.Next(2, 5); clicks > 0; clicks--)
        {
            Host.Game.Input.Press(point);
            Host.Game.Input.Release();
            if (random.OneIn(2)) Host.Play(random.Amount(0.02f, 0.4f));
        }
    }

    /// <summary>Two buttons in a row, the second where it was before the first had its effect.</summary>
    public void TapTwoButtons()
    {
        var (first, second) = (OnButton(), OnButton());
        Host.Tap(first);
        Host.Tap(second);
    }

    /// <summary>Sometimes the finger stays down, for whatever comes next.</summary>
    public void Drag()
    {
        Host.Press(Aimed());
        for (var legs = random.Next(1, 6); legs > 0; legs--)
        {
            Host.DragTo(random.OneIn(3) ? (Anywhere() * 1.4f) - (Screen.Size * 0.2f) : OnFigure(), random.Next(1, 15));
            if (random.OneIn(3)) Host.Play(random.Amount(0.1f, 3));
        }

        if (!random.OneIn(4)) Host.Release();
    }

    /// <summary>Makes for a pad, a visitor or the gate, whether or not that is what the game asks for.</summary>
    public void Wander()
    {
        if (Scenes.Root.Get<HubScene>() is not { } hub) return;
        List<Node> goals =
        [
            hub.Gate.Node, hub.Gate.unlocker,
            .. hub.Buildings.Select(building => building.Point),
            .. hub.Buildings.Select(building => building.Details.managerUnlocker).OfType<Node>(),
            .. Scenes.FindAll<Kestrow.RewardGuyScript>().Select(visitor => visitor.Node),
        ];
        var goal = random.Pick(goals).Position;
        Host.DoForAtMost(random.Amount(2, 12), () => new HubPlayer(play).TryWalkTo(goal));
    }

    private Vector2 Anywhere() => random.Within(Screen.Size);

    private Vector2 Aimed() => random.OneIn(4) ? Anywhere() : random.OneIn(3) ? OnFigure() : OnButton();

    // A button that is covered or switched off is worth a try too.
    private Vector2 OnButton()
    {
        var mustBeFree = !random.OneIn(4);
        var buttons = Scenes.FindAll<Button>().Where(button => !mustBeFree || button.IsReachable);

        // The way to the arcade is always in sight, and would take the monkey out of every base at once.
        if (Scenes.Root.Get<HubScene>() is { } hub && !random.OneIn(8)) buttons = buttons.Except([hub.Hud.Arcade.button!]);
        return OnOneOf(buttons.Select(button => button.ScreenCentre));
    }

    private Vector2 OnFigure()
    {
        if (Camera.Main is not { } camera) return Anywhere();
        var figures = Scenes.FindAll<BotScript>().Select(figure => figure.Node);
        var hoops = Scenes.FindAll<ArenaManagerScript>().Select(arena => arena.playerNet);
        var chests = figures.Concat(hoops).Select(node => node.Position.AtHeight(Figure.ChestHeight));
        return OnOneOf(chests.Select(chest => camera.WorldToScreen(chest).XY()));
    }

    private Vector2 OnOneOf(IEnumerable<Vector2> points) =>
        points.Where(point => Screen.Area.Contains(point)).ToList() is [_, ..] seen ? random.Pick(seen) : Anywhere();
}
