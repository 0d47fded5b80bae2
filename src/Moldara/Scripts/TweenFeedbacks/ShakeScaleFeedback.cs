/*
 * Shakes the scale over Duration, leaving it to Play to complete running tweens first.
 */
using Kestrow.Moldara.Helpers;

namespace Kestrow.Moldara.TweenFeedbacks;

public sealed class ShakeScaleFeedback : TweenFeedback
{
    public required Vector3 _targetScale { get; init; }

    public override void OnTweening(Node trans) => TweenHelper.ShakeScale(trans, _targetScale, Duration);
}
