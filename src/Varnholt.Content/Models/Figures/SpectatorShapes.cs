/*
 * Makes cheap crowd figures and keeps each one for reuse. Of rounds the arm height to one of 16
 * poses and builds a mesh only the first time that family and pose are asked for. The shirt is
 * painted with the tint, so one mesh can serve many shirt colours.
 */
namespace Varnholt.Content.Models;

/// <summary>A far-off figure of few triangles, with a tinted shirt, for crowds.</summary>
internal static class SpectatorShapes
{
    private const int ArmPoses = 16;

    private static readonly Mesh?[,] Made = new Mesh?[Look.Skins.Length, ArmPoses];

    /// <summary>One family's looks, with arms from hanging (0) to held high (1).</summary>
    public static Mesh Of(int family, float arms)
    {
        // An arms value of 0.5 gives pose 8, built at 8/15; 1 would give 16 and is clamped to 15.
        // The family is not clamped, so it must be a valid index into Look.Skins.
        int pose = Math.Clamp((int)(arms * ArmPoses), 0, ArmPoses - 1);
        return Made[family, pose] ??= Make(family, (float)pose / (ArmPoses - 1));
    }

    private static Mesh Make(int family, float arms)
    {
        var shapes = new MeshBuilder();
        Colour skin = Look.Skins[family];
        shapes.Lathe(Vector3.Zero, Paint.Tint, 7, new(0.165f, 0.26f), new(0.16f, 0.54f), new(0.06f, 0.64f));
        shapes.BothSides(side =>
        {
            side.Tube(new(0.08f, 0, 0), new(0.075f, 0.28f, 0), 0.07f, Palette.Slate, 4);
            // The arm is modelled pointing up, so a roll of -160 hangs it down and -24 raises it,
            // leaning outwards in both cases.
            using var shoulder = side.At(new Vector3(0.14f, 0.54f, 0.02f), new Vector3(0, -15, float.Lerp(-160, -24, arms)));
            side.Lathe(Vector3.Zero, skin, 4, new(0.05f, 0), new(0.062f, 0.3f), new(0, 0.36f));
        });

        using var head = shapes.At(new Vector3(0, 0.8f, 0), new Vector3(-18, 0, 0));
        shapes.Sphere(Vector3.Zero, 0.21f, skin, 9);
        using (shapes.At(Vector3.Zero, new Vector3(-32, 0, 0)))
        {
            // Families 0 to 4 get colours 2, 1, 0, 4 and 3, so no two share one.
            Colour hair = Look.HairColours[(family * 4 + 2) % 5];
            shapes.Lathe(Vector3.Zero, hair, 9, new(0.225f, 0), new(0.19f, 0.15f), new(0, 0.25f));
        }
        using var face = shapes.At(new Vector3(0, 0, 0.205f), new Vector3(90, 0, 0));
        shapes.BothSides(side => side.Disc(new(0.075f, 0, 0), 0.032f, Palette.Ink, 5));
        float mouth = 0.03f * (1 + arms);
        return shapes.Arc(new(0, 0, 0.06f), mouth / 2, mouth, -90, 90, Paint.Hex(0x7A2436), 3).Build();
    }
}
