public sealed partial class TutorialScript
{
    /// <summary>
    /// Places among the children of the second arena's path node, so the order in which that stage
    /// adds its figures matters.
    /// </summary>
    private const int GenerousChild = 1;
    private const int CostlyChild = 2;
    private const float InterceptorDelay = 2;

    /// <summary>
    /// Runs once for each step and picks it by tutorialStatus. A case stores 1, 4 or 6, and a tap
    /// must bring that to 2, 5 or 7 before the next run. At 2 the dialogue closes until
    /// NoticeNextArena goes on from 3.
    /// </summary>
    public IEnumerator<Wait> ShowTutorialBotTypes() => AfterOpening(() =>
    {
        switch (tutorialStatus)
        {
            case 0:
                tutorialStatus = 1;
                Begin("Selecting a player costs you a <color=#e21eff>Move</color>.");
                OpenMaskOn(movesRect);
                PointAt(movesRect, Mirrored);
                ListenForTaps();
                break;
            case 2 or 7:
                HideAll();
                break;
            case 3:
                tutorialStatus = 4;
                Begin("<color=#e21eff>Careful!</color> some players cost more than 1 move.");
                HighlightInSecondArena(CostlyChild);
                break;
            case 5:
                tutorialStatus = 6;
                GoOn("Some players <color=#e21eff>Give</color> you extra moves.");
                HighlightInSecondArena(GenerousChild);
                break;
        }
    });

    /// <summary>The next arena has started: in the second stage, the kinds of players are explained there.</summary>
    public void NoticeNextArena()
    {
        // Status 2 means that the first half has been closed. Storing 3 makes the run below begin
        // with the costly player, and makes a repeated notice do nothing.
        if (Scenes.ActiveName != ArcadeScenes.Normal || StageCounter.Normal.Value != BotTypesStage || tutorialStatus != 2) return;
        tutorialStatus = 3;
        Run(ShowTutorialBotTypes());
    }

    /// <summary>Its one tap leads to the step of the player-kinds tutorial that closes the dialogue.</summary>
    public IEnumerator<Wait> ShowTutorialInterceptor() => AfterOpening(() => After(InterceptorDelay, () =>
    {
        if (tutorialStatus == 2) HideAll();
        if (tutorialStatus != 0) return;
        tutorialStatus = 1;
        // The first arena must hold an interceptor, or this throws. The game is already held in
        // the TUTORIAL state during the delay before it.
        Highlight(stageManagerScript.arenas[0].Node.FindBelow<IntercepterEnemyScript>()!.Node, lift: 0);
        Begin("This is an <color=#e21eff>Intercepting</color> player. Try to avoid his boundries.");
        ListenForTaps();
    }));

    /// <summary>
    /// The cut-out closes fully before it is moved, so that it is not seen jumping across the
    /// court.
    /// </summary>
    private void HighlightInSecondArena(int child) =>
        CloseMask().OnComplete(() => Highlight(stageManagerScript.arenas[1].pathManagerScript.Node.Children[child]));
}
