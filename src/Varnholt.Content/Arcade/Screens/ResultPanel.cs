/*
 * Builds the result panel once, hidden, and offers the effects and buttons that drive it. Serve
 * has to run before Won or Lost is played, because both read the current arena from the stage that
 * it stores. Those two effects share the one panel: each shows its own banner, hides the other,
 * writes both texts and springs the panel up. The stars start folded and the bursts move only
 * their sparks; Disappear folds the stars again once the panel has shrunk.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The panel after each arena. It leaves both hoops in view, so that the basket is seen as well.</summary>
internal sealed class ResultPanel
{
    private const int Sparks = 8;

    private static readonly At[] StarPlaces = [At.Top(-104, -112, 88, 88), At.Top(0, -100, 108, 108), At.Top(104, -112, 88, 88)];
    /// <summary>
    /// Read with the same index as StarPlaces when the bursts are built, so a place without a pitch
    /// would throw in the constructor.
    /// </summary>
    private static readonly float[] StarPitches = [1, 1.25f, 1.5f];

    private readonly Box _panel;
    private readonly Label _verdict;
    private readonly Label _advice;
    private StageManagerScript? _stage;

    public ResultPanel(Node root)
    {
        _panel = root.Attach(Canvas.Overlay("Result", CanvasOrder.Window)).AddPanel(At.Centre(0, -16, 420, 334)).Hidden();
        var won = _panel.AddBanner("Arena cleared!", Tone.Green, At.Top(0, 0, 390, 78)).Node.Parent!;
        var lost = _panel.AddBanner("Arena lost", Tone.Red, At.Top(0, 0, 390, 78)).Node.Parent!;
        // These stay in place under the same coordinates as the filled stars, so a star that was
        // not earned still shows as an empty one.
        foreach (var place in StarPlaces) _panel.AddIcon(Sprites.StarEmpty, place);
        Stars = [.. StarPlaces.Select(place => _panel.AddIcon(Sprites.Star, place).Box.Folded())];
        StarBursts = [.. StarPlaces.Select(AddBurst)];
        _verdict = _panel.AddText("", 22, At.Top(0, -177, 380, 30));
        _advice = _panel.AddText("", 17, At.Top(0, -205, 380, 26));
        Double = _panel.AddButton("x2", Tone.Purple, At.Bottom(-116, 68, 148, 72), icon: Sprites.Advert);
        Continue = _panel.AddButton("Continue", Tone.Green, At.Bottom(80, 68, 220, 72));

        Won = Opening(won, lost).Sound(Sounds.LevelUp, volume: 0.6f);
        Lost = Opening(lost, won).Sound(Sounds.Lose, volume: 0.6f);

        // After a very quick press the last star is still on its way in, so the stars are reset well after the panel has gone.
        Disappear = NewEffect()
            .Sound(Sounds.Click)
            .Animate(() => _panel.ShrinkAway(0.3f))
            .At(0.3f).Hide(_panel)
            .At(1).Call(ResetStars);
    }

    public Effect Won { get; }
    public Effect Lost { get; }
    public Effect Disappear { get; }
    public Button Continue { get; }
    public Button Double { get; }
    public IReadOnlyList<Node> Stars { get; }
    public IReadOnlyList<Effect> StarBursts { get; }

    /// <summary>
    /// Handlers are added and not removed, so serving the same stage twice would run its button
    /// handlers twice for each press.
    /// </summary>
    public void Serve(StageManagerScript stage)
    {
        _stage = stage;
        Continue.Clicked += stage.ContinueButtonPressed;
        Double.Clicked += stage.x2ButtonPressed;
    }

    private static string VerdictOn(ArenaManagerScript arena)
    {
        var isDefence = arena.defenderSelectionScript is not null;
        // The order of the tests matters: a perfect win is also a win. With minMoves at 3, three
        // figures give the perfect line and four fall through to the plain one.
        if (arena.playerWon && arena.FiguresUsed <= arena.minMoves) return isDefence ? "A perfect defence!" : "A perfect route!";
        if (arena.playerWon) return isDefence ? "Stopped them!" : "Nice basket!";
        if (isDefence) return "The opponent found a way through.";
        // Reached only after a loss outside a defence. The ball's current target tells the two
        // losses apart, so the first player must still have a ball here.
        return arena.controlsManagerScript!.firstPlayer.basketBall!.Target == arena.enemyNet
            ? "Your pass was stolen."
            : "The opponent scored first.";
    }

    // A lost arena lights no star and still pays, which would otherwise leave nothing to double.
    private static string AdviceOn(ArenaManagerScript arena)
    {
        if (!arena.playerWon) return $"You still earn {Wording.Count(arena.Stage.GetEarnedStars(), "star")}.";
        var used = Wording.Figures(arena, arena.FiguresUsed);
        // With minMoves at 3, five players give "5 players used. Three stars at 3." and three give
        // "Done with 3 players."
        return arena.FiguresUsed <= arena.minMoves ? $"Done with {used}." : $"{used} used. Three stars at {arena.minMoves}.";
    }

    private void Describe(ArenaManagerScript arena) => (_verdict.Text, _advice.Text) = (VerdictOn(arena), AdviceOn(arena));

    private Effect NewEffect() => _panel.Child("Effect").Add(new Effect());

    /// <summary>
    /// Runs in the constructor, while _stage is still null. The lambda looks the stage and its
    /// arena up only when the effect plays, so one effect serves arena after arena.
    /// </summary>
    private Effect Opening(Node banner, Node otherBanner) => NewEffect()
        .Show(banner)
        .Hide(otherBanner)
        .Call(() => Describe(_stage!.currentArenaManager!))
        .Animate(() => _panel.SpringUp(0.25f));

    private Effect AddBurst(At place, int index)
    {
        var burst = NewEffect().Sound(Sounds.Star, pitch: StarPitches[index]);
        for (var i = 0; i < Sparks; i++)
        {
            var spark = _panel.AddPicture(Sprites.Sparkle, place with { Size = new Vector2(30) }, Palette.Gold).Box.Folded();
            // Eight sparks lie 45 degrees apart. The heading lies in X and Z, so Z becomes the
            // panel's upward axis below, and 84 scales how far a spark flies while t goes from 0
            // to 1.
            var way = Directions.Heading(360f * i / Sparks) * 84;
            burst.Animate(() => Tween.Between(spark, 0, 1, 0.55f, t =>
            {
                spark.Offset = place.Offset + (new Vector2(way.X, way.Z) * t);
                spark.LocalScale = new Vector3(Easing.Arch(t));
            }));
        }

        return burst;
    }

    private void ResetStars()
    {
        foreach (var star in Stars) star.Folded();
    }
}
