/*
 * Holds the steps of the battle and defend introductions. Each method runs again for every tap
 * that reaches OkayPressed and picks its step by tutorialStatus, which the cases here leave
 * unchanged, so the tap has to raise it. Welcome attaches the tap listener that the later steps
 * rely on. In the defend mode one step also moves on when NoticeDefender reports a tapped figure.
 */
using static GameFlowControllerScript;

public sealed partial class TutorialScript
{
    private const int Placing = 1;
    private const float QuickHandSeconds = 0.25f;

    /// <summary>In the defend tutorial: the first defender is still to be placed.</summary>
    public bool AwaitsDefender => tutorialStatus == Placing;

    public IEnumerator<Wait> ShowTutorialBattle() => AfterOpening(() =>
    {
        switch (tutorialStatus)
        {
            case 0:
                Welcome("Welcome to <color=#e21eff>Battle</color>!");
                break;
            case 1:
                IntroduceOpponent();
                break;
            case 2:
                GoOn("Whoever <color=#e21eff>Dunks</color> first, Wins!");
                break;
            case 3:
                MoveFrame(() => Frame(RunningArena.playerNet, lift: 0), Vector3.One);
                GoOn("Try to make the <color=#e21eff>Shortest</color> path to your hoop!");
                break;
            case 4:
                WishLuck();
                break;
            case 5:
                HideAll();
                break;
        }
    });

    public IEnumerator<Wait> ShowTutorialDefend() => AfterOpening(() =>
    {
        switch (tutorialStatus)
        {
            case 0:
                Welcome("Welcome to <color=#e21eff>Defend</color> Mode!");
                break;
            case Placing:
                // AfterOpening has just set TUTORIAL. Play is given back once the cut-out is open,
                // so that the player can place a defender during this step; the next step notes
                // PLAYING as the state to return to.
                OpenMaskOn(adjustableImage).OnComplete(() => gameState = GAME_STATE.PLAYING);
                GoOn("You will place your <color=#e21eff>Defenders</color> by tapping on the players!");

                // Taps on the highlighted players are for the court alone.
                bgButton.Hole = highlightMask;
                break;
            case 2:
                IntroduceOpponent();
                break;
            case 3:
                MoveFrame(FrameGoButton, Mirrored);
                GoOn("He will draw his <color=#e21eff>Path</color> after you press this button.");
                break;
            case 4:
                // The cut-out follows the frame, so it shrinks with it and no target is marked
                // while this text is read.
                adjustableImage.ScaleTo(0, CloseSeconds);
                HideHand(QuickHandSeconds);
                GoOn("If your <color=#e21eff>Defenders</color> intercept his passes, you Win!");
                break;
            case 5:
                WishLuck();
                break;
            case 6:
                HideAll();
                break;
        }
    });

    /// <summary>The player has tapped a figure that may become a defender.</summary>
    public void NoticeDefender()
    {
        // Counts as a tap on the dialogue. Once the status has left Placing, further figures do
        // not push the tutorial on.
        if (AwaitsDefender) OkayPressed();
    }

    private void Welcome(string message)
    {
        Begin(message);
        CloseMask();
        // Attached once here and kept for the following steps, which do not call it again.
        ListenForTaps();
    }

    private void IntroduceOpponent()
    {
        Highlight(RunningArena.aIEnemyScript!.Node);
        GoOn("This is your <color=#e21eff>Opponent</color>!");
    }

    private void WishLuck()
    {
        adjustableImage.ScaleXTo(0, CloseSeconds);
        HideHand();
        // Changes the mascot's pose. GoOn with Talking would not change it back, so this fits just
        // before the closing step.
        GoOn("<color=#e21eff>Good Luck!</color>", ThumbUp);
    }

    /// <summary>
    /// The button is already on the canvas, so its centre is copied directly, without the
    /// conversion that Frame does for objects on the court. Needs goBtnRect to be set.
    /// </summary>
    private void FrameGoButton() =>
        (adjustableImage.Position, adjustableImage.Size) = (goBtnRect!.WorldCentre, goBtnRect.Area.Size);

    /// <summary>
    /// Shrinks the frame, moves it while it cannot be seen, and grows it again at the new place.
    /// The hand is placed last because it is set against the moved frame.
    /// </summary>
    private void MoveFrame(Action move, Vector3 handScale) => adjustableImage.ScaleTo(0, CloseSeconds).OnComplete(() =>
    {
        move();
        highlightMask.FitTarget = adjustableImage;
        adjustableImage.ScaleTo(1, OpenSeconds);
        PointAt(adjustableImage, handScale);
    });
}
