namespace Kestrow.Moldara.Helpers;

/// <summary>How an icon flies across the screen.</summary>
public static class UIUtil
{
    private const float BurstShare = 0.3f;
    private const float HomingShare = 0.7f;
    private const float LandingScale = 0.5f;
    private const float LandingOvershoot = 5;

    /// <summary>Bursts out to the target, then homes in on the parent. It ends after 1.3 durations, or 0.7 when hidden.</summary>
    public static void MoveUI(Node trans, Vector3 target, float duration, Action onComplete, bool hide)
    {
        var flight = new Sequence(trans).Then(trans.MoveTo(target, BurstShare * duration));
        if (!hide)
        {
            flight.With(trans.ScaleTo(1, BurstShare * duration));
            flight.Then(trans.ScaleTo(LandingScale, duration).Eased(Ease.InBack, LandingOvershoot));
        }

        flight.With(trans.MoveLocallyTo(Vector3.Zero, HomingShare * duration).Eased(Ease.InQuart)).OnComplete(onComplete);
    }
}
