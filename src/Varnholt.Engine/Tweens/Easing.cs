namespace Varnholt.Engine;

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Exactly 0 at the beginning and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };

    /// <summary>The height of a throw: 0 at both ends and 1 halfway.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);

    // A fall and three rebounds, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        t *= 2.75f;
        var (apex, height) = t < 1 ? (0, 1) : t < 2 ? (1.5f, 1f / 4) : t < 2.5f ? (2.25f, 1f / 16) : (2.625f, 1f / 64);
        return 1 - height + ((t - apex) * (t - apex));
    }
}
