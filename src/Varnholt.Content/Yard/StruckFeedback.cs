using Kestrow.Moldara;
using Kestrow.Moldara.TweenFeedbacks;

namespace Varnholt.Content.Yard;

/// <summary>Adds the struck object's own thud and dust to a feedback.</summary>
internal sealed class StruckFeedback(TweenFeedback movement) : TweenFeedback
{
    public override void OnTweening(Node trans)
    {
        movement.OnTweening(trans);
        SoundSetting.Play(trans.Get<Effect>());
    }
}
