namespace Brumvale.Quorvex;

/// <summary>
/// Asks about the one thing that <see cref="LocalMediation"/> would keep about the player: which advertisement they saw last.
/// </summary>
public sealed class ConsentPrompt : Component
{
    private const string ConsentKey = "HOUSE_ADS_CONSENT";
    private const string LastSeenKey = "HOUSE_ADS_LAST_SEEN";

    private Action? _onCompleted;

    public required Button Allow { get; init; }
    public required Button Decline { get; init; }

    public static bool IsGiven => ADataManager.GetBool(ConsentKey);

    /// <summary>With consent the advertisements take turns; without it, chance decides.</summary>
    internal static Creative Pick(IReadOnlyList<Creative> creatives)
    {
        if (!IsGiven) return Dice.Pick(creatives);
        var lastSeen = ADataManager.GetString(LastSeenKey);
        Creative next = creatives.SkipWhile(creative => creative.Id != lastSeen).ElementAtOrDefault(1) ?? creatives[0];
        ADataManager.SetString(LastSeenKey, next.Id);
        return next;
    }

    internal void Show(Action? onCompleted)
    {
        _onCompleted = onCompleted;
        Node.IsActive = true;
    }

    protected override void OnWake()
    {
        Allow.Clicked += () => Answer(true);
        Decline.Clicked += () => Answer(false);
    }

    private void Answer(bool given)
    {
        ADataManager.SetBool(ConsentKey, given);
        if (!given) ADataManager.DeleteKey(LastSeenKey);
        Node.IsActive = false;
        _onCompleted?.Invoke();
    }
}
