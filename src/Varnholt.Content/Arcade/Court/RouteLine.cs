/*
 * Keeps the look of a route in step with the game. AddTo makes the line and returns it for the
 * scripts to fill with points, while this component asks currentLook each frame and repaints band,
 * knob and hoop to match.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>A side's route on the floor: an arrowed band with a knob at its end, which lights the hoop that it reaches.</summary>
internal sealed class RouteLine(Line line, MeshView knob, ArenaHoop hoop, Func<RouteLook> currentLook) : Component
{
    private const float KnobLift = 0.02f;

    /// <summary>
    /// The tinted disc lies 0.01 above a larger white one, which leaves a white rim 0.07 wide round
    /// the knob.
    /// </summary>
    private static readonly Mesh KnobMesh = new MeshBuilder()
        .Disc(Vector3.Zero, 0.25f, Palette.White)
        .Disc(Vector3.UnitY * 0.01f, 0.18f, Paint.Tint)
        .Build();

    public static Line AddTo(Node arena, ArenaHoop hoop, Func<RouteLook> currentLook)
    {
        var node = arena.Child("Route");
        var line = node.Add(new Line { Material = new Material(), Width = 0.26f, RepeatLength = 0.4f });
        node.Add(new RouteLine(line, FloorMarks.Add(node, "Knob", KnobMesh, Colour.White), hoop, currentLook));
        return line;
    }

    protected override void OnLateUpdate()
    {
        var look = currentLook();
        // White is set again whenever the look is not OnHoop, so the light goes out by itself when
        // the route leaves the hoop.
        hoop.Light(look == RouteLook.OnHoop ? look.Colour : Colour.White);
        line.Material.Texture = look.Band;
        knob.Material.Colour = look.Colour;
        knob.IsEnabled = line.PointCount > 1;
        // Read only with two points or more: an empty line has no last point, and a single point
        // is no route yet.
        if (knob.IsEnabled) knob.Node.Position = line[^1] + (Vector3.UnitY * KnobLift);
    }
}
