/*
 * Builds looping clips for moving about and for tool work from two recipes. Gait computes a stance
 * from an angle that goes once round per cycle, so one formula serves walk and sprint alike
 * through stride and effort. Swing instead strings three fixed stances, made by Working, along a
 * shared timetable. Both rely on Stance to wrap the result as a clip.
 */
using static System.MathF;

namespace Varnholt.Content.Models;

/// <summary>Walking, running and working.</summary>
internal static class MovingClips
{
    /// <summary>From standing to a sprint, blended by a tenth of the speed.</summary>
    public static readonly Clip Locomotion = new BlendClip(
        (0.005f, StandingClips.Idle),
        (0.03f, Gait(seconds: 1.1f, stride: 0.09f, effort: 0)),
        (0.13f, Gait(seconds: 0.6f, stride: 0.18f, effort: 0.15f)),
        (0.3f, Gait(seconds: 0.5f, stride: 0.24f, effort: 0.65f)),
        (0.6f, Gait(seconds: 0.42f, stride: 0.3f, effort: 1)));

    /// <summary>A level swing, as at a trunk. Like every swing it lasts 1 s and strikes as it ends.</summary>
    public static readonly Clip Chop = Swing(
        strike: Working(new(0.06f, 0.68f, 0.33f), grip: new(0, -100, -85), chest: new(12, -18, 0)),
        back: Working(new(0.33f, 0.76f, 0.04f), grip: new(0, 35, -55), chest: new(0, 58, 0)),
        halfway: Working(new(0.26f, 0.72f, 0.25f), grip: new(0, -30, -75), chest: new(6, 25, 0)));

    /// <summary>A swing from over the shoulder, as at a rock.</summary>
    public static readonly Clip Mine = Swing(
        strike: Working(new(0.05f, 0.62f, 0.36f), grip: new(105, 0, 0), chest: new(26, -8, 0)),
        back: Working(new(0.38f, 0.98f, 0.1f), grip: new(-35, 0, -26), chest: new(-12, 38, 0)),
        halfway: Working(new(0.22f, 0.9f, 0.35f), grip: new(40, 10, -12), chest: new(5, 15, 0)));

    private static Clip Gait(float seconds, float stride, float effort) => Stance.Cycle(seconds, angle =>
    {
        var (swing, lift) = SinCos(angle);
        // Effort runs from 0 for a walk to 1 for a sprint, which raises the foot's lift from 0.05
        // to 0.22. The pump has the sign of the right foot's swing, so the left hand goes forward
        // with the right foot.
        float lifted = 0.05f + 0.17f * effort, pump = stride * 0.8f * swing, handHeight = 0.52f + 0.15f * effort;

        // A walker is highest over the planted foot, a runner in the air between steps.
        float bob = float.Lerp(0.014f, -0.04f, effort) * Cos(2 * angle) - 0.02f + 0.01f * effort;
        return Stance.Rest with
        {
            Body = new(0, bob, 0.03f * effort),
            Chest = new(3 + 15 * effort, -(6 + 8 * effort) * swing, 2 * lift),
            Head = new(-16 + 6 * effort, 0, -2 * lift),
            LeftHand = new(-0.27f, handHeight + effort * 0.1f * swing, 0.05f + 0.07f * effort + pump),
            RightHand = new(0.27f, handHeight - effort * 0.1f * swing, 0.05f + 0.07f * effort - pump),
            LeftFoot = Step(-0.09f, -swing, -lift),
            RightFoot = Step(0.09f, swing, lift),
            Toes = new(ToeDrop(-swing, -lift), ToeDrop(swing, lift), 4),
            Face = new(0.5f * effort, 0, 0),
        };

        // A foot rises while it travels forward (up > 0). The term in ahead squared adds height at
        // both ends of the stride: at effort 1 the front foot is at 0.06 and the rear at 0.14, so
        // both are off the ground.
        Vector3 Step(float x, float ahead, float up) =>
            new(x, lifted * Max(0, up) + effort * (0.1f - 0.04f * ahead) * ahead * ahead, stride * ahead - 0.03f * effort);

        // Positive points the toes down: at effort 1 a trailing foot reaches 55 degrees, while a
        // leading foot lifts its toes by 18.
        float ToeDrop(float ahead, float up) => (10 + 45 * effort) * (Max(0, -ahead) + 0.4f * Max(0, up)) - 18 * Max(0, ahead);
    });

    /// <summary>
    /// The left hand follows the chest's yaw, and the hips sink as the chest leans: 26 degrees puts
    /// them at -0.082.
    /// </summary>
    private static Stance Working(Vector3 hand, Vector3 grip, Vector3 chest) => Stance.Ready with
    {
        Body = new(0, -0.03f - chest.X * 0.002f, 0),
        Chest = chest,
        Head = new(chest.X * 0.4f - 8, chest.Y * 0.2f, 0),
        RightHand = hand,
        LeftHand = Vector3.Transform(new Vector3(-0.33f, 0.64f, 0.12f), Rotations.FromAngles(0, chest.Y, 0)),
        Grip = grip,
    };

    /// <summary>
    /// Starting and ending on strike closes the loop. Drawing back takes 0.54 s, but the blow only
    /// 0.18 s, through the same halfway stance.
    /// </summary>
    private static Clip Swing(Stance strike, Stance back, Stance halfway) =>
        Stance.Keys((0, strike), (0.14f, strike), (0.42f, halfway), (0.68f, back), (0.82f, back), (0.93f, halfway), (1, strike));
}
