using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The two figures who begin with a ball.</summary>
internal static class Carriers
{
    private static readonly Template<Particles> Dust =
        new(() => new Node("Dust").Add(new Particles(Bursts.Dust) { PlaysWhenEnabled = true, DestroysNodeWhenDone = true }));

    public static BotScript AddLeader(Node arena, ArenaGeometry geometry, Vector3 place)
    {
        var passer = new Passer("Leader", Look.Avatar with { Kit = Kits.Player }, geometry);
        return Place(arena, passer, passer.Finish(Name(passer, place, width: 58), isLeader: true), place);
    }

    public static BotScript AddOpponent(Node arena, ArenaGeometry geometry, Vector3 place, int seed)
    {
        var passer = new Passer("Opponent", Look.Opponent(seed) with { Outfit = Outfit.Captain }, geometry);
        return Place(arena, passer, passer.Finish(Name(passer, place, width: 112), isOpponent: true), place);
    }

    // Beside the figure, on the side of the nearer side line: above it is the grid, and below it a hoop.
    private static FigureLabel Name(Passer passer, Vector3 place, float width)
    {
        var side = place.X > 0 ? 1 : -1;
        var aside = 0.74f + (width * FigureLabel.UnitsPerPixel / 2);
        return FigureLabel.Name(passer.Root, new Vector3(side * aside, 0.8f, 0), width);
    }

    private static BotScript Place(Node arena, Passer passer, BotScript carrier, Vector3 place)
    {
        var ball = passer.Model.BasketballPoint.Attach(Ball.Create(ArenaGeometry.BallRadius));
        ball.Tag = BallScript.Tag;

        // Drawn larger than it collides, to be easy to follow from high above.
        ball.Children[0].LocalScale *= 1.25f;
        ball.Add(new Body { IsKinematic = true, Bounce = 0.6f, Friction = 0.5f });
        ball.Add(new BallCollider(ArenaGeometry.BallRadius) { IsTrigger = true });
        carrier.basketBall = ball.Add(new BallScript
        {
            audioSource = ball.Add(new Speaker(Sounds.Bounce)),
            dustEffect = Dust,
            isEnemyBall = carrier.isAIEnemy,
        });
        passer.Root.LocalPosition = place;
        arena.Attach(passer.Root);
        return carrier;
    }
}
