using static Kestrow.OnboardingProgress;

namespace Kestrow;

// What the mascot says and points at, and what is kept from the player until it has been explained.
public sealed partial class BaseOnBoardingScript
{
    private const float MoveSeconds = 0.5f;
    private const float LayoutDelay = 0.04f;

    public required Box xpArea { get; init; }
    public required Box teamStatsArea { get; init; }
    public required Box goldArea { get; init; }
    public required Box starsArea { get; init; }
    public required Box arcadeModeButton { get; init; }
    public required Box arcadeWindowButton { get; init; }

    public IEnumerator<Wait> HideUIElements()
    {
        // The points cannot wait: a pad that is there for a single physics step serves an avatar who was left on it.
        if (Status < AwaitingCourt) courtPoint.IsActive = false;
        if (Status < GymTour) gymPoint.IsActive = false;
        if (Status < ShopTour) shopPoint.IsActive = false;

        yield return Wait.Seconds(LayoutDelay);
        FlattenUpTo(10, starsArea);
        FlattenUpTo(10, xpArea);
        FlattenUpTo(16, goldArea);
        FlattenUpTo(18, teamStatsArea);
        FlattenUpTo(25, arcadeModeButton);
    }

    private static void FlattenUpTo(int lastStatus, Box area)
    {
        if (Status <= lastStatus) area.LocalScale = new Vector3(1, 0, 1);
    }

    private static void Reveal(Box area) => area.ScaleYTo(1, MoveSeconds).Eased(Ease.OutBack);

    private void GoOn(string message, int mascotState = Talking)
    {
        ShowDialogueBox(message, false, false, true, true, mascotState);
        ShowOverlay();
    }

    private void Praise(string message)
    {
        ShowDialogueBox(message, true, true, true, true, ThumbUp);
        ShowOverlay();
    }

    private void Explain(Box area, string message, bool changeMascot = false)
    {
        ShowDialogueBox(message, false, changeMascot, true, true, Talking);
        PointOut(area);
    }

    private void PointOut(Box area)
    {
        Reveal(area);
        Highlight(area);
        ShowOverlay();
    }

    private void Highlight(Box area) => CloseMask().OnComplete(() =>
    {
        highlightMask.FitTarget = area;
        highlightMask.Node.ScaleTo(1, MoveSeconds);
        ResetHand(area, Anchors.Bottom, Anchors.Bottom, Vector3.One);
    });

    private void EndHighlight()
    {
        CloseMask();
        HideHand();
    }

    private Tween CloseMask()
    {
        highlightMask.Node.KillTweens();
        return highlightMask.Node.ScaleTo(0, MoveSeconds);
    }
}
