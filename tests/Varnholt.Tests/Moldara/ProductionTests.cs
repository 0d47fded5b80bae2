/*
 * Tests the goods chain piece by piece: stacks, pools, collecting pads, monitors, drops, tool
 * sales, level building and workers. Most tests assemble a component by hand from plain nodes, let
 * the host play long enough for its tweens and timers, and then look at positions or counts. Yard
 * log and stone serve as two kinds that share the visible stack, while the gem goes into the
 * pocket.
 */
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.LevelGeneration;
using Kestrow.Moldara.Processors.Transformers;
using Kestrow.Moldara.Storage;
using Kestrow.Moldara.Workers;
using Varnholt.Content.Pieces;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Varnholt.Tests.Moldara;

public sealed class ProductionTests : KitScene
{
    /// <summary>
    /// Two rows along Z, three columns along X and two layers, one unit apart: six items to a
    /// layer.
    /// </summary>
    private static readonly RowColumnHeight Layout = new(2, 3, 2, 1, 1, 1);

    private ItemDefinition A => Assets.Yard.Log;

    private ItemDefinition B => Assets.Yard.Stone;

    [Fact]
    public void AStackFillsLayerByLayerAndClosesItsGaps()
    {
        var table = Scenes.Root.Child("Table").AddInventory(Vector3.Zero, Layout);
        var items = Enumerable.Range(0, 8).Select(_ => A.Pool.Get()).ToList();
        items.ForEach(table.Add);
        Host.Play(0.5f);
        // Without item 1 the later ones move up one slot. Item 3 takes the third place, item 4
        // opens the second row, and item 7 becomes the seventh, the first of the upper layer.
        table.Remove(items[1]);
        Host.Play(0.2f);

        Vector3[] slots = [new(-1, 0, -0.5f), new(1, 0, -0.5f), new(-1, 0, 0.5f), new(-1, 1, -0.5f)];
        Assert.Equal(slots, ((int[])[0, 3, 4, 7]).Select(index => items[index].Node.Position));
    }

    [Fact]
    public void StackAndPocketFillApartAndARandomLossIsNotCounted()
    {
        var (bag, gem) = (Scenes.Root.Child("Bag").AddInventory(Vector3.Zero, Layout, pocketSize: 1), Assets.Yard.Gem);
        bag.Node.Add(new InventoryRegisterer { _inventory = bag });
        // One visible slot and one pocket slot remain. The log fills the first, so stone is
        // refused while the gem still fits, and only both together make the bag full.
        bag.SetVisibleCapacity(new RowColumnHeight(1, 1, 1, 0, 0, 0));
        bag.Add(A.Pool.Get());
        Assert.Equal((false, true, false), (bag.CanAdd(B), bag.CanAdd(gem), bag.IsFull));
        bag.Add(gem.Pool.Get());
        Assert.True(bag.IsFull);

        // Taking the gem from the pocket lowers its variable to 0. The random removal takes the
        // log, yet its variable stays at 1; the second attempt finds the bag empty.
        Assert.True(bag.TryRemoveLastInvisibleItem(out _));
        Assert.True(bag.TryRemoveRandomItem(out _));
        Assert.False(bag.TryRemoveRandomItem(out _));
        Assert.Equal((1, 0), (A.Variable!.RuntimeValue, gem.Variable!.RuntimeValue));
    }

    [Fact]
    public void APoolKeepsOneMoreThanItsSizeAndRestoresTheScale()
    {
        // Of MaxSize + 5 items, MaxSize + 1 are kept and the last 4 destroyed. The first one
        // released is also the first handed out again.
        var items = Enumerable.Range(0, A.Pool.MaxSize + 5).Select(_ => A.Pool.Get()).ToList();
        // The item goes back to the pool in the middle of shrinking. Playing on for half a second
        // would reveal a tween that outlived the release and still changed the scale.
        TweenHelper.ScaleDownSlowlyInBack(items[0].Node, 1);
        Host.Play(0.9f);
        items.ForEach(item => item.ReleaseToPool());
        Host.Play(0.5f);

        Assert.Equal(4, items.Count(item => item.IsDestroyed));
        Assert.Same(items[0], A.Pool.Get());
        Assert.Equal(Vector3.One, items[0].Node.LocalScale);
    }

    /// <summary>
    /// The load alternates between the kinds, so the expected text shows the order of taking and
    /// not that of the stack. A quota of zero does not shut a kind out: all three B arrive. With a
    /// quota of one for B, five of the six items arrive.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "AAABBB")]
    [InlineData(2, 1, "AABAB")]
    public void ACollectorTakesEachKindUpToItsQuota(int quotaOfA, int quotaOfB, string taken)
    {
        foreach (var kind in (ItemDefinition[])[A, B, A, B, A, B]) Avatar.Inventory.Add(kind.Pool.Get());
        var table = Scenes.Root.Child("Table").AddInventory(Vector3.Zero, Layout);
        var pad = Scenes.Root.Child("Pad");
        pad.Add(new BallCollider(1) { IsTrigger = true });
        pad.Add(new InventoryCollectorTriggerArea
        {
            _itemsToCollect = [new(A, quotaOfA), new(B, quotaOfB)],
            _collectingIntervalTimer = pad.Add(new Timer()),
            _outputInventory = table,
        });
        Host.Play(3);

        Assert.Equal(taken, string.Concat(table._inventoryVisible.Items.Select(item => item.Definition == A ? 'A' : 'B')));
    }

