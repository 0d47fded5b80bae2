/*
 * Builds the arch and one door of a gate and keeps the pair per theme. Gate hangs the same door on
 * both hinges, turning the second by 180 degrees, so the door has to look alike from front and
 * back. Both shapes take their size from Gate.Width and stay in step with the hinges.
 */
using System.Collections.Concurrent;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>The shapes of the gate at the far end of a base.</summary>
internal static class GateModels
{
    private const float Half = Gate.Width / 2;

    private static readonly ConcurrentDictionary<Theme, (Model, Model)> Models = new();

    /// <summary>The door reaches from its hinge towards +x.</summary>
    public static (Model Arch, Model Door) Prepare(Theme theme) => Models.GetOrAdd(theme, _ => (Arch(theme), Door(theme)));

    private static Model Arch(Theme theme)
    {
        var sketch = new Sketch();
        MeshBuilder shapes = sketch.Solid;
        // The right pier, from x 1.85 to 2.75, clears the gateway by 0.05; BothSides mirrors it.
        var pier = new Plot(Half + 0.05f, -0.1f, Half + 0.95f, 0.8f);
        shapes.BothSides(side => side
            .Wall(pier.Grown(0.08f), 0.5f, theme.Trim, Palette.Free)
            .Wall(pier, 3.5f, theme.Wall, Palette.Free)
            .AddBall(pier.Centre.AtHeight(4.02f), 0.45f)
            .Panel(new(pier.Centre.X, 1.9f, pier.South - 0.01f), 0.56f, 1.7f, theme.Accent)
            .Slab(new(pier.Centre.X, 2.1f, pier.South - 0.02f), 0.04f, Palette.Gold, MeshBuilder.StarOutline(0.25f)));
        // The layers step forward: the board's front is at z -0.3, the dark panel at -0.31 and the
        // sign's place at -0.33.
        Vector3 board = Gate.Sign with { Z = -0.1f };
        shapes.RoundedBox(board, new(3.7f, 1.55f, 0.4f), 0.12f, Palette.Gold);
        shapes.Panel(board with { Z = -0.31f }, 3.4f, 1.3f, Palette.Ink);
        shapes.AddCrownOfStars(board + new Vector3(0, 1.05f, 0.1f));
        return new Model(sketch);
    }

    private static Model Door(Theme theme)
    {
        const int bars = 6;
        var sketch = new Sketch();
        for (int bar = 0; bar < bars; bar++)
        {
            // Each bar stands in the middle of its slot of 0.3, from 0.15 to 1.65, so spacing
            // stays even where two doors meet.
            var foot = new Vector3((bar + 0.5f) * Half / bars, 0, 0);
            // A quarter sine from 1.6 at the hinge to 2.05 at the free end. Dividing by bars - 1
            // brings the last bar to a full 90 degrees; bar 2, at 36 degrees, is about 1.86 high.
            float height = 1.6f + 0.45f * MathF.Sin(MathF.PI / 2 * bar / (bars - 1));
            sketch.Solid.Tube(foot, foot.AtHeight(height), 0.05f, Palette.Free);
            sketch.Solid.Sphere(foot.AtHeight(height), 0.09f, Palette.Gold, 5);
        }
        // The panel is 0.04 shorter than the door, so two closed doors leave a slit of 0.04
        // between them.
        sketch.Solid
            .RoundedBox(new(Half / 2, 0.42f, 0), new(Half - 0.04f, 0.72f, 0.16f), 0.05f, theme.Trim)
            .Box(new(Half / 2, 1.4f, 0), new(Half - 0.04f, 0.12f, 0.14f), theme.Trim)
            .Slab(new(Half / 2, 0.42f, 0), 0.2f, Palette.Gold, MeshBuilder.StarOutline(0.28f));
        return new Model(sketch);
    }
}
