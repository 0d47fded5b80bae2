/*
 * Drives the avatar about the yard by pressing and dragging the on-screen stick, and reads what it
 * carries and earns. Steer does all the moving; WalkTo, GoTo and Gather differ in where they send
 * it and when they stop.
 */
using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Yard;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys;

/// <summary>Someone who walks about the production yard with the on-screen stick.</summary>
internal sealed class YardVisit : IDisposable
{
    /// <summary>
    /// Where the finger goes down; each drag is measured from here.
    /// </summary>
    private static readonly Vector2 Thumb = new(270, 250);

    public YardVisit() => Game.WaitForScene(ProductionYard.Name);

    public Playthrough Game { get; } = new(ProductionYard.Name);

    public HeadlessHost Host => Game.Host;

    public YardAssets Yard => Game.Assets.Yard;

    public int Coins => Yard.Coins.RuntimeValue;

    public Node Avatar => Scenes.Find<ZenthoMover>()!.Node;

    public static int Count(Inventory inventory, ItemDefinition kind) =>
        inventory._inventoryVisible.Items.Concat(inventory._inventoryInvisible.Items).Count(item => item.Definition == kind);

    public int Carried(ItemDefinition kind) => Count(Avatar.Require<Inventory>(), kind);

    /// <summary>Every station can be reached straight from the middle lane.</summary>
    public void GoTo(Vector3 place)
    {
        // First sideways into the lane, then along it, and only at the end out to the place, so
        // that no station is in the way.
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
            // World X and Z become the stick's two axes. The pull is 15 plus 40 for each unit
            // left, up to 50: full from 0.875 units away, and 21 at 0.15, so the avatar slows down
            // before it arrives.
            Host.DragTo(Thumb + Vector2.Normalize(new Vector2(way.X, way.Z)) * MathF.Min(50, 15 + way.Length() * 40));
        }

        Host.Release();
    }

    /// <summary>Stands north of a tree or rock until some more of what it drops is carried.</summary>
    public void Gather(Vector3 source, ItemDefinition kind, int count)
    {
        var goal = Carried(kind) + count;
        GoTo(source with { Z = -6 });
        Steer(source, () => Vector3.Distance(Avatar.Position, source) < 1.2f);
        Host.PlayUntil(() => Carried(kind) >= goal, 30);
        // The wait ends at the goal or beyond, so this catches a source that drops too many.
        Assert.Equal(goal, Carried(kind));
        WalkTo(source with { Z = -6 });
    }

    public void Dispose() => Game.Dispose();
}
