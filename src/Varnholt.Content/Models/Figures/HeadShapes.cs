/*
 * Builds the head in layers on a shared MeshBuilder: skull and ears, then headgear by outfit, then
 * the face. Surface is the common ruler, turning a heading and a height angle into a point on the
 * skull, and OnFace and AddEye lay frames there for flat features. The builder's Joint decides
 * which moving part new shapes belong to. AddHead sets it to Head, and AddFace moves it on to Eyes
 * and then Mouth without setting it back, so shapes for the skull must come before those steps.
 */
namespace Varnholt.Content.Models;

/// <summary>The head with its face and headgear, modelled around its centre.</summary>
internal static class HeadShapes
{
    // The face sits high on the head, since the game is seen from above.
    private const float EyePitch = 10;

    /// <summary>
    /// Half-widths of an ellipsoid, not a sphere. Ears, nose and headgear are placed by fixed
    /// numbers that fit these, so they need moving if the radii change.
    /// </summary>
    public static readonly Vector3 Radii = new(0.26f, 0.235f, 0.24f);
    /// <summary>
    /// Only the height is kept: 0.235 times the sine of 10 degrees, about 0.041 above the centre.
    /// </summary>
    public static readonly Vector3 EyeLevel = Vector3.UnitY * Surface(0, EyePitch).Y;
    public static readonly Vector3 UpperLip = new(0, -0.032f, 0.243f);

    public static void AddHead(this MeshBuilder shapes, Outfit outfit, Colour skin)
    {
        shapes.Joint = (int)Joint.Head;
        shapes.Sphere(Vector3.Zero, Radii, skin, 16);
        shapes.BothSides(side => side.Sphere(new(0.255f, -0.025f, 0), new Vector3(0.036f, 0.052f, 0.04f), skin, 5));
        AddHeadgear(shapes, outfit);
        if (outfit == Outfit.Captain)
            AddHeadband(shapes);
        if (outfit == Outfit.Tycoon)
            shapes.BothSides(AddSunglass);
        shapes.Marks(() => AddFace(shapes, skin));
    }

