/*
 * Lays out what a player sees before a match and exposes the labels, which start empty, for
 * CourtBusiness to pass to the court's script. The constructor builds the ready card first,
 * because the insets and AddResult all draw on its plate. The warning sign alone hangs directly on
 * the signs, beside the card and not in it.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>A court's ready card: the opponent, the odds and what either result pays.</summary>
internal sealed class MatchCard
{
    private static readonly Vector3 SignPlace = new(2.9f, 0, 0);

    public MatchCard(Node signs)
    {
        Card = new ReadyCard(signs, "Play Match", plateHeight: 170);
        var plate = Card.Plate;

        // This inset and the opponent's fill one 320-pixel line: 108 and 208, with 4 between them.
        var odds = plate.AddDarkInset(At.Top(-106, -47, 108, 74));
        odds.AddTitle("Win chance", 16, At.Top(0, -16, 102, 22), Palette.Glass);
        WinChance = odds.AddTitle("", 38, At.Centre(0, -10, 100, 46), Tone.Green.Face);

        var opponent = plate.AddDarkInset(At.Top(56, -47, 208, 74));
        opponent.AddTitle("Opponent Lvl", 17, At.Top(-22, -18, 130, 24), Palette.Glass);
        OpponentLevel = opponent.AddBadge("", Tone.Red, At.Top(68, -19, 38, 38));
        OpponentAgility = opponent.AddAmount(Sprites.Agility, At.Centre(-50, -17, 100, 26)).Text;
        OpponentStamina = opponent.AddAmount(Sprites.Stamina, At.Centre(52, -17, 100, 26)).Text;

        // The rows are 31 pixels high and 34 apart, which leaves a gap of 3 and ends 15.5 above
        // the bottom of the 170-pixel plate.
        Won = AddResult("Win", Tone.Green.Face, y: -105);
        Lost = AddResult("Lose", Palette.Stamina, y: -139);

        // Sits 2 pixels above the plate's top edge. The label is added to the strip's own node, so
        // showing WarningText.Node brings out the pill with it.
        var strip = plate.AddPill(Sprites.Pill, At.Top(0, 19, 310, 34), Palette.Opponent).Box.Hidden();
        WarningText = strip.Add(new Label("Low odds! Train at the gym.") { Size = 20 });
        WarningSign = AddSign(signs);
    }

    public ReadyCard Card { get; }
    public Label WinChance { get; }
    public Label OpponentLevel { get; }
    public Label OpponentAgility { get; }
    public Label OpponentStamina { get; }
    public (Label Coins, Label Xp) Won { get; }
    public (Label Coins, Label Xp) Lost { get; }
    public Label WarningText { get; }
    public Picture WarningSign { get; }

    /// <summary>
    /// Active from the start but scaled to nothing, so it appears by growing, unlike the hidden
    /// strip.
    /// </summary>
    private static Picture AddSign(Node signs)
    {
        var sign = signs.Attach(Canvas.InWorld("Warning sign", new Vector2(0.7f)));
        (sign.LocalPosition, sign.LocalScale) = (SignPlace, Vector3.Zero);
        sign.Add(new Billboard());
        return sign.Add(new Picture(Sprites.Warning) { KeepsShape = true });
    }

    private (Label Coins, Label Xp) AddResult(string name, Colour colour, float y)
    {
        // Across the 320 pixels the name takes 8 to 68, the coins 70 to 190 and the experience 196
        // to 316, so a longer name would run into the coins.
        var row = Card.Plate.AddInset(At.Top(0, y, 320, 31));
        row.AddTitle(name, 19, At.Left(38, 0, 60, 28), colour, Anchors.Left);
        return (row.AddAmount(Sprites.Coin, At.Left(130, 0, 120, 27)).Text,
            row.AddAmount(Sprites.Xp, At.Left(256, 0, 120, 27)).Text);
    }
}
