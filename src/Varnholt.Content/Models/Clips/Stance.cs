using System.Runtime.InteropServices;

namespace Varnholt.Content.Models;

/// <summary>
/// A figure's pose, as an animator would give it: where the body, hands and feet are; elbows and knees follow.
/// The figure faces +z, its right is +x, and turns are in degrees (see <see cref="Rotations"/>).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Stance
{
    public const int Channels = 12;

    /// <summary>How far the hips are from their standing place. The hands and the held ball go along with them.</summary>
    public Vector3 Body;
    public Vector3 Chest;
    public Vector3 Head;
    public Vector3 LeftHand;
    public Vector3 RightHand;

    /// <summary>The turn of the right hand; a tool's handle runs along its +y.</summary>
    public Vector3 Grip;

    /// <summary>The point of the sole below the ankle.</summary>
    public Vector3 LeftFoot;
    public Vector3 RightFoot;

    /// <summary>How far the left (x) and right (y) toes point down, and how far both turn out (z).</summary>
    public Vector3 Toes;
    public Vector3 HeldBall;
    public Vector3 LooseBall;

    /// <summary>How far the mouth is open (x) and the eyes are shut (y), from 0 to 1.</summary>
    public Vector3 Face;

    /// <summary>Standing at ease, with the chin up so that the face shows from above.</summary>
    public static readonly Stance Rest = new()
    {
        Head = new(-17, 0, 0),
        LeftHand = new(-0.27f, 0.49f, 0.04f),
        RightHand = new(0.27f, 0.49f, 0.04f),
        Grip = new(70, 0, 0),
        LeftFoot = new(-0.1f, 0, 0),
        RightFoot = new(0.1f, 0, 0),
        Toes = new(0, 0, 10),
        HeldBall = Figure.RestingCatchPoint,
        LooseBall = new(0.42f, Ball.Radius, 0.18f),
    };

    /// <summary>Knees bent, feet apart and hands out.</summary>
    public static readonly Stance Ready = Rest.Hands(0.25f, 0.72f, 0.28f).Feet(0.16f) with
    {
        Body = new(0, -0.06f, 0),
        Chest = new(12, 0, 0),
    };

    public static Stance From(ReadOnlySpan<Vector3> pose) => MemoryMarshal.Cast<Vector3, Stance>(pose)[0];

    /// <summary>A clip through key stances, each at its time in seconds.</summary>
    public static Clip Keys(params (float Time, Stance Stance)[] keys) =>
        new KeyClip([.. keys.Select(key => (key.Time, MemoryMarshal.Cast<Stance, Vector3>([key.Stance]).ToArray()))]);

    /// <summary>A looping clip; its formula is given an angle that goes once round, in radians.</summary>
    public static Clip Cycle(float seconds, Func<float, Stance> formula) =>
        new FormulaClip(seconds, (phase, pose) => MemoryMarshal.Cast<Vector3, Stance>(pose)[0] = formula(phase * MathF.Tau));

    /// <summary>Both hands alike, <paramref name="apart"/> to either side.</summary>
    public readonly Stance Hands(float apart, float y, float z) =>
        this with { LeftHand = new(-apart, y, z), RightHand = new(apart, y, z) };

    /// <summary>Both feet alike. Off the ground, the toes hang.</summary>
    public readonly Stance Feet(float apart, float y = 0, float z = 0) =>
        this with { LeftFoot = new(-apart, y, z), RightFoot = new(apart, y, z), Toes = new(y * 130, y * 130, 14) };

    /// <summary>The ball between both hands, on the forward axis.</summary>
    public readonly Stance Holding(float y, float z) =>
        Hands(Ball.Radius + 0.025f, y - (y - 0.6f) * 0.13f, z - 0.04f) with { HeldBall = new(0, y, z) };

    /// <summary>The hips moved up and forward, and the chest leant forward.</summary>
    public readonly Stance Lean(float degrees, float y, float z = 0) =>
        this with { Body = new(0, y, z), Chest = new(degrees, 0, 0) };
}
