/*
 * Runs the stage tool scene and checks the data it writes and the previews it shows.
 * ReadVariations loads a matrix file with its stage file, asserts the rules that normal and battle
 * data share, and returns the grids for the rules in which they differ. The preview checks then
 * match figures in the scene to grid slots by their position.
 */
using Varnholt.Playtest;
using static CharacterType;

namespace Varnholt.Tests.Journeys.Arcade;

public sealed class StageToolsJourneys
{
    [Fact]
    public void TheToolSceneWritesFourFilesFillsItsSlotsAndShowsItsPreviews()
    {
        using var play = new Playthrough("StageTools");
        play.WaitForScene("StageTools").Host.Play(1);

        var normal = ReadVariations("matrix_data.json", "stages_data.json");
        Assert.All(normal, variation => Assert.All(Filled(variation).Take(6), cell => Assert.Equal(Normal, cell.Type)));
        // Prices sorts by type and then by cost, so the expected pairs have to be listed in that
        // order.
        Assert.Equal(
            [(Normal, 1), (Addition, 1), (Addition, 2), (Subtraction, 1), (Subtraction, 2), (Subtraction, 3), (Interceptor, 999)],
            Prices(normal));

        var battle = ReadVariations("battle_matrix_data.json", "battle_stages_data.json");
        Assert.All(battle, variation =>
            Assert.Equal(4, Filled(variation).CountBy(cell => cell.Row).Count(row => row.Value >= 3)));
        Assert.Equal(2, battle.Max(variation => variation.Grid.Count(cell => cell.Type == Interceptor)));
        Assert.Equal(
            [(Normal, 1), (Addition, 1), (Addition, 2), (Addition, 3), (Subtraction, 2), (Subtraction, 3), (Interceptor, 999)],
            Prices(battle));

        AssertSlotsAreFilled(Scenes.FindAll<BotScript>());
        play.Tap("Cells");
        AssertSlotsAreFilled(Scenes.FindAll<DefendCell>().ConvertAll(cell => cell.Figure));

        play.Tap("Battle");
        // Stepping back from the first battle variation wraps round to number 250, which is why
        // the last grid is compared below.
        play.Tap("Previous");
        Assert.True(play.Shows("Variation 250 of 250"));
        // Interceptors are left out of the expected list. The rest must match in grid order, by
        // slot and by cost.
        Assert.Equal(
            Filled(battle[^1]).Where(cell => cell.Type != Interceptor).Select(cell => ((cell.Row, cell.Col), cell.Cost)),
            Scenes.FindAll<BotScript>().Select(figure => (SlotUnder(figure.Node.Position), figure.cost)));
    }

    private static void AssertSlotsAreFilled(List<BotScript> figures)
    {
        var slots = figures.ConvertAll(figure => SlotUnder(figure.Node.Position));
        Assert.Distinct(slots);
        // CountBy keeps the order in which rows first appear. The outer rows can hold three at
        // most, since their corner slots stay empty.
        Assert.True(slots.CountBy(slot => slot.Row).Select(row => row.Value).ToList() is [3, 3 or 4, 3 or 4, 3]);
        Assert.Contains(figures, figure => figure.MovesChange != -1);
        Assert.All(figures, figure => Assert.Single(figure.hairs, hair => hair.Node.IsActive));
    }

    private static List<MatrixData> ReadVariations(string file, string stagesFile)
    {
        var variations = StageJson.Read<MatrixList>(DataFolder.Read(file)!).Matrices;
        Assert.Equal(Enumerable.Range(1, 250), variations.Select(variation => variation.VariationNumber));
        // Each variation allows one or two moves more than its minimum, and both margins must
        // occur.
        Assert.Equal([1, 2], variations.Select(v => v.MovesRequired - v.MinMovesRequired).Distinct().Order());
        Assert.Equal(6, variations.Max(variation => variation.MinMovesRequired));
        // These are the four corners of the grid, which has rows 0 to 3 and columns 0 to 4.
        Assert.DoesNotContain(variations.SelectMany(Filled), cell => cell is { Row: 0 or 3, Col: 0 or 4 });
        Assert.Equal(111, StageJson.Read<StageList>(DataFolder.Read(stagesFile)!).Stages.Count);
        return variations;
    }

    private static IEnumerable<CellData> Filled(MatrixData variation) => variation.Grid.Where(cell => cell.Type != None);

    private static IEnumerable<(CharacterType, int)> Prices(List<MatrixData> variations) =>
        variations.SelectMany(Filled).Select(cell => (cell.Type, cell.Cost)).Distinct().Order();

    /// <summary>
    /// Tries all 20 slots, so i = 13 is row 2, column 3. A figure may stand up to 0.35 from the
    /// slot's centre along X and Z but must be exactly level with it. No match, or two, fails the
    /// assertion.
    /// </summary>
    private static (int Row, int Col) SlotUnder(Vector3 place) => Assert.Single(
        Enumerable.Range(0, 20).Select(i => (Row: i / 5, Col: i % 5)),
        slot => Vector3.Abs(place - StageGrid.Position(slot.Row, slot.Col)) is { X: <= 0.35f, Y: 0, Z: <= 0.35f });
}
