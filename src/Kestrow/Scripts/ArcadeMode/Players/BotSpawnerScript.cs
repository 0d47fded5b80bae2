/// <summary>Fills an arena at random from rows of slots, as an alternative to a stage table.</summary>
public sealed class BotSpawnerScript : Component
{
    private const int FewestInRow = 3;
    private const int MostInRow = 4;
    private const float Nudge = 0.35f;
    private const float NudgeSeconds = 0.1f;

    public required Node botParent { get; init; }

    /// <summary>Holds the rows, which hold their slots. A slot's first child is a figure or a defend cell.</summary>
    public required Node spawnPositions { get; init; }

    protected override void OnStart() => Run(Spawn());

    // Of ten figures, three give a move back and one costs two.
    private static void RollPrice(BotScript figure)
    {
        var roll = Dice.Whole(0, 10);
        if (roll <= 2) figure.TakeCostOf(CharacterType.Addition, 1);
        else if (roll == 3) figure.TakeCostOf(CharacterType.Subtraction, 2);
    }

    private IEnumerator<Wait> Spawn()
    {
        yield return Wait.EndOfFrame;
        var rows = spawnPositions.Children;
        foreach (var row in rows)
        {
            var count = row == rows[0] || row == rows[^1] ? FewestInRow : Dice.Whole(FewestInRow, MostInRow + 1);
            for (var i = 0; i < count && row.Children.Count > 0; i++)
            {
                PlaceFrom(Dice.Pick(row.Children));

                // The slot is gone by the next pick.
                yield return Wait.EndOfFrame;
            }
        }
    }

    private void PlaceFrom(Node slot)
    {
        var place = slot.Position + new Vector3(Dice.Between(-Nudge, Nudge), 0, Dice.Between(-Nudge, Nudge));
        var figure = slot.Children[0];
        RollPrice(figure.Get<BotScript>() ?? figure.Children[1].Require<BotScript>());
        figure.SetParent(botParent);
        figure.MoveTo(place, NudgeSeconds);
        slot.Destroy();
    }
}
