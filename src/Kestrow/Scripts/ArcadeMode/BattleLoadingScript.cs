using Kestrow.Moldara;

/// <summary>The versus screen: shows a random opponent, then leads to the match.</summary>
public sealed class BattleLoadingScript : Component
{
    private const float UncoverSeconds = 1.2f;

    public required Effect appearEffect { get; init; }
    public required Picture enemyAvatar { get; init; }
    public required IReadOnlyList<Sprite> avatars { get; init; }
    public required string sceneName { get; init; }

    /// <summary>Seconds for which the two sides are shown.</summary>
    public required float delay { get; init; }

    protected override void OnStart() => Run(Introduce());

    private IEnumerator<Wait> Introduce()
    {
        var curtain = SceneTransitionScript.Instance;
        Run(curtain.Hide(0));
        enemyAvatar.Sprite = Dice.Pick(avatars);
        yield return Wait.Seconds(UncoverSeconds);
        SoundSetting.Play(appearEffect);
        yield return Wait.Seconds(delay);
        Run(curtain.Show(0, sceneName, true));
    }
}
