using Varnholt.Content.Interface;

namespace Varnholt.Content.Hub.Looks;

/// <summary>The lettered boards on buildings.</summary>
internal static class Signboards
{
    private const float Pixels = 60;

    // Boards lean back towards the camera, which would otherwise see them nearly edge on.
    private static readonly Vector3 Lean = new(28, 0, 0);

    /// <summary>A framed board that faces the camera, with words on it and perhaps an icon before them.</summary>
    public static void AddSign(
        this Sketch sketch, string text, Vector3 centre, Vector2 size, Colour board, Colour frame, Sprite? icon = null)
    {
        using (sketch.Solid.At(centre, Lean))
        {
            sketch.Solid.RoundedBox(new(0, 0, 0.13f), new(size.X + 0.2f, size.Y + 0.2f, 0.2f), 0.08f, frame);
            sketch.Solid.Panel(new(0, 0, 0.02f), size.X, size.Y, board);
        }
        sketch.Life.Add(look =>
        {
            float unitsPerPixel = size.Y / Pixels, width = size.X / unitsPerPixel, indent = icon is null ? 0 : Pixels * 0.85f;
            var (root, face) = look.AddWorldCard("Sign", centre, new Vector2(width, Pixels), unitsPerPixel, onFloor: true);
            root.LocalAngles = Lean;
            face.AddTitle(text, Pixels * 0.72f, At.Centre(indent / 2, 0, width - indent - 16, Pixels));
            if (icon is not null)
                face.AddIcon(icon, At.Centre((indent - width) / 2 + 8, 0, indent, indent));
        });
    }
}
