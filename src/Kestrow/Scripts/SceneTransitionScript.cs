/// <summary>The curtain between scenes. Its node's children are the tiles, which cover the screen at scale 1.</summary>
public sealed class SceneTransitionScript : Component
{
    /// <summary>Seconds from the first tile's move until all of them stand still.</summary>
    public const float Duration = 1.25f;

    private const float LongestDelay = 0.5f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.25f;
    private const float FullTurn = 360;

    static SceneTransitionScript() => RunState.OnNewRun(() => Instance = null!);

    public static SceneTransitionScript Instance { get; private set; } = null!;

    /// <summary>Covers the screen and, if asked, loads a scene once it is covered.</summary>
    public IEnumerator<Wait> Show(float waitTime, string sceneName, bool loadScene)
    {
        yield return Wait.Seconds(waitTime);
        PopTiles(endScale: 1, FullTurn);
        if (loadScene) Run(LoadScene(sceneName));
    }

    /// <summary>Uncovers the screen.</summary>
    public IEnumerator<Wait> Hide(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        PopTiles(endScale: 0, -FullTurn);
    }

    public IEnumerator<Wait> LoadScene(string sceneName)
    {
        yield return Wait.Seconds(Duration);
        Scenes.Load(sceneName);
    }

    protected override void OnWake() => Instance = this;

    private void PopTiles(float endScale, float turn)
    {
        foreach (var tile in Node.Children)
        {
            tile.ScaleTo(PopScale, PopSeconds)
                .Delayed(Dice.Between(0, LongestDelay))
                .OnComplete(() => tile.ScaleTo(endScale, PopSeconds));
            tile.SpinTo(new Vector3(0, 0, turn), Duration).Eased(Ease.Linear);
        }
    }
}
