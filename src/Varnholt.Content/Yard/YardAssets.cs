/*
 * Defines what the yard's stations work with: the goods and their sell values, the sources that
 * drop them and the tools that gather from those sources. The coins, the list of owned tools and
 * the floating text come from GameAssets, so they are shared with whoever else holds that object.
 * Everything else is made anew for each instance. Sources refer to items, tools refer to sources,
 * and the lookup joins the tools to the list of owned ones.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.TweenFeedbacks;
using Varnholt.Content.Audio;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Yard;

/// <summary>The yard's data assets and balance. It shares none of the player's gold, stars or position.</summary>
public sealed class YardAssets
{
    public const int PickaxePrice = 30;
    public const int LogsInBundle = 4;
    /// <summary>
    /// A bundle of four logs is worth 6, against 4 for the same logs at their own sell value of 1.
    /// </summary>
    public const int BundleValue = 6;

    /// <summary>
    /// Property initialisers run before this body, so the items exist when the sources ask for
    /// their pools. The order within the body matters too: Coins before the coin flight, sources
    /// before the tools that list them, tools before the lookup.
    /// </summary>
    public YardAssets(GameAssets game)
    {
        (Coins, OwnedTools, FloatingText) = (game.YardCoins, game.YardTools, game.FloatingText);
        CoinFlight = Flights.Of(Sprites.Coin, Sounds.Coin, whole: Coins);
        Tree = Source(Log, new(10, 0), new(10, 1), new(10, 1), new(10, 2));
        Rock = Source(Stone, new(20, 1), new(20, 2));
        Crystal = Source(Gem, new(20, 1), new(40, 2));

        Hatchet = new GatheringToolDefinition
        {
            gatheringToolType = new() { TypeName = nameof(Hatchet), _interactionAnimationId = FigureStates.Chop },
            _gatheringToolPrefab = Tool(GoodsShapes.Hatchet),
            _tier = 1,
            _useInterval = 0.7f,
            _gatherables = [Tree, Rock],
        };
        // Of the two tools this one alone lists Crystal. The type's name follows the property
        // through nameof, so renaming the property renames the type.
        Pickaxe = new GatheringToolDefinition
        {
            gatheringToolType = new() { TypeName = nameof(Pickaxe), _interactionAnimationId = FigureStates.Mine },
            _toolSprite = Sprites.Pickaxe,
            _gatheringToolPrefab = Tool(GoodsShapes.Pickaxe),
            _tier = 2,
            _baseDamage = 20,
            _useInterval = 0.55f,
            _gatherables = [Tree, Rock, Crystal],
        };
        // A further tool has to join this array as well, or the lookup is not given it.
        Tools = new GatheringToolDefinitionLookup(new GatheringToolDatabase { _objects = [Hatchet, Pickaxe] }, OwnedTools);
    }

    public IntVariable Coins { get; }

    public UniqueIntListVariable OwnedTools { get; }

    public FloatingImageResourceAnimator CoinFlight { get; }

    public FloatingTextResourceAnimator FloatingText { get; }

    public ItemDefinition Log { get; } = ItemKinds.Of(Sprites.Log, GoodsShapes.Log, Carried("logs"), visible: true, sellValue: 1);

    public ItemDefinition Stone { get; } =
        ItemKinds.Of(Sprites.Stone, GoodsShapes.Stone, Carried("stones"), visible: true, sellValue: 2);

    public ItemDefinition Gem { get; } = ItemKinds.Of(Sprites.Gem, GoodsShapes.Gem, Carried("gems"), sellValue: 10);

    public ItemDefinition Tyre { get; } = ItemKinds.Of(Sprites.Tyre, GoodsShapes.Tyre, visible: true, sellValue: 1);

    public ItemDefinition Basketball { get; } =
        ItemKinds.Of(Sprites.Basketball, GoodsShapes.Basketball, visible: true, sellValue: 5);

    /// <summary>
    /// Sells for 15, while the two logs and the stone that go into it would bring 2 x 1 + 2 = 4.
    /// </summary>
    public ItemDefinition Trophy { get; } = ItemKinds.Of(Sprites.Trophy, GoodsShapes.Trophy, visible: true, sellValue: 15);

    public GatherableDefinition Tree { get; }

    public GatherableDefinition Rock { get; }

    public GatherableDefinition Crystal { get; }

    public GatheringToolDefinition Hatchet { get; }

    public GatheringToolDefinition Pickaxe { get; }

    public GatheringToolDefinitionLookup Tools { get; }

    /// <summary>What the avatar's counters count. Carried items die with the scene, so these are never saved.</summary>
    public ItemDefinition[] CountedKinds => [Log, Stone, Gem];

    /// <summary>
    /// Each call makes a new counter. The kinds that get one are those in CountedKinds, so the two
    /// have to be kept in step.
    /// </summary>
    private static IntVariable Carried(string id) => new() { _saveId = id };

    /// <summary>
    /// StruckFeedback runs the tween and then plays the Effect it gets from the struck node, so
    /// nodes that use these definitions need an Effect of their own.
    /// </summary>
    private static GatherableDefinition Source(ItemDefinition drops, params Threshold[] steps) => new()
    {
        HitPoints = new() { _value = steps },
        GatheringOutputItemPool = drops.Pool,
        ItemSpawnRadius = 1.3f,
        UseFeedbacks = true,
        ItemSpawnedFeedback = new StruckFeedback(
            new PunchScaleFeedback { _targetScale = new(0.25f, -0.2f, 0.25f), Duration = 0.4f }),
        TakeHitFeedback = new StruckFeedback(new ShakeScaleFeedback { _targetScale = new(0.12f), Duration = 0.4f }),
    };

    private static Template<GatheringTool> Tool(Mesh mesh) => new(() =>
    {
        var tool = new Node("Tool");
        tool.Add(new MeshView(mesh));
        return tool.Add(new GatheringTool());
    });
}
