using Kestrow.Moldara;

/// <summary>
/// The mascot's dialogue, shared by the hub's onboarding and the arcade's tutorials. Opening and closing replace one another, so
/// the later call always has its way.
/// </summary>
public abstract class MascotDialogue : Component
{
    protected const int Talking = 0;
    protected const int ThumbUp = 1;

    private const float MascotSeconds = 0.5f;
    private const float BoxSeconds = 0.35f;
    private const float BoxPause = 0.5f;
    private const float HintSeconds = 0.5f;
    private const float HandSeconds = 0.5f;
    private const float BackgroundSeconds = 0.25f;

    private Sequence? _opening;
    private Sequence? _closing;
    private bool _isBoxOpen;

    public required DialogueView view { get; init; }

    public int tutorialStatus { get; set; }

    public Box hand => view.hand;

    public Button bgButton => view.bgButton;

    public CutOut highlightMask => view.highlightMask;

    /// <summary>Opens the dialogue or changes what it says.</summary>
    /// <param name="hideDialogue">Closes and reopens the box instead of fading its text. A closed box opens either way.</param>
    /// <param name="enableButton">Waits for a tap anywhere. Otherwise the highlighted area alone takes taps.</param>
    public void ShowDialogueBox(
        string msg, bool hideDialogue, bool changeMascot, bool showContinue, bool enableButton, int mascotState)
    {
        Interrupt();
        view.tapToContinueText.FadeTo(0, HintSeconds);
        bgButton.Hole = enableButton ? null : highlightMask;

        _opening = new Sequence(Node);
        if (changeMascot) _opening.Then(DuckMascot()).Then(() => view.Pose(mascotState));
        if (hideDialogue || !_isBoxOpen) ReopenBox(_opening, msg);
        else FadeText(_opening, msg);
        _opening
            .Then(() => Invite(showContinue, enableButton))
            .Then(view.mascotImage.Node.ScaleYTo(1, MascotSeconds).Eased(Ease.OutBack));
    }

    /// <summary>Switches the overlay on and darkens the screen.</summary>
    public void ShowOverlay()
    {
        _closing?.Kill();
        view.overlayParent.IsActive = true;
        view.blackBg.FadeTo(1, BackgroundSeconds);
    }

    /// <summary>Closes the mascot, the box, the overlay and the hand.</summary>
    public virtual void HideAll()
    {
        Interrupt();
        _isBoxOpen = false;
        view.tapToContinueText.FadeTo(0, HintSeconds);
        _closing = new Sequence(Node)
            .Then(DuckMascot())
            .Then(CloseBox())
            .Then(view.blackBg.FadeTo(0, BackgroundSeconds))
            .Then(() => view.overlayParent.IsActive = false);
        HideHand();
    }

    /// <summary>Shrinks the hand, and grows it again at the anchors of an area.</summary>
    public void ResetHand(Box pointTranform, Vector2 anchorMax, Vector2 anchorMin, Vector3 scale) => HideHand().OnComplete(() =>
    {
        var area = pointTranform.Area;
        hand.Position = pointTranform.ToWorld((area.Min + (area.Size * (anchorMin + anchorMax) / 2)).WithZ());
        hand.ScaleTo(scale, HandSeconds).Eased(Ease.Linear);
    });

    /// <summary>Shrinks the hand, wherever it was going.</summary>
    protected Tween HideHand(float seconds = HandSeconds)
    {
        hand.KillTweens();
        return hand.ScaleTo(0, seconds).Eased(Ease.Linear);
    }

    /// <summary>What a tap to continue always does: the status rises, the tap area goes off and the tap sounds.</summary>
    protected void TakeTap()
    {
        tutorialStatus++;
        bgButton.IsInteractable = false;
        Play(view.tapClip);
    }

    private void Interrupt()
    {
        _opening?.Kill();
        _closing?.Kill();
        view.tapToContinueText.Node.KillTweens();
        bgButton.IsInteractable = false;
    }

    private Tween DuckMascot() => view.mascotImage.Node.ScaleYTo(0, MascotSeconds).Eased(Ease.InBack);

    private Tween CloseBox() => view.dialogueParent.ScaleXTo(0, BoxSeconds).Eased(Ease.InBack);

    private void ReopenBox(Sequence steps, string msg)
    {
        _isBoxOpen = false;
        steps
            .Then(CloseBox())
            .Then(() => (view.dialogue.Text, view.dialogue.Alpha) = (msg, 1))
            .ThenWait(BoxPause)
            .Then(() => Play(view.dialogueClip))
            .Then(view.dialogueParent.ScaleXTo(1, BoxSeconds).Eased(Ease.OutBack));
    }

    private void FadeText(Sequence steps, string msg) => steps
        .Then(view.dialogue.FadeTo(0, BoxSeconds).Eased(Ease.InBack))
        .Then(() => view.dialogue.Text = msg)
        .ThenWait(BoxPause)
        .Then(view.dialogue.FadeTo(1, BoxSeconds).Eased(Ease.OutBack));

    private void Invite(bool showContinue, bool enableButton)
    {
        _isBoxOpen = true;
        if (showContinue) view.tapToContinueText.FadeTo(1, HintSeconds).Eased(Ease.Linear).Looped(kind: LoopKind.BackAndForth);
        if (enableButton) bgButton.IsInteractable = true;
    }

    private void Play(SoundClip clip)
    {
        if (SoundSetting.IsOn) view.audioSource.PlayOnce(clip);
    }
}
