/*
 * Checks built geometry in two ways: solids by comparing the volume their triangles enclose with a
 * known figure, and the hoop's net by playing its particles and watching a joint move and settle.
 * The solids need no host, while the net is animated by played frames.
 */
using Varnholt.Content.Models;

namespace Varnholt.Tests.Content;

public sealed class PropTests
{
    /// <summary>
    /// Away from the origin, so that a missing face changes the summed volume instead of lying in a
    /// plane through the origin and adding nothing.
    /// </summary>
    private static readonly Vector3 Off = new(3, 1, -2);

    /// <summary>
    /// Volume is for one copy: the wedge is half its box, 1 × 2 × 3 / 2 = 3, and the torus is 2π² ×
    /// 2 × 0.5² = 9.87.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (shapes => shapes.Box(Off, new(1, 2, 3), Paint.Tint), 6),
        ["rounded box"] = (shapes => shapes.RoundedBox(Off, new(1, 2, 3), 0.05f, Paint.Tint), 6),
        ["wedge"] = (shapes => shapes.Wedge(Off, new(1, 2, 3), Paint.Tint), 3),
        ["sphere"] = (shapes => shapes.Sphere(Off, 1, Paint.Tint, 40), 4.19f),
        ["capsule"] = (shapes => shapes.Capsule(Off, Off - Vector3.UnitY * 5, 1, Paint.Tint, 40), 19.4f),
        ["cone"] = (shapes => shapes.Cone(Off, Off + Vector3.UnitX * 3, 1, 0, Paint.Tint, 40), 3.14f),
        ["torus"] = (shapes => shapes.Torus(Off, 2, 0.5f, Paint.Tint, 40, 30), 9.87f),
        ["star"] = (shapes => shapes.Slab(Off, 1, Paint.Tint, MeshBuilder.StarOutline(1)), 1.47f),
    };

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Fact]
    public void SolidsAreClosedAndFaceOutwardsMirroredOrNot() => Assert.All(Solids, solid =>
    {
        var mesh = new MeshBuilder().BothSides(solid.Value.Add).Build();
        // Three indices make a triangle, and each triangle spans a tetrahedron with the origin
        // whose signed volume is a · (b × c) / 6.
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
        Assert.Equal(1, volume / (2 * solid.Value.Volume), 0.03f);
    });

    [Fact]
    public void ABasketSwaysTheNetWhichThenHangsStillAgain()
    {
        using var host = HeadlessHost.WithScene();
        var hoop = Hoop.Create(Palette.Player);
        Scenes.Root.Attach(hoop.Node);
        var hem = hoop.Rim.Require<MeshView>().Joints[^1];
        var rest = hem.Position;

        hoop.Node.FindBelow<Particles>()!.Play();
        host.Play(0.25f);
        Assert.True(Vector3.Distance(rest, hem.Position) > 0.1f);
        host.Play(3);
        // Compared exactly: the hem must return to its rest position, not merely come near it.
        Assert.Equal(rest, hem.Position);
    }
}
