namespace Brumvale.Quorvex;

/// <summary>Plays one full-screen advertisement at a time, in real time. Its node is active only meanwhile.</summary>
public sealed class AdvertScreen : Component
{
    public const float Seconds = 5;

    private const float LongestCountedFrame = 0.5f;

    private LocalAdUnit? _unit;
    private float _secondsLeft;

    public required IReadOnlyList<Creative> Creatives { get; init; }

    /// <summary>Covers the screen; a tap on it is a click on the advertisement.</summary>
    public required Button Surface { get; init; }

    public required Button CloseButton { get; init; }
    public required Label Countdown { get; init; }
    public required Picture TimeLeft { get; init; }

    /// <summary>Shown only when watching to the end is rewarded.</summary>
    public required Node RewardHint { get; init; }

    public bool IsShowing => _unit is not null;

    internal void Play(LocalAdUnit unit, Creative creative, bool rewarding)
    {
        _unit = unit;
        creative.ShowAloneAmong(Creatives);
        RewardHint.IsActive = rewarding;
        _secondsLeft = 0;
        SetSecondsLeft(Seconds);
        Node.IsActive = true;
        unit.ReportDisplay(true);
        unit.ReportImpression(creative.Id);
    }

    protected override void OnWake()
    {
        Surface.Clicked += () => _unit?.ReportClick();
        CloseButton.Clicked += Close;
    }

    protected override void OnUpdate()
    {
        // Time spent minimised is not time spent watching.
        SetSecondsLeft(_secondsLeft - MathF.Min(Clock.RealDelta, LongestCountedFrame));
        if (_secondsLeft > 0) return;
        if (RewardHint.IsActive) _unit?.ReportReward();
        Close();
    }

    private void SetSecondsLeft(float seconds)
    {
        if (MathF.Ceiling(seconds) != MathF.Ceiling(_secondsLeft)) Countdown.Text = $"{(int)MathF.Ceiling(seconds)}";
        _secondsLeft = seconds;
        TimeLeft.FillAmount = seconds / Seconds;
    }

    private void Close()
    {
        LocalAdUnit? unit = _unit;
        _unit = null;
        Node.IsActive = false;
        unit?.ReportHidden();
    }
}
