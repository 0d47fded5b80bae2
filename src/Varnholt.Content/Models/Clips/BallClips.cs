/*
 * Describes each ball movement as a Clip, either a cycle computed from an angle or a list of timed
 * stances that must stay in ascending order. Most stances derive from Stance.Ready or Held, and
 * the helpers at the end supply the poses that several keys share. FigureStates wraps the clips in
 * animator states and sets what follows them, so a clip's last stance should suit the state that
 * comes next.
 */
using static System.MathF;

namespace Varnholt.Content.Models;

/// <summary>Playing the ball. The key times match the moments at which the game lets go of the ball or hands it over.</summary>
internal static class BallClips
{
    /// <summary>
    /// The moment in Throw when the follow-through begins; ThrowIn reaches its highest key 0.02 s
    /// later, at 1.08 s. It must stay between the neighbouring keys, above 0.99 and below 1.12, and
    /// agree with the moment at which the game lets go of the ball.
    /// </summary>
    private const float Release = 1.06f;

    /// <summary>
    /// The common pose with the ball in both hands. Catch, ChestCatch and Intercept end on it and
    /// lead to the Hold state, which only sways around it, so changing it here keeps those joins
    /// smooth.
    /// </summary>
    private static readonly Stance Held = Stance.Ready.Holding(0.74f, 0.35f);

    /// <summary>The loose ball bounces between the floor and the right hand, which rides it down a little.</summary>
    public static readonly Clip Dribble = Stance.Cycle(2.08f, angle =>
    {
        // Highest is the ball's middle at the top of a bounce; palm is how far above that middle
        // the hand stays at that moment.
        const float highest = 0.56f, palm = Ball.Radius + 0.04f;
        // In one full turn of the angle, beat falls to 0 four times while sway swings once. The
        // absolute value gives a sharp turn at the floor and a rounded one under the hand, as a
        // bounce should have.
        float beat = Abs(Cos(2 * angle)), sway = Sin(angle);
        var body = new Vector3(0.02f * sway, 0.025f * beat - 0.08f, 0);
        var ball = new Vector3(0.41f, float.Lerp(Ball.Radius, highest, beat), 0.2f);
        // The hand is highest when beat is 1, and sinks by at most 0.15 when the ball is on the
        // floor. At a beat of 0.5 it has sunk by 0.1125.
        float handHeight = highest + palm - 0.15f * (1 - beat * beat);
        // Hands and the held ball are given relative to the body, so its movement is subtracted to
        // keep them on their targets. LooseBall is not, since the ball must meet the floor however
        // the body sways.
        return Stance.Ready with
        {
            Body = body,
            Chest = new(15, 8, -3 + 4 * beat),
            Head = new(-12, 14 * sway, 0),
            RightHand = new Vector3(ball.X - 0.02f, handHeight, ball.Z) - body,
            LeftHand = new(-0.3f, 0.7f - 0.02f * beat, 0.24f),
            LeftFoot = new(-0.15f, 0, 0.08f),
            RightFoot = new(0.15f, 0, -0.08f),
            HeldBall = Figure.RestingCatchPoint - body,
            LooseBall = ball,
        };
    });

    /// <summary>
    /// The second argument of Lean moves between -0.072 and -0.048, and the sine returns to its
    /// start, so the loop has no jump.
    /// </summary>
    public static readonly Clip Hold = Stance.Cycle(1.2f, angle => Held.Lean(12, 0.012f * Sin(angle) - 0.06f));

    /// <summary>A one-armed pass: gather, cock the ball behind the shoulder, step in and whip it through.</summary>
    public static readonly Clip Throw = Stance.Keys(
        (0, Held.Holding(0.85f, 0.38f)),
        (0.26f, Held.Holding(0.68f, 0.36f).Lean(20, -0.12f)),
        (0.5f, Pitching(ball: new(0.43f, 0.92f, 0.22f), hand: new(0, -0.17f, -0.05f), chest: new(2, 25, 2), step: 0)),
        (0.76f, Pitching(ball: new(0.47f, 1.2f, -0.24f), hand: new(-0.02f, -0.17f, -0.06f), chest: new(-12, 55, 6), step: 0.6f)),
        (0.88f, Pitching(ball: new(0.46f, 1.23f, -0.28f), hand: new(-0.02f, -0.17f, -0.06f), chest: new(-15, 60, 8), step: 1)),
        (0.99f, Pitching(ball: new(0.42f, 1.3f, 0.28f), hand: new(0, -0.14f, -0.12f), chest: new(4, 5, 8), step: 0.4f)),
        (Release, Thrown(hand: new(0.08f, 1.05f, 0.44f), chest: new(8, -32, 4))),
        (1.12f, Thrown(hand: new(0.07f, 0.96f, 0.54f), chest: new(16, -38, 0))),
        (1.34f, Thrown(hand: new(0, 0.62f, 0.4f), chest: new(24, -36, 0))),
        (1.75f, Stance.Rest));

    /// <summary>A two-handed jump shot: dip, bring the ball up, spring and push it away at the top.</summary>
    public static readonly Clip ThrowIn = Stance.Keys(
        (0, Held),
        (0.22f, Held.Holding(0.82f, 0.37f).Lean(2, -0.02f)),
        (0.55f, Held.Holding(0.64f, 0.37f).Lean(24, -0.15f)),
        (0.76f, Held.Holding(0.92f, 0.41f).Lean(4, -0.13f)),
        (0.93f, Shooting(rise: 0.16f).Holding(1.22f, 0.35f).Lean(-12, 0.16f)),
        (Release + 0.02f, Shooting(rise: 0.3f).Holding(1.34f, 0.43f).Lean(-4, 0.3f)),
        (1.2f, Shooting(rise: 0.24f).Hands(0.2f, 1.1f, 0.42f).Lean(4, 0.24f) with { HeldBall = new(0, 1.34f, 0.43f) }),
        (1.38f, Stance.Ready.Hands(0.22f, 0.92f, 0.4f).Lean(8, -0.02f)),
        (1.5f, Stance.Ready.Lean(18, -0.13f)),
        (1.8f, Stance.Ready));

