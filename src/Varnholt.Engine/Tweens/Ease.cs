/*
 * Names the curves of Easing.At, where Linear takes the fallback case.
 */
namespace Varnholt.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
