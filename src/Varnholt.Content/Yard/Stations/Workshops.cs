/*
 * Sets up the tyre stock, the ball press and the trophy bench, each from tables, props and pads
 * that YardSite makes. Goods reach a machine's input table through a collector pad, pass through
 * its transformer and land on its output table, which either a feeder pad or the ball stall
 * empties. The tyre stock has a spawner in place of a machine. AddTransformer is the part the
 * press and the bench share, and it ends by drawing the recipe on the machine's sign.
 */
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Processors.Spawners;
using Kestrow.Moldara.Processors.Transformers;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Varnholt.Content.Yard;

/// <summary>The stations that make things.</summary>
internal static class Workshops
{
    /// <summary>
    /// Goes to Table as the layer height, in place of the default 0.3, so it sets how far apart
    /// balls lie upwards, not sideways.
    /// </summary>
    private const float BallSpacing = 0.46f;

    /// <summary>Old tyres keep coming out of a skip.</summary>
    public static void AddTyreStock(this YardSite site)
    {
        var tyre = site.Assets.Tyre;
        var table = site.Table("Tyre stock", YardMap.TyreStock, layers: 2).Counted(tyre);
        // The centres are 1.9 apart and each block is 1.7 wide, which leaves a gap of 0.2.
        var skip = site.Prop("Tyre skip", YardMap.TyreStock - YardMap.ToTable, StationShapes.TyreSkip);
        // One timer does two jobs: it drives the bar on the sign and paces the spawner.
        var timer = table.Node.AddSign("Old Tyres", 2.3f, new Vector2(150, 76)).AddTimerBar(1.2f);
        skip.Child("Chute", Vector3.UnitY).Add(new Spawner
        {
            _definition = new() { SpawningItem = tyre },
            _inventory = table,
            _timer = timer,
        });
        site.Feeder(table, tyre);
    }

    /// <summary>Swallows tyres one by one. Its balls land on a stall that sells them by itself.</summary>
    public static void AddBallPress(this YardSite site)
    {
        var (tyre, ball) = (site.Assets.Tyre, site.Assets.Basketball);
        var input = site.Table("Press input", YardMap.BallPress - YardMap.ToTable, layers: 3).Counted(tyre);
        var output = site.Table("Ball stall", YardMap.BallPress + YardMap.ToTable, layers: 2, BallSpacing).Counted(ball);
        var press = site.Prop("Ball Press", YardMap.BallPress, StationShapes.Press);
        var recipe = new TransformerRuleset { Inputs = [new(tyre, 2)], Outputs = [new(ball, 1)] };
        AddTransformer(press, recipe, input, output, seconds: 1.4f, queue: null);
        // A single tyre, copied under the input's node: half of what the recipe needs for one
        // ball.
        input.Node.Add(new FeedInventoryOneTime { _inventory = input, _item = tyre.Pool.Behaviour.Copy(input.Node) });
        site.Collector(input, "Give", [new(tyre, 0)]);
        site.AddBallStall(output);
    }

    /// <summary>
    /// Lines its inputs up before it starts. It takes them in the recipe's proportion, so its table never jams.
    /// </summary>
    public static void AddTrophyBench(this YardSite site)
    {
        var assets = site.Assets;
        var input = site.Table("Bench input", YardMap.TrophyBench - YardMap.ToTable, layers: 3);
        var output = site.Table("Trophies", YardMap.TrophyBench + YardMap.ToTable, layers: 3, 0.5f).Counted(assets.Trophy);
        var bench = site.Prop("Trophy Bench", YardMap.TrophyBench, StationShapes.Bench);
        var recipe = new TransformerRuleset
        {
            Inputs = [new(assets.Log, 2), new(assets.Stone, 1)],
            Outputs = [new(assets.Trophy, 1)],
        };
        AddTransformer(bench, recipe, input, output, seconds: 2.5f, bench.Child("Queue", new Vector3(0, 0.85f, -0.3f)));
        // The transformer and the pad share one list, so a changed recipe changes both. The table
        // has 2 x 2 x 3 = 12 places, enough for four sets of two logs and a stone; logs taken
        // freely could fill it and shut the stones out.
        site.Collector(input, "Give", recipe.Inputs);
        site.Feeder(output, assets.Trophy);
    }

    private static void AddTransformer(
        Node machine, TransformerRuleset recipe, Inventory input, Inventory output, float seconds, Node? queue)
    {
        var columns = recipe.Inputs.Length + recipe.Outputs.Length;
        // Two columns for the press, three for the bench. The extra 60 holds the arrow's 30 and a
        // margin of 15 at either end.
        var sign = machine.AddSign(machine.Name, 3.3f, new Vector2(columns * Signs.EntryWidth + 60, 116));
        var mouth = machine.Child("Mouth", new Vector3(0, 1.3f, 0.35f));
        var transformer = mouth.Add(new Transformer
        {
            _definition = new() { Ruleset = recipe, JumpHeight = 1.2f, JumpDuration = 0.35f },
            _inputInventory = input,
            _outputInventory = output,
            _transformationPoint = mouth,
            _transformationTimer = sign.AddTimerBar(seconds),
            _collectingForTransformationTimer = machine.Add(new Timer { _duration = 0.6f }),
            _usePreTransformationQueue = queue is not null,
            _transformationQueue = queue,
            _transformationQueueLayout = new RowColumnHeight(2, 2, 1, 0.42f, 0.78f, 0.3f),
        });
        transformer.ItemProduced += mouth.Add(new Particles(Bursts.Dust)).Play;
        AddRecipe(sign, transformer);
    }

    private static void AddRecipe(Box sign, Transformer transformer)
    {
        const float arrowWidth = 30;
        // Measured from the sign's middle. With E for the entry width, the bench's sign is 3E + 60
        // wide, so left is -E - 15. Its inputs stand there and at -15, and the single output
        // mirrors the first at E + 15.
        var left = (Signs.EntryWidth - sign.Size.X) / 2 + 15;
        var inputCount = transformer.Ruleset.Inputs.Length;
        // Half an entry past the last input plus half the arrow's width is the middle of the gap:
        // E / 2 for the bench, then 2 less.
        var arrowX = left + (inputCount - 0.5f) * Signs.EntryWidth + arrowWidth / 2 - 2;
        sign.AddIcon(Sprites.Play, At.Centre(arrowX, 0, 26, 26)).Colour = Palette.Go;
        sign.Add(new TransformerMonitor
        {
            _transformer = transformer,
            _inputs = [.. Enumerable.Range(0, inputCount).Select(i => sign.AddEntry(left + i * Signs.EntryWidth, 0))],
            _outputs = [sign.AddEntry(-left, 0)],
        });
    }
}
