namespace Kestrow;

/// <summary>Counts the stage just won and leads on: to a battle at every fifth normal stage, else to a normal stage.</summary>
public sealed class NextStageButtonScript : LeavingButton
{
    private const int StagesPerBattle = 5;

    public void LoadNextStage() => Leave(() =>
    {
        var counter = StageCounter.OfActiveScene;
        if (counter == StageCounter.Defend) DefendStatus.Value = DefendStatus.Played;
        counter?.Raise();
        var isBattleDue = counter == StageCounter.Normal && counter.Value % StagesPerBattle == 0;
        return isBattleDue ? ArcadeScenes.BattleLoading : ArcadeScenes.Normal;
    });
}
