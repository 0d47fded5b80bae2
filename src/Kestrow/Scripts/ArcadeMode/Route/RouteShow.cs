using Kestrow.Moldara;

/// <summary>What the player's route and the opponent's show in the same way.</summary>
public static class RouteShow
{
    /// <summary>Each figure of a route holds up its first throw by this long.</summary>
    public const float FlashGap = 0.2f;

    private const float PauseBeforeFlashes = 0.5f;
    private const float PauseBeforeJointFlash = 0.35f;
    private const float PauseBeforePassing = 0.5f;

    public static Tween MoveEnd(Line line, Vector3 from, Vector3 to, float seconds) =>
        Tween.To(line.Node, () => from, point => line[^1] = point, to, seconds);

    /// <summary>The hoop answers a line that has reached it.</summary>
    public static void Greet(Node hoop) => SoundSetting.Play(hoop.Children[0].Require<Effect>());

    /// <summary>Flashes the figures one by one and then all together, and calls back when the passing can begin.</summary>
    public static IEnumerator<Wait> Highlight(IReadOnlyList<BotScript> figures, Action then)
    {
        yield return Wait.Seconds(PauseBeforeFlashes);
        foreach (var figure in figures)
        {
            figure.Flash();
            yield return Wait.Seconds(FlashGap);
        }

        yield return Wait.Seconds(PauseBeforeJointFlash);
        foreach (var figure in figures) figure.Flash();
        yield return Wait.Seconds(PauseBeforePassing);
        then();
    }
}
