using Varnholt.Content.Arcade;
using Varnholt.Playtest.Arcade;

namespace Varnholt.Playtest.Sensible;

/// <summary>What the sensible player does in a stage: the best routes, until the stars for the base are in hand.</summary>
internal sealed class ArcadeTurns(Playthrough play, Func<bool> hasEnoughStars)
{
    /// <summary>A person studies an arena before drawing.</summary>
    private const float StudySeconds = 3;

    /// <summary>The last of an end panel's buttons has sprung up by then.</summary>
    private const float PanelSeconds = 1;

    private const float LongestPasses = 120;

    private readonly ArcadePlayer _player = new(play);

    private static GAME_STATE State => GameFlowControllerScript.gameState;

    private HeadlessHost Host => play.Host;

    /// <summary>True if an arena was played.</summary>
    public bool TakeTurn()
    {
        var stage = _player.Stage;
        if (State == GAME_STATE.START) play.TryTap("Play");
        else if (State is GAME_STATE.FINISH or GAME_STATE.FAILED) LeaveStage();
        else if (State == GAME_STATE.TUTORIAL) Host.Tap(ArcadePlayer.BesideTheCourt);
        else if (stage.moveFasterSystem.showText) HurryPasses(stage.moveFasterSystem);
        else if (stage.currentArenaManager is { playerDone: false, Input.IsRunning: true }) return PlayArena();
        else play.TryTap(stage.continueButton);
        return false;
    }

    private bool PlayArena()
    {
        Host.Play(StudySeconds);
        _player.WaitForTurn();
        var view = _player.View;
        if (view.Mode != ArcadeMode.Defend) _player.Draw(Choices.Best(view));

        // Defenders that someone else has placed cannot always be taken back, so they have to do.
        else _player.Defend(_player.Arena.FiguresUsed > 0 ? [] : Choices.Best(view));
        return true;
    }

    private void HurryPasses(MoveFasterSystem hint)
    {
        Host.Press(ArcadePlayer.BesideTheCourt);
        Host.PlayUntil(() => !hint.showText || State == GAME_STATE.TUTORIAL, LongestPasses);
        Host.Release();
    }

    private void LeaveStage()
    {
        if ((play.FindButton("Next") ?? play.FindButton("Retry")) is not { } onward) return;
        Host.Play(PanelSeconds);
        if (!hasEnoughStars() || !play.TryTap("Base")) play.TryTap(onward);
    }
}
