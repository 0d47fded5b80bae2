/*
 * Builds the ground, barriers, materials, digger and crane of a locked plot into one model per
 * theme, which is kept and reused by later sites. Make puts flat ground in the sketch's Flat,
 * standing shapes in Solid and the turning crane jib in Life. AddBuildingSite adds the model below
 * a site's node, and Prepare can be called earlier to have it ready.
 */
using System.Collections.Concurrent;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>What stands on a plot that is still locked.</summary>
public static class BuildingSite
{
    private static readonly Colour Earth = Colour.FromHex(0xD5A46E);
    /// <summary>
    /// Two threads asking for the same theme at once may both run Make, but one result is stored
    /// and both receive it. Make must therefore do nothing but build.
    /// </summary>
    private static readonly ConcurrentDictionary<Theme, Model> Models = new();

    /// <summary>Adds it at the site's origin. It keeps the avatar off the plot until it is sunk or switched off.</summary>
    public static Node AddBuildingSite(this Node site, Theme theme)
    {
        Node works = Prepare(theme).AddTo(site, "Building site");
        // The collider belongs to the works, not to the site, so it moves and goes inactive
        // together with them.
        works.Add(SitePlan.Lot.ToCollider());
        return works;
    }

    internal static Model Prepare(Theme theme) => Models.GetOrAdd(theme, Make);

    private static Model Make(Theme theme)
    {
        var sketch = new Sketch();
        AddGround(sketch.Flat);
        MeshBuilder shapes = sketch.Solid;
        // Barriers stand at x -2.45, 0 and 2.45. Each is 1.96 wide, which leaves gaps of 0.49.
        for (int i = -1; i <= 1; i++)
            AddBarrier(shapes, new(i * 2.45f, 0, 2.2f));
        // Drawn for positive x and mirrored. The cone at 1.22 fills the gap between two barriers,
        // which runs from 0.98 to 1.47.
        shapes.BothSides(side =>
            side.Wall(new(3.55f, 2.6f, 3.65f, 12.5f), 0.7f, theme.Trim, Palette.Free).AddTrafficCone(new(1.22f, 0, 2.25f)));
        shapes.Wall(new(-3.65f, 12.45f, 3.65f, 12.55f), 0.72f, theme.Trim, Palette.Free);
        AddMaterials(shapes, theme);
        AddDigger(shapes, new(1.5f, 0, 6.4f));
        AddCrane(sketch, new(-2, 0, 10.2f));
        return new Model(sketch);
    }

    private static void AddGround(MeshBuilder ground)
    {
        ground.Floor(SitePlan.Lot, 0.03f, Earth);
        for (int i = 0; i < 16; i++)
        {
            // Each disc lies 0.0005 above the one before, from 0.033 to 0.0405. That keeps
            // overlapping discs out of one plane, above the floor at 0.03 and below the tracks at
            // 0.045.
            var at = new Vector3(5.6f * Luck.Of(i, 8) - 2.8f, 0.033f + i * 0.0005f, 3 + 8.6f * Luck.Of(i, 9));
            ground.Disc(at, 0.25f + 0.5f * Luck.Of(i, 10), Earth.Shaded(i % 2 == 0 ? 0.94f : 1.05f), 9);
        }
        // Even and odd treads form two tracks 0.9 apart, and the whole-number division puts each
        // pair in one row. Tread 5 lies at x 1.75 + 0.9 + 0.1 = 2.75 and z 7.4 + 2 * 0.3 = 8.
        for (int tread = 0; tread < 18; tread++)
            ground.Rectangle(new(1.75f + tread % 2 * 0.9f + tread * 0.02f, 0.045f, 7.4f + tread / 2 * 0.3f), 0.34f, 0.13f,
                Earth.Shaded(0.84f));
    }

    private static void AddBarrier(MeshBuilder shapes, Vector3 at)
    {
        using var frame = shapes.At(at);
        shapes.BothSides(side => side.Box(new(0.75f, 0.3f, 0.06f), new(0.09f, 0.6f, 0.3f), Palette.Free));
        // Seven stripes centred from -0.84 to 0.84; the odd count gives gold at both ends.
        for (int stripe = 0; stripe < 7; stripe++)
            shapes.Box(
                new((stripe - 3) * 0.28f, 0.55f, -0.08f), new(0.28f, 0.3f, 0.1f), stripe % 2 == 0 ? Palette.Gold : Palette.Ink);
    }

