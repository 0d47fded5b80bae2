/*
 * Places the trees, rocks and crystal, and builds any such source from a definition and its
 * meshes. A source has two layers: the node itself holds the collider and the remains, and a child
 * holds the whole thing, which is the part handed over as the visual to be gathered. Whether
 * remains are given also decides whether the source is destroyed afterwards.
 */
using Kestrow.Moldara.Gathering;
using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Yard;

/// <summary>What can be gathered from. Those that grow back leave a stump, so their collider never stands unseen.</summary>
internal static class Sources
{
    public static void AddGroveAndQuarry(this YardSite site)
    {
        foreach (var at in YardMap.Trees) site.Root.AddTree(site.Assets, at);
        foreach (var at in YardMap.Rocks) site.Root.AddRock(site.Assets, at);
        site.Root.AddCrystal(site.Assets, YardMap.Crystal);
        // The test is asked again on every fade step, so the notice goes away once the pickaxe is
        // among the available tools.
        site.Root.Child("Notice", YardMap.Crystal - Vector3.UnitZ * 1.7f).AddSign(
            "Needs pickaxe", 0, new Vector2(186, 52), () => !site.Assets.Tools.AvailableObjects.Contains(site.Assets.Pickaxe));
    }

    public static void AddTree(this Node parent, YardAssets assets, Vector3 at)
    {
        var tree = parent.Child("Tree", at);
        // Add returns the view of the whole tree, so only the crown and trunk turn to glass and
        // the stump stays solid.
        tree.Add(new SeeThroughProp(Add(tree, assets.Tree, NatureShapes.Tree, NatureShapes.Stump, 0.35f)));
    }

    public static void AddRock(this Node parent, YardAssets assets, Vector3 at) =>
        Add(parent.Child("Rock", at), assets.Rock, NatureShapes.Rock, NatureShapes.Rubble, 0.7f);

    /// <summary>Single-use.</summary>
    public static void AddCrystal(this Node parent, YardAssets assets, Vector3 at)
    {
        var crystal = parent.Child("Crystal", at);
        crystal.Child("Glints", Vector3.UnitY * 0.8f).AddGlints();
        Add(crystal, assets.Crystal, NatureShapes.Crystal, null, 0.55f);
    }

    private static MeshView Add(Node source, GatherableDefinition kind, Mesh whole, Mesh? remains, float radius)
    {
        source.Add(new CapsuleCollider(radius, 4));
        if (remains is not null) source.Add(new MeshView(remains));

        var visual = source.Child("Visual");
        // Derives the turn from the position, so sources look varied yet the same on every run: x
        // = 2 gives 154 degrees.
        visual.LocalAngles = new Vector3(0, source.LocalPosition.X * 77, 0);
        visual.Add(new Effect().Sound(Sounds.Bounce).Emit(source.Add(new Particles(Bursts.Dust))));
        source.Add(new GatherableSource
        {
            GatherableDefinition = kind,
            _visualTransform = visual,
            _destroyAfterGathered = remains is null,
        });
        return visual.Add(new MeshView(whole));
    }
}
