/*
 * Builds a ball from a sphere and four raised seams. Create shares one cached mesh between balls
 * and sizes each by scaling its model node, while AddBall draws a ball into a larger mesh.
 */
namespace Varnholt.Content.Models;

/// <summary>The basketball.</summary>
public static class Ball
{
    public const float Radius = 0.15f;

    private const int SeamSteps = 16;

    public static Mesh Mesh => field ??= new MeshBuilder().AddBall(Vector3.Zero).Build();

    /// <summary>A ball of any radius around its node.</summary>
    public static Node Create(float radius = Radius)
    {
        var ball = new Node("Ball");
        Node model = ball.Child("Model");
        model.LocalScale = new Vector3(radius / Radius);
        model.Add(new MeshView(Mesh));
        return ball;
    }

    public static MeshBuilder AddBall(this MeshBuilder shapes, Vector3 centre, float radius = Radius)
    {
        // Everything inside is modelled at radius 1 and scaled here, so seam width and lift stay
        // in proportion.
        using var frame = shapes.At(centre, new Vector3(25, 30, 0), new Vector3(radius));
        shapes.Sphere(Vector3.Zero, 1, Palette.Ball, 14);
        AddSeam(shapes, Vector3.Zero, 0);
        AddSeam(shapes, new Vector3(0, 0, 90), 0);
        // The opposite turns put these two rings on opposite sides of the upright seam, 42 degrees
        // from it.
        AddSeam(shapes, new Vector3(0, 0, 90), 42);
        AddSeam(shapes, new Vector3(0, 0, -90), 42);
        return shapes;
    }

    private static void AddSeam(MeshBuilder shapes, Vector3 turn, float latitude)
    {
        using var frame = shapes.At(Vector3.Zero, turn);
        shapes.Sheet(SeamSteps, 1, (step, edge) =>
        {
            // The edge runs from 0 to 1, giving a band 6 degrees wide centred on the latitude.
            var angles = new Vector3(6 * edge - 3 - latitude, 360f * step / SeamSteps, 0);
            Vector3 outward = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(angles));
            return (outward * 1.015f, outward, Paint.Hex(0x5A2A1A));
        });
    }
}
