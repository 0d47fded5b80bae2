using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>The little desk with the big red button.</summary>
public static class ManagerDesk
{
    private static Mesh Mesh => field ??= MeshBuilder.Make(shapes => shapes
        .RoundedBox(new(0, 0.24f, 0), new(0.86f, 0.48f, 0.42f), 0.05f, Palette.Slate)
        .RoundedBox(new(0, 0.5f, 0), new(1.04f, 0.08f, 0.54f), 0.04f, Palette.Wood)
        .Slab(new(0, 0.25f, -0.21f), 0.03f, Palette.Gold, MeshBuilder.StarOutline(0.16f))
        .Cylinder(new(-0.14f, 0.54f, 0.08f), new(-0.14f, 0.59f, 0.08f), 0.16f, Palette.Free)
        .Sphere(new(-0.14f, 0.59f, 0.08f), new Vector3(0.12f, 0.08f, 0.12f), Palette.Opponent, 8)
        .Box(new(0.26f, 0.55f, -0.02f), new(0.24f, 0.02f, 0.3f), Palette.White));

    /// <summary>Adds it at <see cref="SitePlan.Desk"/> under a node that stands at the site's origin.</summary>
    public static Node AddManagerDesk(this Node site) => site.Child("Desk", SitePlan.Desk).Add(new MeshView(Mesh)).Node;
}
