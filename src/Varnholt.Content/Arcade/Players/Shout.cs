/*
 * Adds a hidden card of words to a figure, with an effect that shows it, springs the words up and
 * puts them away again.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>A few words that pop up beside a figure for a moment.</summary>
internal static class Shout
{
    public static Effect AddTo(Node figure, string text, Vector3 place)
    {
        var (card, face) = figure.AddWorldCard("Shout", place, new Vector2(280, 50), FigureLabel.UnitsPerPixel);
        card.Add(new Billboard());
        card.IsActive = false;
        var words = face.AddTitle(text, 32, At.Inside(face), Palette.Gold).Box;
        // Ends at time 0, so steps that a caller chains on start with the words and not at 1.7.
        return figure.Add(new Effect())
            .Show(card)
            .Animate(() => words.SpringUp())
            .At(1.5f).Animate(() => words.ShrinkAway())
            .At(1.7f).Hide(card)
            .At(0);
    }
}
