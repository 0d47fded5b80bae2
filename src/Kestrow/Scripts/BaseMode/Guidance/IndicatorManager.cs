/// <summary>Keeps one arrow at the screen's edge for each thing that wants the player's attention.</summary>
public sealed class IndicatorManager : Component
{
    private const int PooledArrows = 10;
    private const float RefreshSeconds = 0.05f;
    private const float WarningIconSize = 40;
    private const float AdIconSize = 30;
    private static readonly Colour WarningColour = new(1, 0.1933962f, 0.1933962f);
    private static readonly Colour AdColour = new(0.1933962f, 0.1933962f, 1);

    /// <summary>
    /// Keyed by the target, so a target has at most one arrow. An arrow is in here from the time it
    /// leaves the pool until HideIndicator returns it.
    /// </summary>
    private readonly Dictionary<Node, IndicatorUI> indicators = [];
    private CustomObjectPool<IndicatorUI> indicatorPool = null!;
    private float updateTimer;

    static IndicatorManager() => RunState.OnNewRun(() => Instance = null!);

    public static IndicatorManager Instance { get; private set; } = null!;

    public required Camera mainCamera { get; init; }
    public required Box canvasRect { get; init; }
    public required Template<IndicatorUI> indicatorPrefab { get; init; }
    public required Sprite warningSprite { get; init; }
    public required Sprite adSprite { get; init; }

    public void ShowIndicator(Node building, bool isWarning, bool isAd)
    {
        // A second call for the same target changes nothing, not even the look; to switch from
        // warning to advertisement, hide the arrow first.
        if (indicators.ContainsKey(building)) return;
        var arrow = indicators[building] = indicatorPool.Get();
        (arrow.target, arrow.mainCamera, arrow.canvasRect) = (building, mainCamera, canvasRect);
        if (isWarning) arrow.Dress(warningSprite, WarningColour, WarningColour, WarningIconSize);
        // Applied after the warning, so a call with both flags ends with the advertisement's look.
        if (isAd) arrow.Dress(adSprite, Colour.White, AdColour, AdIconSize);

        // A pooled arrow would otherwise flash up where it last stood.
        arrow.UpdateIndicator();
    }

    public void HideIndicator(Node building)
    {
        // Remove fails for a target that has no arrow, so a repeated hide cannot return the same
        // arrow twice.
        if (indicators.Remove(building, out var arrow)) indicatorPool.ReturnToPool(arrow);
    }

    protected override void OnWake()
    {
        Instance = this;
        indicatorPool = new CustomObjectPool<IndicatorUI>(indicatorPrefab, PooledArrows, canvasRect);
    }

    protected override void OnLateUpdate()
    {
        updateTimer += Clock.Delta;
        if (updateTimer < RefreshSeconds) return;
        // The overshoot is dropped, not carried over: with frames of 0.02 seconds the arrows move
        // on each third frame, at 0.06.
        updateTimer = 0;
        foreach (var arrow in indicators.Values)
        {
            // This asks about the arrow's own node, not the child that UpdateIndicator switches.
            // An arrow hidden because its target is in view is therefore still refreshed, and can
            // reappear.
            if (arrow.Node.IsActive) arrow.UpdateIndicator();
        }
    }
}
