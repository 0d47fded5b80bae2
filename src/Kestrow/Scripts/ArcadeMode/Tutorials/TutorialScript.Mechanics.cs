public sealed partial class TutorialScript
{
    /// <summary>
    /// NoticeTouch leads from 1 to 2, HintDrag from 2 to 3 after the finger is lifted, and
    /// CloseMechanics sets 4 from any step. Before the first request the status is 0.
    /// </summary>
    private const int AskedForTouch = 1;
    private const int Touched = 2;
    private const int HintingDrag = 3;
    private const int MechanicsClosed = 4;
    private const float AskingDelay = 1.5f;
    private const float LiftedHandScale = 1.2f;
    private const float HandPause = 0.5f;
    private const float TraceFrameWidth = 200;
    private const float TraceFrameMargin = 150;

    private Node? adjustStart;
    private Node? adjustEnd;

    /// <summary>In the mechanics tutorial: the hand is tracing the way to the hoop.</summary>
    public bool ShowsDragHint => tutorialStatus == HintingDrag;

    /// <summary>
    /// Input stays free, because the player has to draw while the text is showing. The step is
    /// picked after the wait in AfterOpening, and a status without a branch here changes nothing.
    /// </summary>
    public IEnumerator<Wait> ShowTutorialMechanics() => AfterOpening(freezesInput: false, showStep: () =>
    {
        if (tutorialStatus == 0) After(AskingDelay, AskForTouch);
        else if (tutorialStatus == Touched) HintDrag();
        else if (tutorialStatus == MechanicsClosed) HideAll();
    });

    /// <summary>The player has put a finger down in the first stage.</summary>
    public void NoticeTouch()
    {
        if (tutorialStatus == AskedForTouch) tutorialStatus = Touched;
    }

    /// <summary>No finger is down in the first stage, and no route is drawn.</summary>
    public void NoticeRelease()
    {
        // The status stays at Touched during that wait, so repeated calls can start several runs.
        // The first sets HintingDrag, and the others then find no step to show.
        if (tutorialStatus == Touched) Run(ShowTutorialMechanics());
    }

    /// <summary>The passes begin, so the player has understood, whichever step is showing.</summary>
    public void CloseMechanics()
    {
        tutorialStatus = MechanicsClosed;
        Run(ShowTutorialMechanics());
    }

    private void AskForTouch()
    {
        // The passes may have begun during the delay; the status is then MechanicsClosed and the
        // request is dropped.
        if (tutorialStatus != 0) return;
        tutorialStatus = AskedForTouch;
        Begin("Tap <color=#e21eff>Anywhere</color> to start drawing.");
        OpenMaskOn(adjustableImage);
    }

    private void HintDrag()
    {
        tutorialStatus = HintingDrag;
        var arena = stageManagerScript.arenas[0];
        (adjustStart, adjustEnd) = (arena.pathManagerScript.Node.Children[0], arena.playerNet);
        var (start, end) = (WorldToCanvas(adjustStart).XY(), WorldToCanvas(adjustEnd).XY());
        // One round takes 4.5 s: the hand goes to the first figure, swells and shrinks as if
        // pressing, slides to the hoop, lifts and vanishes. It repeats until HideAll kills it.
        handSeq = new Sequence(hand)
            .Then(hand.SlideTo(start, seconds: 0.1f))
            .Then(ScaleHand(LiftedHandScale, seconds: 0.15f))
            .Then(ScaleHand(1, seconds: 0.25f))
            .Then(hand.SlideTo(end, seconds: 2).Delayed(HandPause))
            .Then(ScaleHand(LiftedHandScale, seconds: 0.25f).Delayed(HandPause))
            .Then(ScaleHand(0, seconds: 0.25f).Delayed(HandPause));
        handSeq.Looped();

        // The frame is centred between both ends in height. With ends at y -400 and 300 and equal
        // x, it sits at -50 and is 700 + 150 = 850 high, reaching 75 past each end.
        adjustableImage.Offset = new Vector2(0, (start.Y + end.Y) / 2);
        adjustableImage.ResizeTo(new Vector2(TraceFrameWidth, Vector2.Distance(start, end) + TraceFrameMargin), OpenSeconds);
        adjustableImage.ScaleTo(1, OpenSeconds);
        highlightMask.FitTarget = adjustableImage;
        GoOn("Select the bot on you way to the <color=#e21eff>Hoop</color>.");
    }

    private Tween ScaleHand(float scale, float seconds) => hand.ScaleTo(scale, seconds).Eased(Ease.Linear);
}
