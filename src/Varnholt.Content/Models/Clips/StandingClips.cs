/*
 * Defines the clips of a figure that stays in one place. Most are formulas over an angle that goes
 * once round per loop; their sines take whole multiples of it, so each motion ends where it began.
 * PressButton is a sequence of key stances instead. Hands and the held ball are relative to Body,
 * which FigureRig adds, but feet are not, so moving Body bends the knees and leaves the soles in
 * place.
 */
using static System.MathF;

namespace Varnholt.Content.Models;

/// <summary>What figures do on the spot.</summary>
internal static class StandingClips
{
    /// <summary>Breathes, shifts its weight and looks about. The catch point keeps its place, since passes aim at it.</summary>
    public static readonly Clip Idle = Stance.Cycle(7, angle =>
    {
        // Four breaths, two shifts of weight and one look to each side fit into the 7 s.
        float breath = Sin(4 * angle), sway = Sin(2 * angle), glance = Sin(angle);
        // Breath - 1 runs from -2 to 0, so the hips only sink, by at most 0.022. Subtracting body
        // from the ball's place below cancels what FigureRig.MovePoints adds.
        var body = new Vector3(0.018f * sway, 0.011f * (breath - 1), 0);
        // Cubing the glance keeps the head near the front for longer: at half the swing it has
        // turned 3 of its 24 degrees.
        return Stance.Rest.Hands(0.275f + 0.012f * breath, 0.5f + 0.008f * breath, 0.04f) with
        {
            Body = body,
            Chest = new(-1.5f * breath, 5 * glance, 2.5f * sway),
            Head = new(-17 - 2 * breath, 24 * glance * glance * glance, -3 * sway),
            HeldBall = Figure.RestingCatchPoint - body,
        };
    });

    /// <summary>On its toes, waiting for the ball.</summary>
    public static readonly Clip Ready = Stance.Cycle(1.5f, angle =>
    {
        float sway = Sin(angle), bounce = Cos(2 * angle);
        // The hips ride between -0.08 and -0.04. The hands move 0.015 against that bounce of 0.02,
        // so they stay almost level, between 0.685 and 0.695.
        var body = new Vector3(0.035f * sway, 0.02f * bounce - 0.06f, 0);
        return Stance.Ready.Hands(0.24f, 0.75f - 0.015f * bounce, 0.29f) with
        {
            Body = body,
            Chest = new(12, 0, 4 * sway),
            HeldBall = Figure.RestingCatchPoint - body,
        };
    });

    /// <summary>Side-steps with waving arms, barring the way.</summary>
    public static readonly Clip Guard = Stance.Cycle(1.3f, angle =>
    {
        float sway = Sin(angle);
        // The foot that lifts is the one the hips move away from: with sway at 1 the hips are 0.07
        // to the right and the left sole is 0.05 up.
        return Stance.Ready with
        {
            Body = new(0.07f * sway, 0.02f * Cos(2 * angle) - 0.07f, 0),
            Chest = new(8, 0, -6 * sway),
            LeftHand = new(-0.43f, 0.92f + 0.13f * sway, 0.17f),
            RightHand = new(0.43f, 0.92f - 0.13f * sway, 0.17f),
            LeftFoot = new(-0.2f, Max(0, 0.05f * sway), 0),
            RightFoot = new(0.2f, Max(0, -0.05f * sway), 0),
        };
    });

    public static readonly Clip Cheer = Stance.Cycle(1.1f, angle =>
    {
        // The positive half of spring lifts hips and soles by the same air, up to 0.2, so the legs
        // don't stretch. The negative half lowers the hips alone, by up to 0.07, as the crouch
        // between jumps.
        float spring = Sin(2 * angle), air = Max(0, spring) * 0.2f, sway = Sin(angle);
        return Stance.Rest.Hands(0.42f, 1.03f + 0.1f * spring, 0.1f).Feet(0.11f, air) with
        {
            Body = new(0, air + Min(0, spring) * 0.07f, 0),
            Chest = new(-5, 0, 5 * sway),
            Head = new(-22, 0, 7 * sway),
            Face = new(1, 0.3f, 0),
        };
    });

    public static readonly Clip Wave = Stance.Cycle(1.6f, angle => Stance.Rest with
    {
        Body = new(0, 0.012f * (Sin(2 * angle) - 1), 0),
        Chest = new(-3, 0, 6),
        Head = new(-18, 0, 9 + 3 * Sin(angle)),
        RightHand = new(0.42f + 0.09f * Sin(3 * angle), 1.1f - 0.04f * Sin(3 * angle), 0.14f),
        LeftHand = new(-0.22f, 0.56f, 0.05f),
        Face = new(0.7f, 0, 0),
    });

    /// <summary>Flails through the air.</summary>
    public static readonly Clip Tumble = Stance.Cycle(0.4f, angle => Stance.Rest with
    {
        Chest = new(-12, 0, 0),
        LeftHand = new(-0.48f, 0.92f + 0.14f * Sin(angle), 0.14f * Cos(angle)),
        RightHand = new(0.48f, 0.92f - 0.14f * Sin(angle), -0.14f * Cos(angle)),
        LeftFoot = new(-0.18f, 0.12f + 0.07f * Cos(angle), 0.18f * Sin(angle)),
        RightFoot = new(0.18f, 0.12f - 0.07f * Cos(angle), -0.18f * Sin(angle)),
        Face = new(1, 0.9f, 0),
    });

    /// <summary>Winds up, slaps a button at 1.7 s and is back at rest soon after whatever it starts has begun.</summary>
    public static readonly Clip PressButton = MakePressButton();

    private static Clip MakePressButton()
    {
        Stance rest = Stance.Rest, akimbo = rest with { LeftHand = new(-0.22f, 0.56f, 0.05f) };
        Stance watch = akimbo with { Head = new(8, 14, 0), RightHand = new(0.08f, 0.76f, 0.28f) };
        Stance raised = akimbo with
        {
            Chest = new(-10, 22, 6),
            Head = new(-16, 0, 6),
            RightHand = new(0.41f, 1.14f, -0.04f),
            Face = new(0.6f, 0, 0),
        };
        Stance pressed = akimbo with
        {
            Body = new(0, -0.06f, 0.04f),
            Chest = new(18, -22, 0),
            Head = new(2, 0, 0),
            RightHand = new(0.08f, 0.68f, 0.42f),
            Face = new(1, 0.6f, 0),
        };
        // A waypoint in front of the body, used on the way up and down. Its chest keeps Rest's
        // zero turn, between the 22 degrees of raised and the -22 of pressed.
        Stance swing = akimbo with { RightHand = new(0.33f, 1, 0.3f) };
        // The arm takes 0.55 s to rise from watch to raised, but only 0.2 s to come down.
        return Stance.Keys(
            (0, rest), (0.35f, watch), (0.75f, watch), (1.05f, swing), (1.3f, raised), (1.5f, raised), (1.61f, swing),
            (1.7f, pressed), (2, pressed), (2.4f, rest));
    }
}
