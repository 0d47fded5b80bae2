/*
 * Walks an avatar through the production yard and checks each station by what is carried, earned
 * and left in the world. One long test runs the chores in sequence in a single yard, and short
 * tests cover the woodpile, starting over and the see-through trees. YardVisit does the walking
 * and gathering, while AssertNoItemIsAstray checks that no item is lost or held twice.
 */
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.LevelGeneration;
using Kestrow.Moldara.Processors.Transformers;
using Kestrow.Moldara.Storage;
using Kestrow.Moldara.Workers;
using Varnholt.Content.Yard;
using static Varnholt.Content.Yard.YardMap;

namespace Varnholt.Tests.Journeys.Yard;

public sealed class YardJourneys : IDisposable
{
    private readonly YardVisit _visit = new();

    private YardAssets Yard => _visit.Yard;

    private HeadlessHost Host => _visit.Host;

    [Fact]
    public void ADayInTheYardWorksEveryStationAndLosesNoItem()
    {
        // Each chore builds on the yard the earlier ones left: the trophies pay for the pickaxe,
        // and the pickaxe is needed for the crystal. Moving one breaks those after it.
        Action[] chores =
        [
            FailAtTheCrystalWithTheHatchet, MakeAndSellTwoTrophies, BuyThePickaxe, MineAndSellTheCrystal, PressBallsByHand,
            LeaveThePressToAWorker, PayBothPads, LeaveTheTrailByEachPortal, ComeBackAnotherDay,
        ];
        foreach (var chore in chores)
        {
            chore();
            // Checked after each chore, so that a lost item is noticed at the chore that lost it.
            AssertNoItemIsAstray();
        }
    }

    [Fact]
    public void TheWoodpileBuysOneBundleAfterAnother()
    {
        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.Gather(Trees[1], Yard.Log, 4);
        _visit.WalkTo(FirewoodPad);
        Host.Play(5);

        // Eight logs go and two bundles are paid for, which makes four logs a bundle.
        Assert.Equal((0, 2 * YardAssets.BundleValue), (_visit.Carried(Yard.Log), _visit.Coins));
        AssertNoItemIsAstray();
    }

    [Fact]
    public void TheSpaceKeyStartsTheYardOver()
    {
        _visit.GoTo(WorkersHut + ToPad);
        // The hired worker marks the old yard: it must be gone once the yard has started over.
        _visit.Game.Tap("Hire");
        Assert.NotNull(Scenes.Find<WorkerMover>());

        Host.PressKey(Key.Space);
        Host.Step(2);
        Assert.Null(Scenes.Find<WorkerMover>());
        Assert.Equal(0, Vector3.Distance(_visit.Avatar.Position, Vector3.Zero), 0.1f);
    }

    [Fact]
    public void ATreeIsSeeThroughOnlyWhileTheAvatarStandsBehindIt()
    {
        var tree = Scenes.FindAll<GatherableSource>().Single(source => source.Node.Position == Trees[0]);
        var view = tree._visualTransform.Require<MeshView>();
        _visit.Approach(Trees[0]);
        Host.Play(0.3f);
        Assert.InRange(view.Material.Alpha, 0.1f, 0.5f);

        _visit.StepBack();
        Host.Play(0.3f);
        // The very same shared material must return; a copy with full alpha would not pass.
        Assert.Same(Material.Plain, view.Material);
    }

    public void Dispose() => _visit.Dispose();

    /// <summary>
    /// Tells the two machines apart by their queue: the trophy bench has one and the ball press has
    /// none. Single throws unless exactly one machine matches.
    /// </summary>
    private static Transformer Machine(bool withQueue) =>
        Scenes.FindAll<Transformer>().Single(machine => machine._usePreTransformationQueue == withQueue);

    private void FailAtTheCrystalWithTheHatchet()
    {
        _visit.Approach(Crystal);
        // Long enough for work to begin if it could; no tool may appear without the pickaxe.
        Host.Play(5);
        Assert.Null(Scenes.Find<GatheringTool>());
        Assert.True(_visit.Game.Shows("Needs pickaxe"));
        _visit.StepBack();
    }

    private void MakeAndSellTwoTrophies()
    {
        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.Gather(Rocks[0], Yard.Stone, 3);

        // Goods are handed in at the table on one side of the bench, and the trophies are
        // collected at the other. Four logs and three stones make two trophies.
        _visit.GoTo(TrophyBench - ToTable + ToPad);
        Host.Play(2);
        Assert.Equal((0, 0), (_visit.Carried(Yard.Log), _visit.Carried(Yard.Stone)));
        _visit.WalkTo(TrophyBench + ToTable + ToPad);
        Host.PlayUntil(() => _visit.Carried(Yard.Trophy) == 2, 15);

        _visit.GoTo(Market + ToPad);
        Host.Play(4);
        Assert.Equal(2 * Yard.Trophy.SellValue, _visit.Coins);
    }

    private void BuyThePickaxe()
    {
        _visit.GoTo(ToolChest + ToPad);
        _visit.Game.Tap("30");
        // The two trophies just sold cover the price exactly. The crystal chore relies on this
        // zero when it compares the whole purse with three gems.
        Assert.Equal(0, _visit.Coins);
    }

