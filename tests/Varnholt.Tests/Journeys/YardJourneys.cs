/*
 * Covers the production yard in four separate tests, each in a yard of its own: trophies and the
 * pickaxe, the crystal, the ball press with its worker, and the gate with its trail. YardVisit
 * steers the avatar and gathers goods, and the tests compare what is carried and earned with what
 * the stations should take and give. Each ends with or includes a look at the world itself, such
 * as the item count in AssertNoItemIsAstray.
 */
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.LevelGeneration;
using Kestrow.Moldara.Processors.Transformers;
using Kestrow.Moldara.Storage;
using Kestrow.Moldara.Workers;
using Varnholt.Content.Yard;
using static Varnholt.Content.Yard.YardMap;

namespace Varnholt.Tests.Journeys;

public sealed class YardJourneys : IDisposable
{
    private readonly YardVisit _visit = new();

    private YardAssets Yard => _visit.Yard;

    private HeadlessHost Host => _visit.Host;

    [Fact]
    public void Gathered_goods_become_trophies_that_buy_the_pickaxe_for_good()
    {
        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.Gather(Rocks[0], Yard.Stone, 3);

        _visit.GoTo(TrophyBench - ToTable + ToPad);
        Host.Play(2);
        // Both goods must be used up: four logs and three stones are just what two trophies take.
        Assert.Equal((0, 0), (_visit.Carried(Yard.Log), _visit.Carried(Yard.Stone)));
        _visit.WalkTo(TrophyBench + ToTable + ToPad);
        Host.PlayUntil(() => _visit.Carried(Yard.Trophy) == 2, 15);

        _visit.GoTo(Market + ToPad);
        Host.Play(4);
        Assert.Equal(2 * Yard.Trophy.SellValue, _visit.Coins);

        _visit.GoTo(ToolChest + ToPad);
        _visit.Game.Tap("30");
        // The two trophies pay the price to the coin.
        Assert.Equal(0, _visit.Coins);
        AssertNoItemIsAstray();

        _visit.Game.Restart().WaitForScene(ProductionYard.Name);
        Assert.Equal(0, _visit.Coins);
        // After the restart the money is still spent and the pickaxe still owned, so both sides of
        // the purchase were saved.
        Assert.Equal([Yard.Hatchet, Yard.Pickaxe], Yard.Tools.AvailableObjects);
        var player = _visit.Game.Assets;
        Assert.Equal((3, 0), (player.Stars.RuntimeValue, player.Gold.RuntimeValue.Number));
        Assert.Equal(Vector3.Zero, player.PlayerPosition.RuntimeValue);
    }

    [Fact]
    public void A_crystal_needs_the_pickaxe_and_yields_all_its_gems_as_it_goes()
    {
        // Stands just north of the crystal, near enough to work it, so that only the missing tool
        // holds the work back.
        _visit.GoTo(Crystal with { Z = -6.2f });
        Host.Play(5);
        Assert.Null(Scenes.Find<GatheringTool>());

        // Hands over the pickaxe without a purchase. The avatar does not move, so work must begin
        // where it stands.
        Yard.OwnedTools.AddElement(Yard.Pickaxe.DatabaseIndex);
        Host.Play(5);
        // The gems are counted twice, as items carried and in the variable that belongs to their
        // kind, and the two must agree.
        Assert.Equal((3, 3), (_visit.Carried(Yard.Gem), Yard.Gem.Variable!.RuntimeValue));
        Assert.Null(Scenes.Find<GatheringTool>());
        Assert.DoesNotContain(Scenes.FindAll<GatherableSource>(), source => source.GatherableDefinition == Yard.Crystal);

        _visit.GoTo(Market + ToPad);
        Host.Play(4);
        // Three gems at ten coins each.
        Assert.Equal(30, _visit.Coins);
        AssertNoItemIsAstray();
    }

