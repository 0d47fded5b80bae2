/*
 * Fills and moves the banner, while the NotificationManager decides when. Setup must come before
 * ShowNotification, or the banner would slide in with the previous result. Both slides are
 * coroutines built on MoveToPosition, and they change only the horizontal offset, so the banner
 * keeps its height.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>The banner that slides in from the left with a result and its two rewards.</summary>
public sealed class NotificationUI : Component
{
    private const float SlideSeconds = 0.5f;

    public required Label titleText { get; init; }
    public required Label messageText { get; init; }
    public required Label reward1Text { get; init; }
    public required Label reward2Text { get; init; }
    public required Picture reward1Icon { get; init; }
    public required Picture reward2Icon { get; init; }
    public required Sprite goldSprite { get; init; }
    public required Sprite xpSprite { get; init; }
    public required Sprite agilitySprite { get; init; }
    public required Sprite staminaSprite { get; init; }
    public required Box reward1Point { get; init; }
    public required Box reward2Point { get; init; }
    public required SymbolMap symbolMap { get; init; }

    private Box rectTransform => (Box)Node;
    /// <summary>
    /// One full screen width to the left at the present height: on a screen 1920 wide, X is -1920.
    /// </summary>
    private Vector2 OffScreen => rectTransform.Offset with { X = -Screen.Width };

    public void Setup(string title, string message, SymbolicFloat reward1, SymbolicFloat reward2, Building_Type building_Type)
    {
        titleText.Text = title;
        messageText.Text = message;
        reward1Text.Text = reward1.ToString(symbolMap);
        reward2Text.Text = reward2.ToString(symbolMap);
        if (building_Type == Building_Type.Gym) (reward1Icon.Sprite, reward2Icon.Sprite) = (agilitySprite, staminaSprite);
        if (building_Type == Building_Type.Court) (reward1Icon.Sprite, reward2Icon.Sprite) = (goldSprite, xpSprite);
    }

    /// <summary>
    /// Starts from off screen wherever the banner stands, whereas hiding starts from its present
    /// place.
    /// </summary>
    public IEnumerator<Wait> ShowNotification() => MoveToPosition(OffScreen, OffScreen with { X = 0 }, SlideSeconds);

    public IEnumerator<Wait> HideNotification() => MoveToPosition(rectTransform.Offset, OffScreen, SlideSeconds);

    public IEnumerator<Wait> MoveToPosition(Vector2 start, Vector2 end, float duration)
    {
        // The first pass draws the start position, as elapsed is still 0. A duration of 0 skips
        // the loop, so nothing is divided by it.
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            rectTransform.Offset = Vector2.Lerp(start, end, elapsed / duration);
            yield return Wait.Frame;
        }
        // The loop stops short of the end: with frames of 0.2 seconds and a duration of 0.5 it
        // draws 0, 40 and 80 percent. This line covers the rest.
        rectTransform.Offset = end;
    }
}