    [Fact]
    public void AMonitorShortOfFieldsSaysSoOnceAndShowsWhatItCan()
    {
        var machine = Scenes.Root.Child("Machine");
        var table = machine.AddInventory(Vector3.Zero, Layout);
        var transformer = machine.Add(new Transformer
        {
            _definition = new()
            {
                Ruleset = new() { Inputs = [new(A, 2), new(B, 1)], Outputs = [] },
                JumpHeight = 1,
                JumpDuration = 1,
            },
            _inputInventory = table,
            _outputInventory = table,
            _transformationPoint = machine,
            _transformationTimer = new Timer(),
            _collectingForTransformationTimer = new Timer(),
        });
        var entry = new MonitorEntrySpriteText { _image = new Picture(), _text = new Label() };
        machine.Add(new TransformerMonitor { _transformer = transformer, _inputs = [entry], _outputs = [] });
        Assert.StartsWith("Not enough text fields", Assert.Single(Host.TakeErrors()), StringComparison.Ordinal);

        table.Add(A.Pool.Get());
        table.Add(B.Pool.Get());
        Host.Play(1);
        Assert.Equal("1", entry._text.Text);
        table.Add(A.Pool.Get());
        Host.Play(1);
        Assert.Equal("2", entry._text.Text);
    }

    /// <summary>
    /// The steps add up to thresholds at 3, 6 and 10, which drop 1, 2 and 5 items. From 2 to 7 two
    /// are crossed, giving 1 + 2 = 3. Starting exactly at 3 does not drop that step again, and 0 to
    /// 10 gives all 8.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 3)]
    [InlineData(3, 5, 0)]
    [InlineData(0, 10, 8)]
    public void EveryThresholdCrossedDropsItsItems(int from, int to, int drops)
    {
        var stairs = new HitPointThreshold { _value = [new(3, 1), new(3, 2), new(4, 5)] };
        stairs.Initialize();

        Assert.Equal((drops, 10), (stairs.GetOutputCount(from, to), stairs.GetMaxHitPoint));
    }

    [Fact]
    public void AnOwnedToolIsNotSoldAgain()
    {
        var yard = Assets.Yard;
        Scenes.Root.Child("Camera").Add(new Camera());
        var seller = Scenes.Root.Add(new GatheringToolSeller
        {
            _money = yard.Coins,
            _floatingTextResourceAnimator = yard.FloatingText,
            _toolList = yard.OwnedTools,
            _gatheringToolDefinition = yard.Pickaxe,
            _price = 30,
        });
        // Two purchases at 30 would leave 40; the 70 shows that the second took nothing.
        yard.Coins.RuntimeValue = 100;
        seller.Buy();
        seller.Buy();

        Assert.Equal(70, yard.Coins.RuntimeValue);
    }

    /// <summary>
    /// A budget of 8 over 4 tiles is 2 for each, and the hard group stands at index 2, so all four
    /// tiles get it. Without a budget none does.
    /// </summary>
    [Theory]
    [InlineData(8, 4)]
    [InlineData(0, 0)]
    public void TheHardestGroupsComeOnlyWhileTheBudgetCoversEveryTile(int budget, int hardest)
    {
        var definition = new LevelGeneratorDefinition
        {
            _spawnableGroups = [GroupOf("easy"), GroupOf("fair"), GroupOf("hard")],
            levelEndGroup = GroupOf("end"),
            _tile = new(() =>
            {
                var tile = new Node();
                return tile.Add(new Tile
                {
                    _spawnRange = default,
                    _centerPoint = tile,
                    _endPoint = tile.Child("End", Vector3.UnitZ),
                });
            }),
        };
        new LevelGenerator { _data = [definition], _townPortal = new(() => new Node().Add(new Portal())) }
            .Generate(0, budget, 4, Vector3.Zero, Vector3.Zero, Hud);

        var groups = Scenes.FindAll<Group>();
        Assert.Equal(hardest, groups.Count(group => group.Node.Name == "hard"));
        Assert.Equal(("end", 5), (groups[^1].Node.Name, groups[^1].Node.Position.Z));

        // Naming the node is what lets the test tell groups apart, as the components themselves
        // are alike.
        static SpawnableGroup GroupOf(string name) => new(new Template<Group>(() => new Node(name).Add(new Group())));
    }

    [Fact]
    public void WorkersPauseAndResumeAndThoseOfAnEarlierSceneAreLeftAlone()
    {
        // The manager belongs to no scene and so outlives the load below, together with whatever
        // it remembers of its first worker.
        var manager = new WorkerManager
        {
            workerMoverPrefab = new(() =>
            {
                var node = new Node();
                return node.Add(new WorkerMover { _walkAgent = node.Add(new Walker()) });
            }),
        };
        var load = new Vector3(4, 0, 0);
        manager.AssignEmployee(load, Vector3.Zero, 2, 2, Vector3.Zero);
        var departed = Scenes.Find<WorkerMover>()!;
        Scenes.Load(Scenes.ActiveName);
        Host.Step();
        manager.AssignEmployee(load, Vector3.Zero, 2, 2, Vector3.Zero);
        var worker = Scenes.Find<WorkerMover>()!;

        manager.PauseAll();
        Host.Play(3);
        // After three paused seconds the worker has not moved, and the worker of the replaced
        // scene is still enabled, so PauseAll did not touch it.
        Assert.Equal((Vector3.Zero, true), (worker.Node.Position, departed.IsEnabled));
        manager.ResumeAll();
        Host.Play(2.5f);
        Assert.True(worker.Interactable);
        Assert.Equal(0, Vector3.Distance(load, worker.Node.Position), 0.1f);
    }
}
