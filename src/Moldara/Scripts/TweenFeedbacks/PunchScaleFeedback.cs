/*
 * Punches the scale by _targetScale over Duration, first completing running tweens even when
 * OnTweening is called without Play.
 */
using Kestrow.Moldara.Helpers;

namespace Kestrow.Moldara.TweenFeedbacks;

public sealed class PunchScaleFeedback : TweenFeedback
{
    public required Vector3 _targetScale { get; init; }

    public override void OnTweening(Node trans)
    {
        TweenHelper.CompleteAll(trans);
        TweenHelper.PunchScale(trans, _targetScale, Duration);
    }
}
