using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The ground round the opponent on which no defender may be placed.</summary>
internal static class Radar
{
    /// <summary>A figure is refused from further out than the collider reaches, and that is the reach to show.</summary>
    private const float Reach = ArenaGeometry.RadarRadius + DefenderSelectionScript.RadarMargin;

    private const int SweepSlices = 12;
    private const float SliceDegrees = 5;

    private static readonly Mesh Area = FloorMarks.Circle(Reach, line: 0.06f, fill: 0.13f);

    private static readonly Mesh Sweep = MeshBuilder.Make(shapes =>
    {
        for (var i = 0; i < SweepSlices; i++)
        {
            var fade = FloorMarks.Tint(0.22f * (i + 1) / SweepSlices);
            shapes.Arc(Vector3.UnitY * 0.004f, Reach / 2, Reach, i * SliceDegrees, (i + 1) * SliceDegrees, fade, sides: 1);
        }
    });

    public static void AddTo(Node arena, Vector3 place)
    {
        var radar = arena.Child("Radar", place);
        radar.Layer = ArcadeLayers.Radar;
        radar.Add(new BallCollider(ArenaGeometry.RadarRadius) { IsTrigger = true });
        FloorMarks.Add(radar, "Area", Area, Palette.Opponent);
        var sweep = FloorMarks.Add(radar, "Sweep", Sweep, Palette.Opponent).Node;
        sweep.SpinTo(new Vector3(0, 360, 0), 4).Eased(Ease.Linear).Looped();
    }
}
