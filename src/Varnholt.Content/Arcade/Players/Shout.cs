using Varnholt.Content.Interface;

namespace Varnholt.Content.Arcade;

/// <summary>A few words that pop up over a figure for a moment.</summary>
internal static class Shout
{
    public static Effect AddTo(Node figure, string text, Colour colour)
    {
        var (card, face) = figure.AddWorldCard("Shout", new Vector3(0, 2.3f, 0), new Vector2(280, 50), FigureLabel.UnitsPerPixel);
        card.Add(new Billboard());
        card.IsActive = false;
        var words = face.AddTitle(text, 32, At.Inside(face), colour).Box;
        return figure.Add(new Effect())
            .Show(card)
            .Animate(() => words.SpringUp())
            .At(1.5f).Animate(() => words.ShrinkAway())
            .At(1.7f).Hide(card)
            .At(0);
    }
}