    private void MineAndSellTheCrystal()
    {
        _visit.Gather(Crystal, Yard.Gem, 3);
        Assert.False(Scenes.FindAll<GatherableSource>().Exists(source => source.GatherableDefinition == Yard.Crystal));
        Assert.Null(Scenes.Find<GatheringTool>());

        _visit.GoTo(Market + ToPad);
        Host.Play(4);
        Assert.Equal(3 * Yard.Gem.SellValue, _visit.Coins);
    }

    // The press starts with one tyre, so an odd load leaves none over.
    private void PressBallsByHand()
    {
        // The purse still holds the gem money, so only the gain is compared.
        var before = _visit.Coins;
        _visit.GoTo(TyreStock + ToPad);
        Host.PlayUntil(() => _visit.Carried(Yard.Tyre) == 9, 10);
        _visit.GoTo(BallPress - ToTable + ToPad);
        Host.Play(25);
        // Nine tyres carried and the one in the press make ten; at two a ball that is five balls.
        Assert.Equal(before + 5 * Yard.Basketball.SellValue, _visit.Coins);
    }

    private void LeaveThePressToAWorker()
    {
        var (before, balls) = (_visit.Coins, 0);
        // Counts from here on, so the balls pressed by hand are left out, just as before leaves
        // out their money.
        Machine(withQueue: false).ItemProduced += () => balls++;
        _visit.GoTo(WorkersHut + ToPad);
        _visit.Game.Tap("Hire");
        Host.Play(90);
        Assert.InRange(balls, 18, 40);
        // Coins gained divided by the price gives the balls sold. Up to three may still be on
        // their way to the buyer when time runs out.
        Assert.InRange(balls - (_visit.Coins - before) / Yard.Basketball.SellValue, 0, 3);
    }

    private void PayBothPads()
    {
        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.Gather(Rocks[0], Yard.Stone, 3);
        _visit.GoTo(StonePad);
        Host.Play(2);
        _visit.GoTo(LogPad);
        Host.Play(2);
        // The stone pad takes all three stones and the log pad all four logs, but the log pad
        // wants six, so the gate stays shut.
        Assert.Equal((0, 0), (_visit.Carried(Yard.Log), _visit.Carried(Yard.Stone)));

        _visit.GoTo(Gate - Vector3.UnitZ);
        // Steer fails a walk that takes too long, so this push against the shut gate ends by the
        // clock instead.
        var giveUpAt = Clock.Now + 1;
        _visit.Steer(Entrance, () => Clock.Now > giveUpAt);
        Assert.True(_visit.Avatar.Position.Z < Gate.Z, "The gate opened with two logs still to pay.");

        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.GoTo(LogPad);
        Host.Play(2);
        // Two of the four new logs complete the six, and the other two stay with the avatar.
        Assert.Equal(2, _visit.Carried(Yard.Log));
    }

    private void LeaveTheTrailByEachPortal()
    {
        _visit.GoTo(Entrance);
        Assert.Equal(ContentTiles + 3, Scenes.FindAll<Tile>().Count);
        // The tiles vanish when the trail is left, which serves as the sign that the portal
        // worked. This portal leaves the avatar near itself, whereas the one at the trail's end
        // brings it back to the middle of the yard.
        _visit.Steer(BackPortal, () => Scenes.Find<Tile>() is null);
        Assert.InRange(Vector3.Distance(_visit.Avatar.Position, BackPortal), 0, 1.2f);

        _visit.GoTo(Entrance);
        Assert.Equal(ContentTiles + 1, Scenes.FindAll<Group>().Count);
        _visit.Steer(TrailEnd, () => Scenes.Find<Tile>() is null);
        Assert.InRange(_visit.Avatar.Position.Length(), 0, 0.5f);
        Assert.Null(Scenes.Find<Portal>());
    }

    private void ComeBackAnotherDay()
    {
        var coins = _visit.Coins;
        _visit.Game.Restart().WaitForScene(ProductionYard.Name);
        // At most one more ball may be paid for around the restart.
        Assert.InRange(_visit.Coins - coins, 0, Yard.Basketball.SellValue);
        // Shows that the crystal has grown back and that the pickaxe is still owned, since
        // gathering fails without it.
        _visit.Gather(Crystal, Yard.Gem, 3);

        var player = _visit.Game.Assets;
        Assert.Equal((3, 0), (player.Stars.RuntimeValue, player.Gold.RuntimeValue.Number));
        Assert.Equal(Vector3.Zero, player.PlayerPosition.RuntimeValue);
    }

    // Whatever is out of its pool comes to rest in an inventory or in the bench's queue, and is in only one.
    private void AssertNoItemIsAstray()
    {
        var queue = Machine(withQueue: true)._transformationQueue;
        // Items may be in flight, so the check repeats for up to ten seconds. Equal counts alone
        // would miss one item held twice while another is held nowhere; looking up each item in
        // the list rules that out.
        Host.PlayUntil(
            () =>
            {
                var held = Scenes.FindAll<Inventory>().SelectMany(YardVisit.ItemsOf).ToList();
                var inTheWorld = Scenes.FindAll<Item>().FindAll(item => item.Node.Parent != queue);
                return held.Count == inTheWorld.Count && inTheWorld.TrueForAll(held.Contains);
            },
            10,
            "every item is in one inventory");
    }
}
