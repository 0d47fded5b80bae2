/*
 * Moves the game from START to PLAYING, then has the stage manager start the stage. A press in any
 * other state is ignored, so a second one cannot start it again.
 */
using Kestrow.Moldara;

/// <summary>Starts the first arena.</summary>
public sealed class PlayButtonScript : Component
{
    public required StageManagerScript stageManagerScript { get; init; }
    public required Speaker buttonClick { get; init; }

    public void Play()
    {
        if (GameFlowControllerScript.gameState != GAME_STATE.START) return;
        SoundSetting.Play(buttonClick);
        GameFlowControllerScript.gameState = GAME_STATE.PLAYING;
        stageManagerScript.StartStage();
    }
}