    private static void AddMaterials(MeshBuilder shapes, Theme theme)
    {
        shapes.Lathe(new(-0.9f, 0, 4.7f), Earth.Shaded(0.88f), 9, new(0.95f, 0), new(0.35f, 0.6f), new(0, 0.72f));
        shapes.Lathe(new(2.2f, 0, 11), Paint.Hex(0xF3DCA0), 9, new(1.1f, 0), new(0.35f, 0.8f), new(0, 0.92f));
        for (int i = 0; i < 5; i++)
        {
            // One offset stacks planks, blocks and pipes alike: three below at 0, 0.42 and 0.84,
            // then two above at 0.21 and 0.63, over the joints. A sixth would land at 1.05 and
            // overhang.
            var pile = new Vector3(i % 3 * 0.42f + i / 3 * 0.21f, i / 3 * 0.3f, 0);
            shapes.Box(new Vector3(-2.9f, 0.15f, 7) + pile, new(0.36f, 0.28f, 2.1f - i % 2 * 0.2f),
                Palette.Wood.Shaded(1.06f - i % 2 * 0.1f));
            shapes.Box(new Vector3(2, 0.17f, 3.6f) + pile, new(0.38f, 0.28f, 0.7f), theme.Wall.Shaded(1 - i % 2 * 0.08f));
            shapes.Cylinder(
                new Vector3(-0.5f, 0.22f, 9.8f) + pile, new Vector3(-0.5f, 0.22f, 11.6f) + pile, 0.2f, Palette.Steel, 7);
        }
        shapes.AddCarton(new(-2.8f, 0, 3.6f), 0.7f, 15).AddTrafficCone(new(-0.4f, 0, 8));
    }

    private static void AddDigger(MeshBuilder shapes, Vector3 at)
    {
        using var frame = shapes.At(at, -125);
        // The joints share one x, so the arm bends in a single upright plane. Both capsules end at
        // the elbow and the bucket is placed from the wrist; move a joint and the parts follow.
        Vector3 shoulder = new(0.3f, 0.8f, 0.5f), elbow = new(0.3f, 1.7f, 1.35f), wrist = new(0.3f, 0.75f, 1.95f);
        shapes.BothSides(side => side.RoundedBox(new(0.52f, 0.22f, 0), new(0.38f, 0.44f, 1.7f), 0.18f, Palette.Ink.Shaded(1.4f)));
        shapes.RoundedBox(new(0, 0.68f, -0.1f), new(1.25f, 0.5f, 1.45f), 0.12f, Palette.Gold);
        shapes.RoundedBox(new(-0.2f, 1.18f, 0.05f), new(0.72f, 0.62f, 0.8f), 0.1f, Palette.Agility);
        shapes.RoundedBox(new(-0.2f, 1.52f, 0.05f), new(0.84f, 0.12f, 0.92f), 0.05f, Palette.Gold);
        shapes.Capsule(shoulder, elbow, 0.14f, Palette.Gold, 6).Capsule(elbow, wrist, 0.1f, Palette.Gold, 6);
        shapes.Wedge(wrist - new Vector3(0, 0.15f, 0.15f), new(0.55f, 0.45f, 0.55f), Palette.Slate);
    }

    private static void AddCrane(Sketch sketch, Vector3 at)
    {
        const float height = 3.4f, reach = 2.3f;
        sketch.Solid.Block(Plot.Around(at, 1.1f, 1.1f), 0.3f, Palette.Steel);
        // Five storeys of 0.68 each, the last argument being the foot: storey 3 starts at 2.04.
        // Together they reach 3.4, where the jib sits.
        for (int storey = 0; storey < 5; storey++)
            sketch.Solid.Block(
                Plot.Around(at, 0.36f, 0.36f), height / 5, storey % 2 == 0 ? Palette.Ball : Palette.Free, storey * height / 5);
        // A mesh of its own, since it turns while the mast stands still. Its origin is the mast's
        // axis, with the load out at reach and the counterweight on the other side.
        Mesh jib = MeshBuilder.Make(shapes => shapes
            .Box(new(reach / 2 - 0.35f, 0.1f, 0), new(reach + 1.1f, 0.2f, 0.24f), Palette.Ball)
            .Box(new(-0.75f, 0, 0), new(0.45f, 0.5f, 0.45f), Palette.Slate)
            .Tube(Vector3.Zero, new(0, 0.75f, 0), 0.06f, Palette.Ball)
            .Tube(new(0, 0.75f, 0), new(reach, 0.2f, 0), 0.02f, Palette.Free, 3)
            .Tube(new(reach, 0, 0), new(reach, -1.2f, 0), 0.02f, Palette.Ink, 3)
            .Box(new(reach, -1.3f, 0), new(0.25f, 0.2f, 1.4f), Palette.Opponent));
        // The angle swings between -3 and 53 degrees, and one full swing takes 2π / 0.4, about
        // 15.7 units of time.
        sketch.Life.Add(Motion.Of(jib, (node, time) =>
        {
            node.LocalPosition = at.AtHeight(height);
            node.LocalAngles = new Vector3(0, 25 + 28 * MathF.Sin(time * 0.4f), 0);
        }));
    }
}
