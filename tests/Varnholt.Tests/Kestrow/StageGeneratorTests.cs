/*
 * Checks path search and interceptor repair on small grids, then the grouping of variations into
 * numbered stages. The grid tests draw rows as text, which Holding copies into a generator, and
 * then call one method. The grouping tests must fill allVariations before GenerateStages and read
 * the result from allStages. Only the missing-file test needs a running host.
 */
using Varnholt.Content.Arcade;
using static CharacterType;

namespace Varnholt.Tests.Kestrow;

public sealed class StageGeneratorTests
{
    /// <summary>
    /// An o costs one, a signed number its size, and -1 means that no way leads down. In the second
    /// case the straight way costs 3 + 2 + 1 = 6, with the -3 of the start left out.
    /// </summary>
    [Theory]
    [InlineData(3, ". . o . .", ". . o . .", ". . o . .", ". . o . .")]
    [InlineData(6, ". -3 . . .", ". -3 o . .", ". +2 o . .", ". o o . .")] // The start is free, a gift costs, steps decide.
    [InlineData(5, ". o . . .", ". o o . .", ". X o o .", ". . . o .")]
    [InlineData(-1, ". o . . .", ". . o . .", ". . o . .", ". . o . .")] // No diagonals.
    [InlineData(-1, ". . o . .", ". . X . .", ". . o . .", ". . o . .")]
    public void TheSearchSumsTheCostsOfTheWayWithTheFewestSteps(int cost, string a, string b, string c, string d) =>
        Assert.Equal(cost, Holding(new MatrixGenerator(), a, b, c, d).FindShortestPath());

    [Fact]
    public void DiagonalNeighboursKeepAnInterceptorCompanyInNormalGridsOnly()
    {
        // The upper X has one neighbour by a side and two by a corner, so only the normal grid
        // keeps it. The X in the last row has none and counts in both results.
        string[] rows = [". o . o .", ". . X . .", ". . o . .", ". . . . X"];
        var (normal, battle) = (Holding(new MatrixGenerator(), rows), Holding(new BattleMatrixGenerator(), rows));

        Assert.Equal((1, 2), (normal.FixInterceptorPlacement(), battle.FixInterceptorPlacement()));
        Assert.Equal((Interceptor, new Cell(Normal, 1)), (normal.grid[1, 2].Type, battle.grid[1, 2]));
    }

    /// <summary>
    /// For 250 variations, stages 1 to 9 take 36, stages 10 to 19 take 30, and the remaining 184
    /// make 92 pairs: 111 stages. A thousand variations stop at stage 300, and none at all still
    /// give one empty stage.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(37, 10, 1)]
    [InlineData(250, 111, 2)]
    [InlineData(1000, 300, 2)]
    public void StagesShrinkFromFourArenasToTwoAndKeepTheOrderOfEqualBudgets(int variations, int stages, int inLast)
    {
        var grouper = new StageGenerator();
        grouper.allVariations.AddRange(Enumerable.Range(1, variations).Select(n => Numbered(n, 9 - (n % 3))));
        grouper.GenerateStages();

        Assert.Equal(Enumerable.Range(1, stages), grouper.allStages.Select(stage => stage.StageNumber));
        Assert.Equal(inLast, grouper.allStages[^1].Variations.Count);
        Assert.All(grouper.allStages.SkipLast(1), stage =>
            Assert.Equal(stage.StageNumber switch { < 10 => 4, < 20 => 3, _ => 2 }, stage.Variations.Count));
        var order = grouper.allStages.SelectMany(stage => stage.Variations).Select(v => (v.MovesRequired, v.VariationNumber));
        Assert.Equal(order.Order(), order);
    }

    [Fact]
    public void BattlesPassOverAUsedNumberUnlessItIsTheLast()
    {
        // The second 1, 2 and 3 are passed over; the closing 4 is used too, but nothing follows
        // it, so it gets a stage.
        int[] numbers = [1, 1, 2, 3, 2, 4, 3, 4];
        var grouper = new BattleStagesGenerator { allVariations = [.. numbers.Select(n => Numbered(n, 5))] };
        grouper.GenerateStages();

        Assert.Equal([[1, 2, 3, 4], [4]], grouper.allStages.Select(stage => stage.Variations.ConvertAll(v => v.VariationNumber)));
    }

    [Fact]
    public void WithoutAVariationsFileNoStagesAreWritten()
    {
        using var host = HeadlessHost.WithScene();
        host.ToleratesErrors = true;
        Scenes.Root.Child("Tool").Add(new StageGenerator());
        host.Step();

        Assert.Equal(["Matrix data file not found!"], host.TakeErrors());
        Assert.Null(DataFolder.Read("stages_data.json"));
    }

    private static MatrixData Numbered(int number, int moves) => new() { VariationNumber = number, MovesRequired = moves };

    private static VariationGenerator Holding(VariationGenerator generator, params string[] rows)
    {
        foreach (var cell in GridSketch.Read(0, 0, rows).Grid) generator.grid[cell.Row, cell.Col] = new(cell.Type, cell.Cost);
        return generator;
    }
}
