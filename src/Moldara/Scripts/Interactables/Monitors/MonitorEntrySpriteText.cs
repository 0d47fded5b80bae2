/*
 * Lets InventoryMonitor set the icon once, along with a first text, and afterwards replace only
 * the text.
 */
namespace Kestrow.Moldara.Interactables;

/// <summary>An icon with a count beside it.</summary>
public sealed class MonitorEntrySpriteText : Component
{
    public required Picture _image { get; init; }

    public required Label _text { get; init; }

    public void Initialize(Sprite? sprite, string startingValue)
    {
        _image.Sprite = sprite;
        SetText(startingValue);
    }

    public void SetText(string text) => _text.Text = text;
}
