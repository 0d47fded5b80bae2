/*
 * Stages a looping basketball shot on a given sheet. AddTo places the stand, mascot, ball and net,
 * then strings their tweens into one Sequence; StarBurst supplies a tween for each star. The ball
 * is added after the stand and before the net, so that it is drawn between them.
 */
using Varnholt.Content.Interface;

namespace Varnholt.Content.Flow;

/// <summary>The loading screens' little show: balls drop through a hoop, and the mascot approves of each.</summary>
internal static class ShootingPractice
{
    private const float HoopX = 128;
    private const float RimY = TitleSheet.Floor + 202;
    private const float BallSize = 56;
    private const float FlightSeconds = 0.95f;
    private const int StarCount = 5;

    private static readonly Vector3 Start = new(-320, -10, 0);
    /// <summary>
    /// RimY is -140 + 202 = 62, so this point is at (128, 88). Landing shares its X, which makes
    /// the ball fall straight down.
    /// </summary>
    private static readonly Vector3 AboveRim = new(HoopX, RimY + 26, 0);
    private static readonly Vector3 Landing = new(HoopX, TitleSheet.Floor + 4, 0);
    private static readonly Vector3 Exit = new(320, TitleSheet.Floor, 0);

    public static void AddTo(Box sheet)
    {
        sheet.AddIcon(Sprites.HoopStand, At.Centre(HoopX, TitleSheet.Floor + 150, 180, 320));
        var mascot = sheet.AddIcon(Sprites.MascotTalking, At.Centre(-108, TitleSheet.Floor - 22, 214, 254));
        mascot.Box.Pivot = Anchors.Bottom;
        mascot.Box.Rocking(1.5f, 1.1f);
        var ball = sheet.AddIcon(Sprites.Basketball, At.Centre(Start.X, Start.Y, BallSize, BallSize)).Box.Spinning(0.9f);
        var net = sheet.AddIcon(Sprites.HoopNet, At.Centre(HoopX, RimY + 8, 96, 78)).Box;
        net.Pivot = Anchors.Top;

        // The ball's steps last 0.95 + 0.4 + 0.55 = 1.9 seconds. The reactions are pinned to the
        // moment it reaches the rim and end sooner: the net at 1.63, the stars at 1.75. The first
        // step puts the ball back for the next round.
        var show = new Sequence(sheet)
            .Then(() => ball.LocalPosition = Start)
            .Then(ball.JumpLocallyTo(AboveRim, 160, 1, FlightSeconds).Eased(Ease.Linear))
            .Then(ball.MoveLocallyTo(Landing, 0.4f).Eased(Ease.Linear))
            .Then(ball.JumpLocallyTo(Exit, 80, 1, 0.55f).Eased(Ease.Linear))
            .Then(() => mascot.Sprite = Sprites.MascotTalking)
            .At(FlightSeconds, Tween.Call(null, 0, () => mascot.Sprite = Sprites.MascotThumb))
            .At(FlightSeconds, mascot.Box.JumpLocallyTo(mascot.Box.LocalPosition, 26, 1, 0.35f).Eased(Ease.Linear))
            .At(FlightSeconds + 0.08f, net.PunchScale(new Vector3(-0.06f, 0.35f, 0), 0.6f, vibrato: 6));
        // Whole-number division gives 5 / 2 = 2, so the angles run from -1.24 to 1.24 radians,
        // evenly about straight up. An even count would lean to the left.
        for (var i = 0; i < StarCount; i++) show.At(FlightSeconds, StarBurst(sheet, (i - (StarCount / 2)) * 0.62f));
        show.Looped();
    }

    private static Tween StarBurst(Box sheet, float radiansFromUp)
    {
        var star = sheet.AddIcon(Sprites.Star, At.Centre(HoopX, RimY, 40, 40)).Box;
        // The angle is measured from up, so the sine gives X and the cosine Y.
        var flight = new Vector3(MathF.Sin(radiansFromUp), MathF.Cos(radiansFromUp), 0) * 120;
        star.LocalScale = Vector3.Zero;
        return Tween.Between(star, 0, 1, 0.8f, progress =>
        {
            star.LocalPosition = AboveRim + (flight * progress);
            star.LocalScale = new Vector3(Easing.Arch(progress));
        });
    }
}
