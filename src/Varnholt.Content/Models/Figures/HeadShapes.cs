namespace Varnholt.Content.Models;

/// <summary>The head with its face and headgear, modelled around its centre.</summary>
internal static class HeadShapes
{
    public static readonly Vector3 Radii = new(0.26f, 0.235f, 0.24f);
    public static readonly Vector3 EyeLevel = new(0, 0.005f, 0);
    public static readonly Vector3 UpperLip = new(0, -0.082f, 0.229f);

    public static void AddHead(this MeshBuilder shapes, Outfit outfit, Colour skin)
    {
        shapes.Joint = (int)Joint.Head;
        shapes.Sphere(Vector3.Zero, Radii, skin, 14);
        shapes.Sphere(new(0, -0.038f, 0.23f), new Vector3(0.03f, 0.024f, 0.026f), skin.Shaded(0.92f), 5);
        shapes.BothSides(side =>
        {
            side.Sphere(new(0.255f, -0.025f, 0), new Vector3(0.036f, 0.052f, 0.04f), skin, 5);
            using (OnFace(side, 40, -16))
                side.Disc(Vector3.Zero, 0.036f, Colour.Lerp(skin, Palette.Stamina, 0.35f), 8);
            using (OnFace(side, 23, 21))
                side.Strip(new(-0.035f, 0, -0.005f), new(0.035f, 0, 0.005f), 0.018f, skin.Shaded(0.4f));
        });
        AddHeadgear(shapes, outfit);

        shapes.Joint = (int)Joint.Eyes;
        foreach (float yaw in (ReadOnlySpan<float>)[-23, 23])
            AddEye(shapes, yaw);

        shapes.Joint = (int)Joint.Mouth;
        using (shapes.At(Vector3.Zero, new Vector3(112, 0, 0)))
        {
            shapes.Arc(Vector3.Zero, 0.029f, 0.058f, -90, 90, Paint.Hex(0x7A2436), 6);
            shapes.Rectangle(new(0, 0.002f, 0.011f), 0.085f, 0.018f, Palette.White);
        }
    }

    /// <summary>The point of the skull at a heading and a height angle, pushed out by some thickness.</summary>
    public static Vector3 Surface(float yaw, float pitch, float thickness = 0) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(new Vector3(-pitch, yaw, 0))) * (Radii + new Vector3(thickness));

    // A frame lying on the face: y out of it, z down it.
    private static MeshBuilder.Frame OnFace(MeshBuilder shapes, float yaw, float pitch) =>
        shapes.At(Surface(yaw, pitch, 0.002f), new Vector3(90 - pitch, yaw, 0));

    private static void AddEye(MeshBuilder shapes, float yaw)
    {
        using (shapes.At(Surface(yaw, 0, 0.002f), new Vector3(90, yaw, 0), new Vector3(0.8f, 1, 1)))
        {
            shapes.Disc(Vector3.Zero, 0.06f, Palette.White, 10);
            shapes.Disc(new(-yaw * 0.0003f, 0.003f, 0), 0.048f, Palette.Ink, 10);
            shapes.Disc(new(0.014f, 0.006f, -0.018f), 0.016f, Palette.White, 6);
        }
    }

    private static void AddHeadgear(MeshBuilder shapes, Outfit outfit)
    {
        using var tilted = shapes.At(new Vector3(0, 0.085f, -0.02f), new Vector3(-16, 0, 0), new Vector3(1, 1, 0.95f));
        Vector3 origin = Vector3.Zero;
        switch (outfit)
        {
            case Outfit.Captain:
                shapes.Lathe(origin, Palette.White, 14, new(0.24f, -0.03f), new(0.29f, -0.025f), new(0.275f, 0.04f), new(0.2f, 0.05f));
                break;
            case Outfit.Guard:
                AddCrown(shapes, Palette.Ink);
                shapes.Sphere(new(0, 0.01f, 0.25f), new Vector3(0.19f, 0.022f, 0.15f), Paint.Tint, 8);
                break;
            case Outfit.Overalls:
                AddCrown(shapes, Palette.Gold);
                shapes.Cone(new(0, -0.01f, 0.02f), new(0, 0.025f, 0.02f), 0.33f, 0.28f, Palette.Gold, 12);
                break;
            case Outfit.Tycoon:
                shapes.Cylinder(new(0, 0.04f, 0), new(0, 0.065f, 0), 0.34f, Paint.Tint.Shade(0.7f), 12);
                shapes.Cone(new(0, 0.06f, 0), new(0, 0.36f, 0), 0.22f, 0.25f, Paint.Tint.Shade(0.7f), 12);
                shapes.Tube(new(0, 0.06f, 0), new(0, 0.14f, 0), 0.24f, Palette.Gold, 12);
                shapes.BothSides(side => side.RoundedBox(new(0.095f, -0.005f, 0.275f), new(0.18f, 0.11f, 0.04f), 0.02f, Palette.Ink));
                break;
        }
    }

    private static void AddCrown(MeshBuilder shapes, Paint paint) =>
        shapes.Lathe(Vector3.Zero, paint, 12, new(0.29f, 0), new(0.255f, 0.11f), new(0.15f, 0.195f), new(0, 0.22f));
}
