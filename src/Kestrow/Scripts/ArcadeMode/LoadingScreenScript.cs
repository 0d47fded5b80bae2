using System.Globalization;
using Kestrow;

/// <summary>Leads to the player's base or to the next arcade stage, behind a progress bar.</summary>
public sealed class LoadingScreenScript : Component
{
    private const int FrameRate = 60;
    private const float BarSeconds = 1;
    private const float HalfwayRest = 2;
    private const float Halfway = 0.5f;

    private int _shownPercent = -1;

    public required Slider loadingProgres { get; init; }

    public required Label progressText { get; init; }

    public bool isBaseLoader { get; init; }

    public bool hideTransitionEffect { get; init; } = true;

    protected override void OnStart()
    {
        Clock.TargetFrameRate = FrameRate;
        Run(LoadScene());
    }

    // Only the stages that end in 5 open as a battle from here; the next-stage button also makes one of every tenth.
    private static string ArcadeScene() =>
        StageCounter.Normal.Value % 10 == 5 ? ArcadeScenes.BattleLoading : ArcadeScenes.Normal;

    // A stored number without a scene would leave the player on this screen at every start.
    private static string BaseScene()
    {
        var stored = OnboardingProgress.CurrentBase;
        if (Scenes.Exists(BaseName(stored))) return BaseName(stored);
        var nearest = 1;
        while (nearest < stored && Scenes.Exists(BaseName(nearest + 1))) nearest++;
        Log.Warning($"There is no \"{BaseName(stored)}\"; loading \"{BaseName(nearest)}\" instead.");
        return BaseName(nearest);
    }

    private static string BaseName(int number) => "Base " + number.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> LoadScene()
    {
        if (hideTransitionEffect)
        {
            Run(SceneTransitionScript.Instance.Hide(waitTime: 0));
            yield return Wait.Seconds(SceneTransitionScript.Duration);
        }

        var load = Scenes.LoadInBackground(isBaseLoader ? BaseScene() : ArcadeScene());
        loadingProgres.RunTo(Halfway, BarSeconds).OnUpdate(ShowPercent);
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);

        loadingProgres.RunTo(1, BarSeconds).Delayed(HalfwayRest).OnUpdate(ShowPercent);
        yield return Wait.Seconds(HalfwayRest + BarSeconds);

        Run(SceneTransitionScript.Instance.Show(waitTime: 0, sceneName: "", loadScene: false));
        yield return Wait.Seconds(SceneTransitionScript.Duration);
        load.AllowActivation = true;
    }

    private void ShowPercent()
    {
        var percent = (int)MathF.Round(loadingProgres.Value * 100, MidpointRounding.AwayFromZero);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        progressText.Text = string.Create(CultureInfo.InvariantCulture, $"Loading...{percent}%");
    }
}