    /// <summary>The point of the skull at a heading and a height angle, pushed out by some thickness.</summary>
    public static Vector3 Surface(float yaw, float pitch, float thickness = 0) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(new Vector3(-pitch, yaw, 0))) * (Radii + new Vector3(thickness));

    private static void AddFace(MeshBuilder shapes, Colour skin)
    {
        shapes.Sphere(new(0, 0.008f, 0.236f), new Vector3(0.028f, 0.022f, 0.024f), skin.Shaded(0.92f), 5);
        shapes.BothSides(side =>
        {
            using (OnFace(side, 40, -7))
                side.Disc(Vector3.Zero, 0.036f, Colour.Lerp(skin, Palette.Stamina, 0.35f), 8);
            // Angle 180 points up the face here, so 140 to 220 is a short arch centred above the
            // eye.
            using (OnFace(side, 23, EyePitch + 11))
                side.Arc(Vector3.Zero, 0.052f, 0.014f, 140, 220, skin.Shaded(0.45f), 3);
        });

        // Eyes and mouth are modelled around their own joints' origins, so their place on the face
        // comes from where those joints rest.
        shapes.Joint = (int)Joint.Eyes;
        foreach (float yaw in (ReadOnlySpan<float>)[-23, 23])
            AddEye(shapes, yaw);

        shapes.Joint = (int)Joint.Mouth;
        using (shapes.At(Vector3.Zero, new Vector3(102, 0, 0)))
        {
            // A band as wide as twice its radius reaches its centre, so this is a filled half
            // disc, flat side up. The second arc bulges upwards from its lower edge.
            shapes.Arc(Vector3.Zero, 0.033f, 0.066f, -90, 90, Paint.Hex(0x6A1C30), 8);
            shapes.Arc(new(0, 0.002f, 0.058f), 0.016f, 0.032f, 100, 260, Paint.Hex(0xFF7A8A), 4);
        }
    }

    // A frame lying on the face: y out of it, z down it.
    private static MeshBuilder.Frame OnFace(MeshBuilder shapes, float yaw, float pitch) =>
        shapes.At(Surface(yaw, pitch, 0.002f), new Vector3(90 - pitch, yaw, 0));

    private static void AddEye(MeshBuilder shapes, float yaw)
    {
        // Taking EyeLevel away makes the shapes relative to the Eyes joint, which must rest at
        // that height for them to meet the skull.
        using (shapes.At(Surface(yaw, EyePitch, 0.002f) - EyeLevel, new Vector3(90 - EyePitch, yaw, 0), new Vector3(0.8f, 1, 1)))
        {
            shapes.Disc(Vector3.Zero, 0.057f, Palette.White, 10);
            // The shift is towards the nose on both sides: -0.0046 at yaw 23 and 0.0046 at yaw
            // -23. The rising y values keep the stacked discs from lying in one plane.
            shapes.Disc(new(-yaw * 0.0002f, 0.003f, 0), 0.05f, Palette.Ink, 10);
            // The highlight has the same x in both eyes. Mirroring with BothSides would flip it,
            // which is why the eyes are made one by one.
            shapes.Disc(new(0.014f, 0.006f, -0.018f), 0.016f, Palette.White, 6);
        }
    }

    private static void AddHeadband(MeshBuilder shapes)
    {
        // Tilting lifts the front, so the band covers heights of roughly 39 to 53 degrees there
        // instead of 21 to 35, where it would hide the brows.
        using var tilted = shapes.At(Vector3.Zero, new Vector3(-18, 0, 0));
        shapes.Sheet(16, 3, (column, row) =>
        {
            // The four rows trace out from the skull, up the outside and back in, while 16 steps
            // of 22.5 degrees close the ring.
            Vector3 point = Surface(22.5f * column, row < 2 ? 21 : 35, row is 1 or 2 ? 0.042f : 0);
            return (point, point, Palette.White);
        });
    }

    private static void AddSunglass(MeshBuilder shapes)
    {
        using var onEye = OnFace(shapes, 21, EyePitch);
        // The dark lens is 0.016 smaller than the gold disc below it, which leaves a rim. It
        // belongs to the Head joint, so it stays put when the eyes move.
        shapes.Cylinder(Vector3.Zero, new(0, 0.02f, 0), 0.092f, Palette.Gold).Disc(new(0, 0.023f, 0), 0.076f, Palette.Ink, 10);
    }

    private static void AddHeadgear(MeshBuilder shapes, Outfit outfit)
    {
        using var tilted = shapes.At(new Vector3(0, 0.09f, -0.03f), new Vector3(-22, 0, 0), new Vector3(1, 1, 0.95f));
        // Outfits without a case here get no headgear.
        switch (outfit)
        {
            case Outfit.Guard:
                AddCrown(shapes, Paint.Tint);
                shapes.Sphere(new(0, 0.03f, 0.23f), new Vector3(0.18f, 0.022f, 0.13f), Palette.Gold, 8);
                break;
            case Outfit.Overalls:
                AddCrown(shapes, Palette.Gold);
                shapes.Cone(new(0, -0.01f, 0.02f), new(0, 0.025f, 0.02f), 0.33f, 0.28f, Palette.Gold, 12);
                break;
            case Outfit.Tycoon:
                shapes.Cylinder(new(0, 0.04f, 0), new(0, 0.065f, 0), 0.34f, Paint.Tint.Shade(0.7f), 12);
                shapes.Cone(new(0, 0.06f, 0), new(0, 0.36f, 0), 0.22f, 0.25f, Paint.Tint.Shade(0.7f), 12);
                shapes.Tube(new(0, 0.06f, 0), new(0, 0.14f, 0), 0.24f, Palette.Gold, 12);
                break;
        }
    }

    /// <summary>
    /// Each pair is a radius and a height. The base is wider than the skull, and the final radius
    /// of 0 closes the top.
    /// </summary>
    private static void AddCrown(MeshBuilder shapes, Paint paint) =>
        shapes.Lathe(Vector3.Zero, paint, 12, new(0.29f, 0), new(0.255f, 0.11f), new(0.15f, 0.195f), new(0, 0.22f));
}
