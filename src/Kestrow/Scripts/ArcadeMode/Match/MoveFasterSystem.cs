/// <summary>While a pass chain plays, shows a hint and lets a new touch double the speed for as long as it is held.</summary>
public sealed class MoveFasterSystem : Component
{
    private const float FastSpeed = 2;

    private bool effectShown;

    public required Effect showEffect { get; init; }
    public required Effect hideEffect { get; init; }

    /// <summary>A pass chain is playing.</summary>
    public bool showText { get; set; }

    public void ShowText()
    {
        hideEffect.Stop();
        showEffect.Play();
    }

    public void HideText()
    {
        showEffect.Stop();
        hideEffect.Play();
    }

    protected override void OnUpdate()
    {
        var wantsHint = showText && !Touch.IsOnScreen;
        if (wantsHint != effectShown)
        {
            effectShown = wantsHint;
            if (wantsHint) ShowText();
            else HideText();
            Clock.Scale = wantsHint ? 1 : FastSpeed;
        }

        if (!showText) Clock.Scale = 1;
    }
}
