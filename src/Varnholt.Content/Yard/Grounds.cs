/*
 * Draws the yard's ground and border and blocks the ways out of it. AddGrounds puts two meshes on
 * a node, adds a collider and the floor area, and then walks the fence lines to block both sides.
 * The Fences table feeds both the drawn fence and the blocks, so the two stay in step. Border
 * pieces are written for the western side only and mirrored.
 */
using Varnholt.Content.Models;
using static Varnholt.Content.Yard.YardMap;

namespace Varnholt.Content.Yard;

/// <summary>The yard's floor, fences and surroundings.</summary>
internal static class Grounds
{
    /// <summary>
    /// Lies below the grass at 0 but above the land's underside at -1, so no gap shows under the
    /// shore.
    /// </summary>
    private const float WaterLevel = -0.45f;
    private const float Surroundings = 16;
    private const float HalfTrail = TrailWidth / 2;
    private const float HalfGate = GateWidth / 2;

    private static readonly Colour Water = Colour.FromHex(0x58C4F2);
    private static readonly Colour Earth = Colour.FromHex(0xD9B584);

    // The western half of the fence, from the south to the shore; the eastern one mirrors it.
    private static readonly (Vector3 From, Vector3 To)[] Fences =
    [
        (new(0, 0, South), new(-HalfWidth, 0, South)),
        (new(-HalfWidth, 0, South), new(-HalfWidth, 0, North)),
        (new(-HalfWidth, 0, North), new(-HalfGate, 0, North)),
        (new(-HalfTrail, 0, North), new(-HalfTrail, 0, TrailStart.Z)),
    ];

    private static readonly Vector2[] FlowerBeds =
        [new(5, -1.4f), new(8, 5), new(7.6f, 1), new(2.4f, 5.4f), new(5.5f, 5.6f), new(6, 13), new(7.8f, 16), new(2.4f, 12.4f)];

    /// <summary>
    /// Built on first use and then kept, so later yards share the same mesh; Border works likewise.
    /// </summary>
    private static Mesh Land => field ??= MeshBuilder.Make(shapes => shapes.AddLand().AddPaving());

    private static Mesh Border => field ??= MeshBuilder.Make(shapes => shapes.BothSides(AddBorder));

    public static void AddGrounds(this YardSite site)
    {
        var ground = site.Root.Child("Ground");
        ground.Add(new MeshView(Land) { CastsShadow = false });
        ground.Add(new MeshView(Border));
        // Two high and centred at -1, so its top is level with the ground at 0. Its length is
        // centred on z 0 and so reaches 2 past TrailEnd.Z.
        ground.Add(new BlockCollider(new Vector3(HalfWidth * 3, 2, TrailEnd.Z * 2 + 4)) { Centre = -Vector3.UnitY });
        site.Floor.AddArea(new Vector3(0, 0, (North + South) / 2), new Vector2(HalfWidth * 2, North - South));

        // Blocks the trail's side beyond the shore. It is not in Fences, so no fence is drawn
        // there.
        var shore = (new Vector3(-HalfTrail, 0, TrailStart.Z), new Vector3(-HalfTrail, 0, TrailEnd.Z));
        foreach (var (from, to) in Fences.Append(shore))
        {
            // Abs is needed because some lines run towards negative x. The added 0.3 gives a line
            // its thickness and closes the corners.
            var (centre, size) = ((from + to) / 2, Vector3.Abs(to - from) + new Vector3(0.3f));
            site.Block(centre, size.X, size.Z);
            site.Block(centre with { X = -centre.X }, size.X, size.Z);
        }

        site.Block(TrailEnd, TrailWidth, 0.6f);
    }

    private static MeshBuilder AddLand(this MeshBuilder shapes)
    {
        const float width = (HalfWidth + Surroundings) * 2;
        var depth = TrailStart.Z - South + Surroundings;
        shapes.Box(new Vector3(0, -0.5f, TrailStart.Z - depth / 2), new Vector3(width, 1, depth), Palette.Grass);
        shapes.Rectangle(new Vector3(0, WaterLevel, TrailStart.Z + 35), width, 70, Water);
        for (var i = 0; i < 90; i++)
        {
            // The remainder scatters ripples over whole x from -14 to 14: i = 1 gives 37 % 29 - 14
            // = -6.
            var ripple = new Vector3(i * 37 % 29 - 14, WaterLevel + 0.02f, TrailStart.Z + 1.5f + i * 0.55f);
            shapes.Rectangle(ripple, 0.7f + i % 3 * 0.4f, 0.1f, Palette.Glass);
        }

        return shapes;
    }

    private static void AddPaving(this MeshBuilder shapes)
    {
        shapes.BothSides(side => side.RoundedBox(new Vector3(5.1f, -0.49f, -8.9f), new Vector3(6.8f, 1, 5.2f), 0.02f, Earth));
        for (var z = -10; z < TrailStart.Z; z++)
        {
            var half = SlabsBesideLane(z);
            // Each layer lies a little higher, earth at 0.01, this base at 0.015 and slabs at
            // 0.025, so that they do not flicker through one another. The base shows in the 0.06
            // gaps between slabs.
            shapes.Rectangle(new Vector3(0, 0.015f, z), half * 2 + 1, 1, Palette.Paving.Shaded(0.9f));
            for (var x = -half; x <= half; x++)
            {
                // A repeatable pattern instead of chance. The sum is never negative, so the
                // remainder is 0 to 3: x = 2, z = 1 gives 33 % 4 = 1 and a shade of 0.988.
                var wear = (x * x * 7 + z * z * 3 + x) % 4 * 0.012f;
                shapes.Rectangle(new Vector3(x, 0.025f, z), 0.94f, 0.94f, Palette.Paving.Shaded(1 - wear));
            }
        }
    }

    /// <summary>
    /// Counts the slabs on each side of the middle one, so 6 makes a row of 13. Rows between the
    /// ranges, such as 5 and 6, fall to 1 and are three slabs wide.
    /// </summary>
    private static int SlabsBesideLane(int z) => z switch
    {
        >= -5 and <= -2 => 4,
        >= 0 and <= 4 => 6,
        >= 7 and <= 10 => 8,
        >= 14 and <= 17 => 4,
        >= 19 => 3,
        _ => 1,
    };

    private static void AddBorder(MeshBuilder shapes)
    {
        foreach (var (from, to) in Fences) shapes.AddFence(from, to);
        for (var i = 0; i < 11; i++)
        {
            var z = South - 1 + i * 3.2f;
            // Odd firs stand 1.6 further out, which makes two staggered rows, and the bushes fill
            // the spaces halfway between.
            shapes.AddFir(new Vector3(-HalfWidth - 1.7f - i % 2 * 1.6f, 0, z), i);
            shapes.AddBush(new Vector3(-HalfWidth - 0.9f, 0, z + 1.6f), i, i % 2 == 0 ? Palette.Stamina : null);
        }

        for (var i = 0; i < 4; i++)
        {
            shapes.AddBush(new Vector3(-1.2f - i * 2.3f, 0, South - 1.1f), i, Palette.Gold);
            shapes.AddFir(new Vector3(-2 - i * 3, 0, South - 4.4f + i % 2), i + 20);
            shapes.AddFir(new Vector3(-5.2f - i * 1.2f, 0, North + 1.8f + i % 2 * 2.6f), i + 30);
        }

        foreach (var (i, bed) in FlowerBeds.Index())
            shapes.AddFlowers(new Vector3(-bed.X, 0, bed.Y), i % 2 == 0 ? Palette.White : Palette.Stamina, i);
        shapes.AddLamp(new Vector3(-HalfGate - 0.2f, 0, North));
    }
}
