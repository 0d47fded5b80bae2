using static System.MathF;

namespace Varnholt.Content.Models;

/// <summary>What people do in a gym.</summary>
internal static class TrainingClips
{
    /// <summary>From a squat up to the chest, with a bar that runs through the catch point.</summary>
    public static readonly Clip Lift = Stance.Cycle(2.2f, angle =>
    {
        float up = (1 - Cos(angle)) / 2, height = 0.52f + 0.3f * up, ahead = 0.24f + 0.06f * Sin(PI * up);
        return Stance.Rest.Hands(0.27f, height, ahead).Feet(0.17f).Lean(16 - 22 * up, 0.15f * (up - 1)) with
        {
            HeldBall = new(0, height, ahead),
            Face = new(up, up, 0),
        };
    });

    public static readonly Clip StarJump = Stance.Cycle(1, angle =>
    {
        float open = (1 - Cos(angle)) / 2, air = 0.12f * Abs(Sin(angle));
        return Stance.Rest.Hands(0.3f + 0.12f * open + air, 0.5f + 0.56f * open, 0.06f).Feet(0.09f + 0.14f * open, air) with
        {
            Body = new(0, air - 0.04f, 0),
            Face = new(0.6f, 0, 0),
        };
    });
}
