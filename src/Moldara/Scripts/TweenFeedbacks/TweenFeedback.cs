using Kestrow.Moldara.Helpers;

namespace Kestrow.Moldara.TweenFeedbacks;

/// <summary>How an object reacts to an event.</summary>
public abstract class TweenFeedback
{
    public float Duration { get; init; } = 0.5f;

    /// <summary>Finishes whatever the object was doing, then reacts.</summary>
    public void Play(Node trans)
    {
        TweenHelper.CompleteAll(trans);
        OnTweening(trans);
    }

    public abstract void OnTweening(Node trans);
}
