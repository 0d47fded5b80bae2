/// <summary>The stage's progress bar: an icon for each arena, marked when it ends, and a slider that leads on from it.</summary>
public sealed class ArenasProgressScript : Component
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.25f;
    private const float PulseDelay = 0.1f;
    private const float SliderSeconds = 0.5f;

    private static readonly Colour LostColour = new(1, 0, 0);

    /// <summary>One for each arena and a last one for the stage's end. Each icon's first child is its result mark.</summary>
    public required IReadOnlyList<Picture> Icons { get; init; }

    public required IReadOnlyList<Slider> sliders { get; init; }
    public required Sprite activeIcon { get; init; }
    public Sprite? inactiveIcon { get; init; }
    public required Sprite checkIcon { get; init; }
    public required Label stageText { get; init; }
    public int totalArenas { get; private set; }
    public int curSlider { get; init; }

    public void SetupBar(int arenasCount)
    {
        totalArenas = arenasCount;
        for (var i = arenasCount; i < sliders.Count; i++) sliders[i].Node.IsActive = false;
    }

    public void UpdateProgress(int currentArea, bool won) => Pulse(currentArea, PulseDelay, atPeak: () =>
    {
        Icons[currentArea].Sprite = activeIcon;
        var mark = MarkOf(currentArea).Require<Picture>();
        if (won) mark.Sprite = checkIcon;
        else mark.Colour = LostColour;

        sliders[currentArea].RunTo(1, SliderSeconds).OnComplete(() => Pulse(currentArea, PulseDelay));
        if (totalArenas == currentArea + 1) Icons[^1].Sprite = activeIcon;
    });

    protected override void OnStart()
    {
        stageText.Text = $"Stage {StageCounter.Normal.Value}";
        Pulse(0, delay: 0);
    }

    private Node MarkOf(int arena) => Icons[arena].Node.Children[0];

    private void Pulse(int arena, float delay, Action? atPeak = null) =>
        MarkOf(arena).ScaleTo(PulseScale, PulseSeconds)
            .Delayed(delay)
            .OnComplete(atPeak)
            .OnComplete(() => MarkOf(arena).ScaleTo(1, PulseSeconds));
}
