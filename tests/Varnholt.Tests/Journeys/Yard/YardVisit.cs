using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Yard;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys.Yard;

/// <summary>Someone who walks about the production yard with the on-screen stick.</summary>
internal sealed class YardVisit : IDisposable
{
    /// <summary>Runs along the north of the grove and the quarry.</summary>
    private const float CrossLane = -5.8f;

    private static readonly Vector2 Thumb = new(270, 250);

    public YardVisit() => Game.WaitForScene(ProductionYard.Name);

    public Playthrough Game { get; } = new(ProductionYard.Name);

    public HeadlessHost Host => Game.Host;

    public YardAssets Yard => Game.Assets.Yard;

    public int Coins => Yard.Coins.RuntimeValue;

    public Node Avatar => Scenes.Find<ZenthoMover>()!.Node;

    public static IEnumerable<Item> ItemsOf(Inventory inventory) =>
        inventory._inventoryVisible.Items.Concat(inventory._inventoryInvisible.Items);

    public int Carried(ItemDefinition kind) => ItemsOf(Avatar.Require<Inventory>()).Count(item => item.Definition == kind);

    /// <summary>Every station can be reached straight from the middle lane.</summary>
    public void GoTo(Vector3 place)
    {
        WalkTo(Avatar.Position with { X = 0 });
        WalkTo(place with { X = 0 });
        WalkTo(place);
    }

    public void WalkTo(Vector3 place) => Steer(place, () => Vector3.Distance(Avatar.Position, place) < 0.15f);

    public void Steer(Vector3 towards, Func<bool> until)
    {
        Host.Press(Thumb);
        for (var frame = 0; !until(); frame++)
        {
            Assert.True(frame < 900, $"Stuck at {Avatar.Position} on the way to {towards}.");
            var way = towards - Avatar.Position;
            Host.DragTo(Thumb + Vector2.Normalize(new Vector2(way.X, way.Z)) * MathF.Min(50, 15 + way.Length() * 40));
        }

        Host.Release();
    }

    /// <summary>Walks up to a tree or rock from the north.</summary>
    public void Approach(Vector3 source)
    {
        GoTo(source with { Z = CrossLane });
        Steer(source, () => Vector3.Distance(Avatar.Position, source) < 1.2f);
    }

    public void StepBack() => WalkTo(Avatar.Position with { Z = CrossLane });

    /// <summary>Works a tree or rock until exactly so many more of what it drops are carried.</summary>
    public void Gather(Vector3 source, ItemDefinition kind, int count)
    {
        var goal = Carried(kind) + count;
        Approach(source);
        Host.PlayUntil(() => Carried(kind) >= goal, 30);
        Assert.Equal(goal, Carried(kind));
        StepBack();
    }

    public void Dispose() => Game.Dispose();
}
