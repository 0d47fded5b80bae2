/*
 * Keeps the match state in one static property that other components consult, and watches it each
 * frame. Starting the scene resets the state, uncovers the screen and reports the start. The first
 * frame seen in PLAYING sounds the play effect; once the frames spent in FINISH or FAILED add up
 * to the ending delay, the closing effect plays and the result is reported, a single time.
 */
using Brumvale.Quorvex;
using Kestrow.Moldara;

/// <summary>Owns the match state: opens the scene, and plays and reports the end of the stage.</summary>
public sealed class GameFlowControllerScript : Component
{
    private const int FrameRate = 60;
    private const float UncoverDelay = 1.5f;
    private const float EndingDelay = 2;
    private const int DefendStartedEvent = 0;
    private const int DefendWonEvent = 1;
    private const int DefendLostEvent = 2;

    private bool effectsCalled;
    private bool started;
    private float time;

    static GameFlowControllerScript() => RunState.OnNewRun(() => gameState = GAME_STATE.START);

    public static GAME_STATE gameState { get; set; }

    /// <summary>False before Play and while a tutorial speaks.</summary>
    public static bool TakesTouches => gameState is not (GAME_STATE.START or GAME_STATE.TUTORIAL);

    public required Effect winEffect { get; init; }
    public required Effect loseEffect { get; init; }
    public required Effect playEffect { get; init; }

    protected override void OnStart()
    {
        // The state is static and outlives the scene, so without this a new stage would open in
        // the FINISH or FAILED of the last one.
        gameState = GAME_STATE.START;
        Clock.TargetFrameRate = FrameRate;
        Run(SceneTransitionScript.Instance.Hide(UncoverDelay));
        SendEvents(isStart: true, isWon: true);
    }

    protected override void OnUpdate()
    {
        if (gameState == GAME_STATE.PLAYING && !started)
        {
            started = true;
            SoundSetting.Play(playEffect);
        }
        else if (gameState is GAME_STATE.FINISH or GAME_STATE.FAILED && !effectsCalled)
        {
            time += Clock.Delta;
            if (time >= EndingDelay) EndStage(isWon: gameState == GAME_STATE.FINISH);
        }
    }

    /// <summary>
    /// For a start, isWon has no effect. Battles report under the normal stage number, as only the
    /// defend scene has its own events.
    /// </summary>
    private static void SendEvents(bool isStart, bool isWon)
    {
        var analytics = BVManager.instance.analyticsManager;
        if (Scenes.ActiveName == ArcadeScenes.Defend)
        {
            var ending = isWon ? DefendWonEvent : DefendLostEvent;
            analytics.AddCustomEvent(isStart ? DefendStartedEvent : ending, StageCounter.Defend.Value);
        }
        else if (isStart)
        {
            analytics.OnGameStarted(StageCounter.Normal.Value);
        }
        else
        {
            analytics.OnGameFinished(isWon, 0);
        }
    }

    private void EndStage(bool isWon)
    {
        // The elapsed time stays past the delay, so without this flag the next frame would end the
        // stage again.
        effectsCalled = true;
        var effect = isWon ? winEffect : loseEffect;
        effect.Node.IsActive = true;
        SoundSetting.Play(effect);
        SendEvents(isStart: false, isWon);
    }
}
