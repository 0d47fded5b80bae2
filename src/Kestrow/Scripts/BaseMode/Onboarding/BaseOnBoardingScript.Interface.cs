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
        Flatten(starsArea, upToStatus: 10);
        Flatten(xpArea, upToStatus: 10);
        Flatten(goldArea, upToStatus: 16);
        Flatten(teamStatsArea, upToStatus: 18);
        Flatten(arcadeModeButton, upToStatus: 25);
    }

    private static void Flatten(Box area, int upToStatus)
    {
        if (Status <= upToStatus) area.LocalScale = new Vector3(1, 0, 1);
    }

    private static void Reveal(Box area) => area.ScaleYTo(1, MoveSeconds).Eased(Ease.OutBack);

    /// <summary>Opens the box anew and waits for a tap.</summary>
    private void Announce(string message, bool changeMascot = false, int mascotState = Talking) =>
        ShowDialogueBox(message, hideDialogue: true, changeMascot, showContinue: true, enableButton: true, mascotState);

    /// <summary>Opens the box anew; no tap on the overlay leads on from it.</summary>
    private void Remark(string message, bool changeMascot = false) =>
        ShowDialogueBox(message, hideDialogue: true, changeMascot, showContinue: false, enableButton: false, Talking);

    private void GoOn(string message, int mascotState = Talking)
    {
        ShowDialogueBox(message, hideDialogue: false, changeMascot: false, showContinue: true, enableButton: true, mascotState);
        ShowOverlay();
    }

    private void Praise(string message)
    {
        Announce(message, changeMascot: true, ThumbUp);
        ShowOverlay();
    }

    private void Explain(Box area, string message, bool changeMascot = false)
    {
        ShowDialogueBox(message, hideDialogue: false, changeMascot, showContinue: true, enableButton: true, Talking);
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
