/// <summary>A stored count of the stage to play next, from 1.</summary>
public sealed class StageCounter
{
    private StageCounter(string key) => Key = key;

    public static StageCounter Normal { get; } = new("Stage");
    public static StageCounter Battle { get; } = new("BattleStage");
    public static StageCounter Defend { get; } = new("DefendStage");

    /// <summary>The counter of the stage being played; none outside the arcade.</summary>
    public static StageCounter? OfActiveScene => Scenes.ActiveName switch
    {
        ArcadeScenes.Normal => Normal,
        ArcadeScenes.Battle => Battle,
        ArcadeScenes.Defend => Defend,
        _ => null,
    };

    public string Key { get; }

    public int Value
    {
        get => Math.Max(1, Preferences.GetInt(Key, 1));
        set => Preferences.SetInt(Key, value);
    }

    public void Raise() => Value = Math.Min(Value, int.MaxValue - 1) + 1;
}