    [Fact]
    public void Tyres_are_pressed_into_balls_by_hand_and_then_by_a_worker_alone()
    {
        _visit.GoTo(TyreStock + ToPad);
        Host.PlayUntil(() => _visit.Carried(Yard.Tyre) == 3, 10);
        _visit.GoTo(BallPress - ToTable + ToPad);
        Host.Play(15);
        // The press has one tyre to begin with, so three more make four, enough for two balls.
        Assert.Equal(2 * Yard.Basketball.SellValue, _visit.Coins);

        _visit.GoTo(WorkersHut + ToPad);
        _visit.Game.Tap("Hire");
        // Starts at two because the balls pressed by hand came before the event was subscribed to,
        // while their price is already among the coins.
        var balls = 2;
        Scenes.FindAll<Transformer>().Single(machine => !machine._usePreTransformationQueue).ItemProduced += () => balls++;
        Host.Play(90);
        Assert.InRange(balls, 20, 40);
        // The difference is the balls made but not yet sold, and a few may be under way at any
        // moment.
        Assert.InRange(balls - _visit.Coins / Yard.Basketball.SellValue, 0, 3);

        Host.PressKey(Key.Space);
        Host.Step(2);
        Assert.Null(Scenes.Find<WorkerMover>());
        Assert.Equal(0, Vector3.Distance(_visit.Avatar.Position, Vector3.Zero), 0.1f);
    }

    [Fact]
    public void Both_pads_open_the_gate_to_a_trail_that_either_portal_leaves()
    {
        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.Gather(Rocks[0], Yard.Stone, 3);
        _visit.GoTo(StonePad);
        Host.Play(2);
        _visit.GoTo(LogPad);
        Host.Play(2);
        // The logs are gone but the pad is not yet paid: it takes six, four now and two of the
        // next four.
        Assert.Equal((0, 0), (_visit.Carried(Yard.Log), _visit.Carried(Yard.Stone)));
        _visit.GoTo(Gate - Vector3.UnitZ);
        // Pushes at the gate for one second and then gives up, since arriving is not expected and
        // Steer would otherwise fail as stuck.
        var giveUpAt = Clock.Now + 1;
        _visit.Steer(Entrance, () => Clock.Now > giveUpAt);
        Assert.True(_visit.Avatar.Position.Z < Gate.Z);

        _visit.Gather(Trees[0], Yard.Log, 4);
        _visit.GoTo(LogPad);
        Host.Play(2);
        Assert.Equal(2, _visit.Carried(Yard.Log));

        _visit.GoTo(Entrance);
        Assert.Equal(ContentTiles + 3, Scenes.FindAll<Tile>().Count);
        // Leaving takes the trail's tiles away, so their absence ends the walk. The avatar comes
        // out beside this portal, but the far one returns it to the middle of the yard.
        _visit.Steer(BackPortal, () => Scenes.Find<Tile>() is null);
        Assert.InRange(Vector3.Distance(_visit.Avatar.Position, BackPortal), 0, 1.2f);

        _visit.GoTo(Entrance);
        Assert.Equal(ContentTiles + 1, Scenes.FindAll<Group>().Count);
        _visit.Steer(TrailEnd, () => Scenes.Find<Tile>() is null);
        Assert.InRange(_visit.Avatar.Position.Length(), 0, 0.5f);
        Assert.Null(Scenes.Find<Portal>());
        AssertNoItemIsAstray();
    }

    public void Dispose() => _visit.Dispose();

    // Whatever is out of its pool is in an inventory, or waits in the bench's queue.
    private void AssertNoItemIsAstray()
    {
        // Gives items in flight time to land, as the count below is made only once.
        Host.Play(2);
        var inventories = Scenes.FindAll<Inventory>();
        var queue = Scenes.FindAll<Transformer>().Single(machine => machine._usePreTransformationQueue)._transformationQueue;
        // Items waiting in the bench's queue belong to no inventory and are left out. The rest are
        // compared kind by kind, so a missing log cannot be hidden by an extra stone.
        foreach (var kind in Scenes.FindAll<Item>().Where(item => item.Node.Parent != queue).GroupBy(item => item.Definition))
            Assert.Equal(kind.Count(), inventories.Sum(inventory => YardVisit.Count(inventory, kind.Key)));
    }
}
