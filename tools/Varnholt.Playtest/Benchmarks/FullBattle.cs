using Varnholt.Content.Arcade;
using Varnholt.Playtest.Arcade;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>The battle stage that has the most figures on its floors, played from its first arena to its last.</summary>
internal sealed class FullBattle() : Venue("battle", new Playthrough(ArcadeScenes.Battle))
{
    /// <summary>What the battle counter reads for that stage.</summary>
    public static int Stage { get; } = 1 + StageJson.Read<StageList>(ArcadeMode.Battle.ReadTable()).Stages.Index()
        .Skip(ArcadeMode.Battle.Lessons.Count)
        .MaxBy(stage => stage.Item.Variations.Sum(arena => arena.Grid.Count(cell => cell.Type != default))).Index;

    protected override string SceneName => ArcadeScenes.Battle;

    public override void PlayRound() =>
        new ArcadePlayer(Play.Restart().Preset(StageCounter.Battle.Key, Stage)) { SpeedsUp = false }.PlayStage();
}
