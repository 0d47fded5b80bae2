/*
 * Builds the whole model of a shop for one level from 1 to 5. Make gathers floor, shell, sign,
 * entrance, counter and shelves in one Sketch and turns that into a Model at the end. Positions
 * come from ShopPlan and stay put between levels, while the level decides finish, height and
 * extras. SiteKind.Shop refers to Make as its model maker.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>From a market stall to a flagship store.</summary>
internal static class ShopModels
{
    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        AddFloor(sketch.Flat, theme, level);
        sketch.AddShell(theme, level);
        sketch.AddName(level < 4 ? "SHOP" : "STORE", Sprites.Bag, theme, level);
        AddEntrance(sketch, theme, level);
        AddCounter(sketch, theme, level);
        if (level > 1)
            sketch.Solid.AddAwning(new(0, Rooms.BackHeight(level), Rooms.BackFace), 6.7f, 0.45f, theme.Accent);

        Colour wood = level < 3 ? Palette.Timber : level < 5 ? theme.Trim : Palette.Free;
        // The index serves as the kind of goods and as the cartons' seed, so reordering
        // ShopPlan.Shelves changes what each shelf sells. At level 1 the first two plots are
        // shelves and the other four hold cartons; at level 5 none do.
        for (int i = 0; i < ShopPlan.Shelves.Length; i++)
        {
            var (from, ground) = ShopPlan.Shelves[i];
            if (level >= from)
                sketch.AddShelf(ground, i, wood);
            else
                sketch.Solid.AddStock(ground, i);
        }
        var perch = new Vector3(2.85f, Rooms.BackHeight(level) + 0.1f, Rooms.BackFace);
        // It goes into Life because it moves. At 40 degrees a second it makes exactly 400 turns in
        // Motion's period of 3600 seconds, so the restart of the clock does not show; a speed
        // without whole turns would jump there.
        if (level > 3)
            sketch.Life.Add(Motion.Spinning(perch with { X = -perch.X }, 40, ball => ball.AddBall(Vector3.UnitY / 2, 0.5f)));
        // The giant shoe, 0.4 * 3.2 = 1.28 long, takes the corner opposite the ball.
        if (level == 5)
            sketch.Solid.AddShoe(perch, 3.2f, Palette.Agility);
        return new Model(sketch);
    }

    private static void AddFloor(MeshBuilder floor, Theme theme, int level)
    {
        Colour cream = Colour.FromHex(0xFFF3DC);
        if (level < 3)
            floor.AddPlanks(SitePlan.Middle.AtHeight(Rooms.FloorHeight), SitePlan.Floor.Width, SitePlan.Floor.Depth,
                level == 1 ? Palette.Wood : cream);
        else
            floor.Chequers(SitePlan.Floor, Rooms.FloorHeight, 0.8f, cream,
                Colour.Lerp(cream, level == 5 ? Palette.Gold : theme.Trim, level * 0.09f));
        // Floor, rug and star lie at 0.012, 0.018 and 0.022, because surfaces at one height would
        // flicker. The disc can share the rug's height as the two do not overlap.
        float rug = Rooms.FloorHeight + 0.006f;
        floor.Floor(Plot.Around(ShopPlan.Door + Vector3.UnitZ * 0.2f, 1.5f, 1.3f), rug, theme.Accent);
        if (level < 4)
            return;
        floor.Disc(new(0.3f, rug, 5.2f), 1.05f, level == 5 ? Palette.Xp : theme.Accent);
        floor.Star(new(0.3f, rug + 0.004f, 5.2f), 0.8f, level == 5 ? Palette.Gold : Palette.White);
    }

    private static void AddEntrance(Sketch sketch, Theme theme, int level)
    {
        float half = ShopPlan.DoorWidth / 2;
        // Both stretches must be added before the frame at the door opens below: they are given in
        // site space, and that frame shifts what goes into Solid until the method ends. They leave
        // the doorway free from x = 0.75 to 2.45.
        sketch.AddFront(theme, level, -3.35f, ShopPlan.Door.X - half);
        sketch.AddFront(theme, level, ShopPlan.Door.X + half, 3.35f);
        Colour frame = level == 1 ? Palette.Timber : Rooms.Coping(theme, level);
        using var door = sketch.Solid.At(ShopPlan.Door);
        sketch.Solid.BothSides(side => side.Box(new(half + 0.07f, 0.8f, -0.02f), new(0.14f, 1.6f, 0.2f), frame));
        sketch.Solid.RoundedBox(new(0, 1.62f, 0.05f), new(2 * half + 0.4f, 0.18f, 0.36f), 0.05f, frame);
        if (level > 2)
            sketch.Solid.AddAwning(new(0, 1.82f, -0.05f), 2 * half + 0.4f, 0.4f, theme.Accent);
    }

    private static void AddCounter(Sketch sketch, Theme theme, int level)
    {
        Plot counter = ShopPlan.Counter;
        sketch.Solid.Wall(counter, 0.5f, level == 1 ? Palette.Timber : theme.Accent, level == 5 ? Palette.Gold : Palette.Free);
        // Inside this frame, y = 0 is the counter top, and the till and goods stand on it.
        using (sketch.Solid.At(counter.Centre.AtHeight(0.6f)))
        {
            sketch.Solid.RoundedBox(new(0.7f, 0.09f, 0), new(0.5f, 0.18f, 0.42f), 0.04f, Palette.Slate);
            sketch.Solid.Box(new(0.7f, 0.3f, 0.08f), new(0.38f, 0.26f, 0.07f), Palette.Ink);
            sketch.Solid.Panel(new(0.7f, 0.31f, 0.04f), 0.3f, 0.17f, Palette.Go);
            sketch.Solid.Box(new(-0.7f, 0.15f, 0), new(0.3f, 0.3f, 0.16f), Palette.Gold);
            sketch.Solid.Box(new(-0.38f, 0.11f, -0.08f), new(0.22f, 0.22f, 0.14f), Palette.Agility);
        }
        sketch.AddPerson(Look.Customer(9) with { State = "Idle" }, ShopPlan.Clerk);
        if (level > 2)
            sketch.Solid.AddPotPlant(new(-3, 0, 5), Palette.Free);
    }
}
