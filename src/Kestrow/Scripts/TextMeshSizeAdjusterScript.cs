/*
 * Sets a label's width from its character count, leaving its height alone.
 */
namespace Kestrow;

/// <summary>Widens a price label with the length of its text.</summary>
public static class TextMeshSizeAdjusterScript
{
    private const int ShortText = 2;
    private const int LongText = 6;

    public static void ResizeToText(Label? textComponent, float minWidth, float maxWidth)
    {
        if (textComponent is null) return;
        var beyondShort = Math.Clamp(textComponent.Text.Length, ShortText, LongText) - ShortText;
        // Four characters lie 2 of 4 steps along, so limits of 100 and 200 give 150.
        var width = minWidth + ((maxWidth - minWidth) * beyondShort / (LongText - ShortText));
        textComponent.Box.Size = textComponent.Box.Size with { X = width };
    }
}
