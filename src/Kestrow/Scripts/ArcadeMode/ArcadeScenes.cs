/// <summary>The names of the scenes that the arcade plays in or leads to.</summary>
public static class ArcadeScenes
{
    public const string Normal = "MainScene";
    public const string Battle = "BattleScene";
    public const string Defend = "DefenderSelection";
    public const string Loading = "LoadingScene";
    public const string BattleLoading = "BattleLoadingScene";
    public const string DefendLoading = "DefendLoadingScene";
    public const string BaseLoading = "BaseLoadingScene";
}
