using System.Collections.Concurrent;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The hall that the arenas stand in, side by side, and the camera that looks down on them.</summary>
internal static class SportsHall
{
    /// <summary>From one arena to the next: far enough that the camera at rest never sees a neighbour.</summary>
    public const float BayWidth = 15;

    private const float FarBaseLine = 7.2f + CourtFloors.HoopInset;
    private const float CourtWidth = 7.7f;
    private const float Apron = 0.35f;
    private const int StandRows = 7;

    private static readonly Vector3 Middle = new(2 * BayWidth, 0, 4);
    private static readonly Vector3 Extent = new(7 * BayWidth, 0, 44);
    private static readonly Vector3 StandsFront = new(0, 0, 10.6f);
    private static readonly ConcurrentDictionary<ArcadeMode, (Mesh Floor, Mesh Stands)> Bays = [];

    public static Vector3 CameraPlace => new(0, 12.4f, -8);

    /// <summary>Before Play the camera stands further back, which leaves room for the button.</summary>
    public static Vector3 OpeningCameraPlace => new(0, 14, -10.4f);

    public static Camera AddTo(Node root, ArcadeMode mode)
    {
        var floor = root.Child("Hall floor", Middle);
        var ground = new MeshBuilder().Rectangle(default, Extent.X, Extent.Z, mode.HallColour).Build();
        floor.Add(new MeshView(ground) { CastsShadow = false });
        floor.Add(new BlockCollider(Extent.AtHeight(1)) { Centre = new Vector3(0, -0.5f, 0) });

        // At chest height, so that pointing at a figure's body points at the place where it stands.
        var touch = root.Child("Touch surface", Middle.AtHeight(Figure.ChestHeight));
        touch.Layer = ArcadeLayers.Touch;
        touch.Add(new BlockCollider(Extent.AtHeight(0.01f)) { IsTrigger = true });

        var camera = root.Child("Camera", CameraPlace);
        camera.LocalAngles = new Vector3(49, 0, 0);
        return camera.Add(new Camera { Background = mode.HallColour });
    }

    /// <summary>Adds one arena's court and stands, and gives the crowd's animator.</summary>
    public static Animator AddBay(Node arena, ArcadeMode mode, int index)
    {
        var bay = PrepareBay(mode);
        arena.Child("Court").Add(new MeshView(bay.Floor) { CastsShadow = false });
        var stands = arena.Child("Stands", StandsFront);
        stands.Add(new MeshView(bay.Stands) { CastsShadow = false });
        var crowd = Stands.CreateCrowd(BayWidth, StandRows, seed: index + 1);
        stands.Attach(crowd.Node);
        return crowd;
    }

    /// <summary>Makes a mode's meshes ahead of time, on any thread.</summary>
    public static (Mesh Floor, Mesh Stands) PrepareBay(ArcadeMode mode) =>
        Bays.GetOrAdd(mode, _ => (Floor(mode), Terraces(mode)));

    private static Mesh Floor(ArcadeMode mode) => MeshBuilder.Make(shapes =>
    {
        var colours = new CourtColours(Palette.Wood, mode.HallColour.Shaded(1.1f), mode.HallColour.Shaded(0.8f));
        var nearBaseLine = mode == ArcadeMode.Battle ? -3.1f : ArenaGeometry.BackHoopZ - CourtFloors.HoopInset;
        using var frame = shapes.At(new Vector3(0, 0, (FarBaseLine + nearBaseLine) / 2));
        if (mode == ArcadeMode.Battle) AddDuelCourt(shapes, FarBaseLine - nearBaseLine, colours);
        else shapes.AddHalfCourt(CourtWidth, FarBaseLine - nearBaseLine, colours, Apron);
    });

    /// <summary>A court with two keys side by side, each in the colour of the side that scores there.</summary>
    private static void AddDuelCourt(MeshBuilder shapes, float length, CourtColours colours)
    {
        const float keyWidth = 1.9f, keyLength = 1.75f, line = 0.07f;
        var (boards, paint, lines) = (Vector3.UnitY * 0.008f, Vector3.UnitY * 0.014f, Vector3.UnitY * CourtFloors.Top);
        shapes.Outline(boards, CourtWidth + Apron, length + Apron, Apron, colours.Apron)
            .AddPlanks(boards, CourtWidth, length, colours.Floor)
            .Outline(lines, CourtWidth, length, line, Palette.White)
            .Arc(lines - (Vector3.UnitZ * length / 2), CourtWidth / 3, line, -90, 90, Palette.White, sides: 32);
        var geometry = ArenaGeometry.Battle;
        foreach (var (hoop, colour) in new[] { (geometry.PlayerHoop, Palette.Player), (geometry.OpponentHoop, Palette.Opponent) })
        {
            var key = new Vector3(hoop.X, 0, (length - keyLength) / 2);
            shapes.Rectangle(key + paint, keyWidth, keyLength, colour.Shaded(0.72f))
                .Outline(key + lines, keyWidth, keyLength, line, Palette.White)
                .Arc(key + lines - (Vector3.UnitZ * keyLength / 2), keyWidth * 0.36f, line, 90, 270, Palette.White);
        }
    }

    private static Mesh Terraces(ArcadeMode mode) => new MeshBuilder()
        .AddStands(BayWidth, StandRows, mode.HallColour)
        .AddHoardings(new Vector3(0, 0, -0.45f), BayWidth)
        .Build();
}
