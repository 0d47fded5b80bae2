using Varnholt.Content.Interface;

namespace Varnholt.Content.Arcade;

/// <summary>A dark pill on or beside a figure, for its price or its name.</summary>
internal sealed record FigureLabel(Label Text, Effect Show, Effect Hide)
{
    /// <summary>About a pixel of the screen at the middle of the court.</summary>
    public const float UnitsPerPixel = 0.0165f;

    private const float Height = 30;

    private static readonly Colour Warning = Colour.FromHex(0xFFA39C);

    /// <summary>Worn like a bib, so that it can belong to no neighbour and touches none.</summary>
    public static FigureLabel Price(Node figure) => AddTo(figure, new Vector3(0, 0.5f, -0.12f), width: 48, textSize: 24);

    public static FigureLabel Name(Node figure, Vector3 place, float width) => AddTo(figure, place, width, textSize: 18);

    private static FigureLabel AddTo(Node figure, Vector3 place, float width, float textSize)
    {
        var (card, face) = figure.AddWorldCard("Label", place, new Vector2(width, Height), UnitsPerPixel);
        card.Add(new Billboard());
        card.IsActive = false;
        var pill = face.AddPill(Sprites.Track, At.Inside(face)).Box.Folded();
        return new FigureLabel(
            pill.AddTitle("", textSize, At.Inside(pill), Warning),
            figure.Add(new Effect()).Show(card).Animate(() => pill.ScaleTo(1, 0.3f).Eased(Ease.OutBack)),
            figure.Add(new Effect()).Animate(() => pill.ShrinkAway()).At(0.2f).Hide(card));
    }
}