    /// <summary>Reaches up for a ball that drops in after 0.5 s.</summary>
    public static readonly Clip Catch = Stance.Keys(
        (0, Stance.Ready),
        (0.16f, Stance.Ready.Hands(0.32f, 0.86f, 0.28f).Lean(8, -0.11f) with { Head = new(-28, 0, 0) }),
        (0.38f, Shooting(rise: 0.1f).Hands(0.3f, 1.1f, 0.3f).Lean(-8, 0.1f) with { HeldBall = new(0, 1.2f, 0.38f) }),
        (0.5f, Shooting(rise: 0.1f).Holding(1.18f, 0.39f).Lean(-6, 0.1f)),
        (0.8f, Held));

    /// <summary>Calls for a pass with open arms, closes on it at 1 s and gives with it.</summary>
    public static readonly Clip ChestCatch = Stance.Keys(
        (0, Stance.Ready),
        (0.3f, Stance.Ready.Hands(0.44f, 1.02f, 0.16f).Lean(-4, -0.01f) with { Head = new(-30, 0, 0), Face = Vector3.UnitX }),
        (0.65f, Stance.Ready.Hands(0.32f, 0.9f, 0.38f).Lean(10, -0.04f, 0.03f) with { Head = new(-20, 0, 0) }),
        (0.95f, Held.Holding(0.78f, 0.45f).Lean(16, -0.06f, 0.04f)),
        (1.15f, Held.Holding(0.72f, 0.33f).Lean(8, -0.11f, -0.05f)),
        (1.5f, Held));

    /// <summary>Coils until 0.55 s, when the game makes it leap; has the ball by 0.9 s and lands at 1.05 s.</summary>
    public static readonly Clip Intercept = Stance.Keys(
        (0, Stance.Ready),
        (0.42f, Stance.Ready.Hands(0.3f, 0.6f, -0.14f).Lean(32, -0.18f) with { Head = new(-22, 0, 0) }),
        (0.53f, Stance.Ready.Hands(0.3f, 0.62f, -0.18f).Lean(34, -0.19f) with { Head = new(-24, 0, 0) }),
        (0.6f, Shooting(rise: 0).Hands(0.36f, 0.8f, 0.26f).Lean(14, 0)),
        (0.72f, Shooting(rise: 0).Hands(0.3f, 1.14f, 0.34f).Feet(0.12f, 0.12f, -0.2f).Lean(2, 0.04f) with
        {
            HeldBall = new(0, 1.25f, 0.44f),
        }),
        (0.88f, Shooting(rise: 0).Holding(1.22f, 0.44f).Feet(0.12f, 0.2f, -0.1f).Lean(0, 0.04f)),
        (1.05f, Held.Holding(0.88f, 0.42f).Lean(8, -0.03f)),
        (1.18f, Held.Holding(0.68f, 0.37f).Lean(22, -0.16f)),
        (1.45f, Held));

    /// <summary>
    /// Rise lifts only the feet, by 0.33 for a rise of 0.3. The body's height comes from the Lean
    /// that callers chain on, so the two should change together. Intercept passes 0, as the game
    /// itself makes the leap, and some of its keys replace the feet with a later call.
    /// </summary>
    private static Stance Shooting(float rise) =>
        Stance.Ready.Feet(0.11f, rise * 1.1f, -0.03f) with { Head = new(-26, 0, 0), Face = new(0.8f, 0, 0) };

    /// <summary>
    /// Hand is an offset from the ball, so the right hand follows wherever a key puts the ball: at
    /// 0.5 s, heights of 0.92 and -0.17 put the hand at 0.75. Step runs from 0, both feet down, to
    /// 1, the left foot raised by 0.14 with the body drawn back and the left arm reaching out. The
    /// head takes a fifth of the chest's turn, 12 degrees for 60.
    /// </summary>
    private static Stance Pitching(Vector3 ball, Vector3 hand, Vector3 chest, float step) => Stance.Ready with
    {
        Body = new(0, -0.03f, -0.06f * step),
        Chest = chest,
        Head = new(-14, chest.Y * 0.2f, 6),
        HeldBall = ball,
        RightHand = ball + hand,
        LeftHand = new(-0.16f, 0.8f + 0.12f * step, 0.3f + 0.14f * step),
        LeftFoot = new(-0.13f, 0.14f * step, 0.16f),
        RightFoot = new(0.15f, 0, -0.1f),
    };

    /// <summary>
    /// The follow-through, in which the hand no longer depends on the ball and is given directly,
    /// relative to the body.
    /// </summary>
    private static Stance Thrown(Vector3 hand, Vector3 chest)
    {
        // Subtracted from the release point below, so that shifting the body leaves the ball where
        // the game expects it. The three keys that use this pose share that point, and only the
        // hand and chest move between them.
        var body = new Vector3(0, -0.04f, 0.04f);
        return Stance.Ready with
        {
            Body = body,
            Chest = chest,
            Head = new(-14, 0, 4),
            HeldBall = Figure.ReleasePoint - body,
            RightHand = hand,
            LeftHand = new(-0.33f, 0.62f, -0.1f),
            LeftFoot = new(-0.13f, 0, 0.2f),
            RightFoot = new(0.13f, 0.09f, -0.2f),
            Toes = new(0, 40, 8),
            Face = Vector3.UnitX,
        };
    }
}
