namespace Kestrow;

// The steps of the onboarding that take more than a line.
public sealed partial class BaseOnBoardingScript
{
    /// <summary>How long the opening scene plays before the mascot speaks.</summary>
    public const float OpeningSeconds = 9.6f;

    /// <summary>How long the team talks when the avatar has reached it.</summary>
    public const float MeetingSeconds = 10;

    private const float TeamRadius = 0.6f;
    private const float PadRadius = 1;
    private const float PanSeconds = 2;
    private const float ShortPanSeconds = 1.5f;
    private const float ReadingSeconds = 4;
    private const float WindowPause = 1;

    private IEnumerable<Wait> PlayOpening()
    {
        PlayEffect(carKickSequence);
        GatherTeam();
        yield return Wait.Seconds(OpeningSeconds);
        Announce("Welcome to the World of Varnholt, where competition is cut throat!", changeMascot: true);
        ShowOverlay();
        CloseMask();
    }

    private void SendToFindTeam()
    {
        GoOn("Go find a local team to manage.");
        EndHighlight();
    }

    private void LeadToTeam()
    {
        EnableJoyStick();
        ReturnCamera();
        teamAreaEffect.Node.IsActive = true;
        PlayEffect(teamAreaEffect);
        Speak(bubble: 0);
        WayFInder.InitiateWayFinder(teamPoint, TeamRadius);
        HideAll();
    }

    private IEnumerable<Wait> MeetTeam()
    {
        Unveil(courtPoint, courtUnlockerEffect);
        teamAreaEffect.Node.ScaleTo(0, MoveSeconds).OnComplete(() => teamAreaEffect.Node.IsActive = false);
        PlayEffect(worldDialoguesCanvasScript.teamDialogues[1]);
        yield return Wait.Seconds(MeetingSeconds);
        PlayEffect(worldDialoguesCanvasScript.disappearEffect);
        yield return Wait.Frame;
        followCamera.Target = courtPoint;
        yield return Wait.Seconds(PanSeconds);
        Announce("Unlock Court Using Stars.\nFirst 3 are on the House!");
        PointOut(starsArea);
    }

    private IEnumerable<Wait> LeadToCourt()
    {
        HideAll();
        followCamera.Target = player;
        WayFInder.InitiateWayFinder(courtPoint, PadRadius);
        ReleaseTeam();
        yield return Wait.Frame;
        EnableJoyStick();
        ReturnCamera();
        SendTeam(courtPoint.Position + (Vector3.UnitX * QueueStart));
    }

    private IEnumerable<Wait> Introduce(Node point, Effect reveal, string message, bool changeMascot)
    {
        Unveil(point, reveal);
        yield return Wait.Frame;
        followCamera.Target = point;
        yield return Wait.Seconds(ShortPanSeconds);
        Remark(message, changeMascot);
        ShowOverlay();
        yield return Wait.Seconds(ReadingSeconds);
        HideAll();
        ReturnCamera();
        WayFInder.InitiateWayFinder(point, PadRadius);
        yield return Wait.Frame;
        EnableJoyStick();
    }

    private IEnumerable<Wait> IntroduceGym()
    {
        foreach (var wait in Introduce(gymPoint, gymUnlockerEffect, "Let's unlock Gym!", changeMascot: false)) yield return wait;

        // A pad looks at the purse only as someone arrives, and the avatar may have been standing on this one all along.
        if (gym.StoredLevel > 0) yield break;
        gym.unlocker.IsActive = false;
        gym.unlocker.IsActive = true;
    }

    private void ExplainShortage()
    {
        const string message = "Looks like you are out of stars.\nPlay Arcade mode to earn more stars.";
        ShowDialogueBox(message, hideDialogue: true, changeMascot: false, showContinue: false, enableButton: true, Talking);
        PointOut(starsArea);
    }

    private IEnumerable<Wait> LeadToArcade()
    {
        HideAll();
        yield return Wait.Seconds(WindowPause);
        OutOfStarsWindowScript.Instance?.ShowWindow();
        yield return Wait.Seconds(WindowPause);

        // Once the overlay is up the window's button is the only way on, so a window that was closed meanwhile comes back.
        OutOfStarsWindowScript.Instance?.KeepOpen();
        Remark("Click here to play Arcade mode.");
        Highlight(arcadeWindowButton);
        ShowOverlay();
        Reveal(arcadeModeButton);
    }

    // With the visitor's stars, the gym can come before or during the steps that lead to the arcade.
    private void PraiseGym()
    {
        if (OutOfStarsWindowScript.Instance is { window.IsActiveInScene: true } shortage) shortage.HideWindow();
        EndHighlight();
        Reveal(arcadeModeButton);
        Praise("You unlocked a Gym!\nTrain Here to make your team stronger.");
    }

    private IEnumerable<Wait> ShowGate()
    {
        HideAll();
        SoftenCamera();
        yield return Wait.Seconds(MoveSeconds);
        followCamera.Target = gate;
        yield return Wait.Seconds(PanSeconds);
        Praise("Reach the required level to unlock the Gate.\nNew fortunes await your arrival!");
    }

    private IEnumerable<Wait> Finish()
    {
        HideAll();
        yield return Wait.Seconds(MoveSeconds);
        ReturnCamera();
        EnableJoyStick();
    }
}
