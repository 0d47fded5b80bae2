/*
 * Builds the media site for a level: a yard, a house with windows, sign and mast, and a
 * presenter's set in front of it. Make passes one Sketch through the steps and then constructs the
 * Model, which merges the still shapes, so the turning dish goes into the sketch's Life instead.
 * The level sets sizes and colours and decides which extras appear. Small helpers build the
 * screen, cameras, lamps, mast and dish from the position or size they are given.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>From a reporter's hut to a broadcasting house. In front of each is the set, where the sports news is read.</summary>
internal static class MediaModels
{
    /// <summary>
    /// Sets both the height of the house and the spacing of its window rows, so the two stay in
    /// step.
    /// </summary>
    private const float Storey = 1.15f;

    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        Colour floor = level < 3 ? theme.Yard : level < 5 ? Palette.Court : Colour.FromHex(0x4A4390);
        sketch.Flat.Chequers(SitePlan.Floor with { North = 10.3f }, Rooms.FloorHeight, 1, floor, floor.Shaded(0.94f));
        sketch.Solid.AddBackYard(theme);
        sketch.AddFront(theme, level, -3.5f, 3.5f);
        sketch.Solid.BothSides(side =>
            side.AddRailing(new(3.5f, 0, 2.1f), new(3.5f, 0, 10.2f), 0.6f, Rooms.Coping(theme, level)));
        AddHouse(sketch, theme, level);
        AddSet(sketch, theme, level);
        return new Model(sketch);
    }

    private static void AddHouse(Sketch sketch, Theme theme, int level)
    {
        MeshBuilder shapes = sketch.Solid;
        // The half width grows from 1.8 at level 1 to 3.3 at level 4, where the cap holds it. The
        // height is 1.7 for levels 1 and 2, 2.85 for 3 and 4, and 3.54 for 5.
        float half = Math.Min(3.3f, 1.3f + level * 0.5f), height = 0.55f + Storey * (level < 3 ? 1 : level < 5 ? 2 : 2.6f);
        var house = new Plot(-half, 7.4f, half, 10.2f);
        Colour coping = Rooms.Coping(theme, level);
        shapes.Wall(house, height, level == 1 ? Palette.Wood : theme.Wall, coping);
        // Wall lays a coping 0.1 thick on top, so the roof must lie just above that to be seen;
        // shrinking it leaves the coping showing as a rim.
        shapes.Floor(house.Grown(-0.18f), height + 0.105f, theme.Yard);
        // A row is added only while there is room above it: one at height 1.7, two at 2.85 and
        // still two at 3.54. Columns start beside the middle and are mirrored, so level 1 has two
        // windows in a row and level 4 has six.
        for (float y = 0.85f; y < height - 0.5f; y += Storey)
        {
            for (float x = 0.5f; x < half - 0.4f; x += 0.95f)
                sketch.Flat.BothSides(side =>
                    side.Panel(new(x, y, house.South - 0.01f), 0.75f, 0.7f, level < 5 ? theme.Trim : Palette.Agility));
        }
        var size = new Vector2(2 + level * 0.45f, 0.55f + level * 0.09f);
        var sign = new Vector3(0, height + (level == 5 ? 0 : 0.3f), house.South - 0.3f);
        Colour board = level < 4 ? theme.Accent : Palette.Ink;
        sketch.AddSign(level < 3 ? "RADIO" : "ON AIR", sign, size, board, level < 5 ? Palette.Free : coping, Sprites.Microphone);
        AddMast(shapes, new(0.7f - half, height, 9.4f), 0.9f + level * 0.35f, theme.Accent);
        if (level > 1)
            sketch.Life.Add(Motion.Spinning(new(half - 0.95f, height, 9.1f), 25, dish => AddDish(dish, 0.45f + level * 0.09f)));
        if (level > 3)
            AddScreen(sketch.Flat, new(0, level * 0.3f, house.South - 0.1f), level * 0.38f, coping);
        if (level == 5)
            shapes.AddCrownOfStars(sign + new Vector3(0, 0.85f, 0.45f));
    }

    // It shows a court.
    private static void AddScreen(MeshBuilder shapes, Vector3 centre, float height, Colour frame)
    {
        // The frame's front is at -0.08, the lit panel at -0.09 and the picture at -0.1, so each
        // shows in front of the last.
        shapes.Box(centre, new(height * 2.4f + 0.2f, height + 0.2f, 0.16f), frame);
        shapes.LitPanel(centre - Vector3.UnitZ * 0.09f, height * 2.4f, height, Palette.Player);
        // Stands the level court up to face -z. At this scale its 11 becomes about 2.04 times the
        // screen's height, which fits the width of 2.4 times.
        using var picture = shapes.At(centre - Vector3.UnitZ * 0.1f, new Vector3(-90, 0, 0), new Vector3(height / 5.4f));
        // Opened inside the tilted frame, so it turns the court within the picture and lays its
        // long side across the screen.
        using var sideways = shapes.At(Vector3.Zero, 90);
        shapes.AddFullCourt(4.6f, 11, CourtColours.Park with { HasBoards = false }, 0);
    }

    private static void AddSet(Sketch sketch, Theme theme, int level)
    {
        MeshBuilder shapes = sketch.Solid;
        var stage = new Vector3(0, 0, 5.4f);
        // Height of the stage. The desk, microphone and presenter all add it, so they rise
        // together.
        float rise = level < 3 ? 0.03f : 0.18f;
        shapes.Cylinder(stage, stage.AtHeight(rise), 1 + level * 0.14f, level < 5 ? theme.Accent : Palette.Gold, 20);
        shapes.Wall(Plot.Around(stage - Vector3.UnitZ * 0.3f, 1 + level * 0.2f, 0.5f), 0.45f + rise,
            level == 1 ? Palette.Timber : theme.Trim, Palette.Free);
        // The stem starts inside the desk top at either stage height and ends 0.2 above it.
        shapes.Tube(new(0.3f, 0.5f, 5.1f), new(0.3f, rise + 0.75f, 5.15f), 0.02f, Palette.Ink);
        shapes.Sphere(new(0.3f, rise + 0.8f, 5.15f), 0.08f, Palette.Ink, 6);
        sketch.AddPerson(Look.Manager(8) with { State = "Wave" }, new(0, rise, 5.75f));
        // The lens points along the camera's own +z. The stage's centre lies about 43.5 degrees
        // round from here, so a yaw of 42 aims at it, and the camera opposite uses the negative.
        AddCamera(shapes, new(-1.9f, 0, 3.4f), 42);
        if (level > 2)
            AddCamera(shapes, new(1.9f, 0, 3.4f), -42);
        if (level > 1)
            shapes.BothSides(side => AddStudioLamp(side, new(2.7f, 0, 5.6f)));
        if (level > 3)
            shapes.BothSides(side =>
                side.AddPotPlant(new(2.9f, 0, 6.9f), Rooms.Coping(theme, level)).AddTrophy(new(2.1f, 0, 6.9f), level * 0.2f));
        else
            shapes.AddCarton(new(2.8f, 0, 6.8f), 0.6f, 20);
    }

    private static void AddTripod(MeshBuilder shapes, Vector3 at, float height)
    {
        for (int leg = 0; leg < 3; leg++)
            shapes.Tube(at + Directions.Heading(leg * 120) * 0.35f, at + Vector3.UnitY * height, 0.035f, Palette.Free, 4);
    }

    private static void AddCamera(MeshBuilder shapes, Vector3 at, float yaw)
    {
        AddTripod(shapes, at, 0.8f);
        using var frame = shapes.At(at.AtHeight(0.95f), yaw);
        shapes.RoundedBox(Vector3.Zero, new(0.34f, 0.36f, 0.6f), 0.06f, Palette.Ink.Shaded(1.4f));
        shapes.Cone(new(0, 0, 0.3f), new(0, 0, 0.58f), 0.1f, 0.19f, Palette.Steel, 7);
        shapes.Sphere(new(0, 0.2f, -0.15f), 0.07f, Palette.Opponent, 5);
    }

    /// <summary>
    /// The aim has a negative x, which is inwards for a lamp at positive x; the caller's BothSides
    /// mirrors it for the other lamp.
    /// </summary>
    private static void AddStudioLamp(MeshBuilder shapes, Vector3 at)
    {
        AddTripod(shapes, at, 1.3f);
        Vector3 head = at.AtHeight(1.4f), aim = new(-0.3f, 0.05f, -0.2f);
        shapes.Cone(head - aim / 2, head + aim, 0.1f, 0.3f, Palette.Slate, 8).Sphere(head + aim, 0.22f, Palette.Lamplight, 7);
    }

    private static void AddMast(MeshBuilder shapes, Vector3 at, float height, Colour colour)
    {
        for (int band = 0; band < 4; band++)
        {
            // Each point is a radius and a height. A band's top equals the next one's foot, so the
            // four join without steps while the radius falls from 0.26 to 0.04.
            Vector2 foot = new(0.26f - band * 0.055f, band * height / 4), top = new(foot.X - 0.055f, foot.Y + height / 4);
            shapes.Lathe(at, band % 2 == 0 ? colour : Palette.White, 6, foot, top);
        }
        shapes.Sphere(at + Vector3.UnitY * height, 0.14f, Palette.Opponent, 6);
    }

    private static void AddDish(MeshBuilder shapes, float radius)
    {
        shapes.Lathe(Vector3.Zero, Palette.Slate, 6, new(0.25f, 0), new(0.08f, 0.65f));
        // Scaling by the radius lets the bowl, arm and receiver be given for a dish of radius 1;
        // the stand above keeps its size.
        using var bowl = shapes.At(new Vector3(0, 0.6f, 0), new Vector3(-35, 0, 0), new Vector3(radius));
        // The profile runs from the axis out along the back to the rim and returns along the
        // inside, which gives the bowl two faces and some thickness.
        shapes.Lathe(
            Vector3.Zero, Palette.Free, 12, new(0, -0.05f), new(0.6f, 0.08f), new(1, 0.4f), new(0.55f, 0.16f), new(0, 0.08f));
        shapes.Tube(Vector3.Zero, Vector3.UnitY * 0.8f, 0.04f, Palette.Slate, 4);
        shapes.Sphere(Vector3.UnitY * 0.8f, 0.12f, Palette.Opponent, 5);
    }
}
