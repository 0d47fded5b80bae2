/*
 * Builds the gym for a level by filling one Sketch and turning it into a Model. Floor, mats and
 * mirrors go into the flat builder, which Model draws without shadows, and machines into the solid
 * one, which casts them. Trainees are placed to match the mats and the treadmill, so positions in
 * AddFloor, AddMachines and AddTrainees must change together. Everything has to be added before
 * the Model is constructed, as that is when the meshes are built.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>From weights in a yard to a performance centre with a ring and a whirlpool.</summary>
internal static class GymModels
{
    /// <summary>
    /// The small lift keeps mats out of the floor's own plane, where the two would flicker.
    /// </summary>
    private const float MatHeight = Rooms.FloorHeight + 0.006f;

    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        AddFloor(sketch.Flat, theme, level);
        sketch.AddShell(theme, level);
        sketch.AddFront(theme, level, -3.35f, 3.35f);
        sketch.AddName(level < 4 ? "GYM" : "PRO GYM", Sprites.Dumbbell, theme, level);
        AddMachines(sketch, level == 5 ? Palette.Gold : theme.Accent, level);
        AddTrainees(sketch, level);
        // The level test sits in the loop's condition, so below level 3 no mirror is made.
        for (int pane = -1; level > 2 && pane <= 1; pane++)
        {
            // With a height of BackHeight - 0.95, this centre puts the lower edge at 0.775 on
            // every level, and the upper edge 0.175 below BackHeight.
            var mirror = new Vector3(pane * 2.15f, 0.3f + Rooms.BackHeight(level) / 2, Rooms.BackFace - 0.02f);
            sketch.Flat.Panel(mirror, 1.95f, Rooms.BackHeight(level) - 0.95f, Palette.Agility);
            sketch.Flat.Panel(mirror + new Vector3(-0.5f, 0, -0.01f), 0.3f, Rooms.BackHeight(level) - 0.95f, Palette.Glass);
        }
        return new Model(sketch);
    }

    private static void AddFloor(MeshBuilder floor, Theme theme, int level)
    {
        Colour rubber = level switch
        {
            1 => theme.Yard,
            2 => Palette.Steel,
            4 => Colour.FromHex(0x6672D8),
            _ => Colour.Lerp(Palette.Slate, theme.Trim, 0.4f),
        };
        if (level == 3)
            floor.AddPlanks(
                SitePlan.Middle.AtHeight(Rooms.FloorHeight), SitePlan.Floor.Width, SitePlan.Floor.Depth, Palette.Wood);
        else
            floor.Chequers(SitePlan.Floor, Rooms.FloorHeight, 1, rubber, rubber.Shaded(0.94f));
        if (level == 5)
            floor.Outline(SitePlan.Middle.AtHeight(MatHeight), 6.3f, 7.1f, 0.08f, Palette.Gold);
        // This mat belongs under the lifter at z = 4.1, and the one at x = -2.2 under the star
        // jumper.
        floor.Floor(Plot.Around(new(0, 0, 4), 1.7f, 1.6f), MatHeight, level == 5 ? Palette.Gold : theme.Trim);
        floor.Ring(new(0, MatHeight + 0.004f, 4), 0.62f, 0.07f, Palette.White, 20);
        floor.Floor(Plot.Around(new(-2.2f, 0, 3.9f), 1.1f, 1.9f), MatHeight, Palette.Stamina);
    }

    private static void AddMachines(Sketch sketch, Colour colour, int level)
    {
        MeshBuilder shapes = sketch.Solid;
        // From level 4 the bench and the punch bag move, because the ring then covers x from -3.15
        // to -0.95 and z from 6.6 to 9.2, which takes in both of their earlier places.
        shapes.AddWeightBench(new(level < 4 ? -2 : 0, 0, level < 4 ? 7 : 6.4f), colour);
        shapes.AddWeightRack(new(0, 0, 9.3f), level > 2 ? 5 : 3);
        if (level == 1)
        {
            shapes.AddPullUpBar(new(2.1f, 0, 8.2f)).AddTyre(new(2.2f, 0, 3.7f), 0.5f).AddTyre(new(2.5f, 0, 5.3f));
            shapes.AddTyre(new(2, 0, 6)).AddTrafficCone(new(0.2f, 0, 6.6f)).AddTrafficCone(new(0.5f, 0, 7.6f));
            shapes.AddCarton(new(-2.7f, 0, 9.3f), 0.7f, 15);
            return;
        }

        shapes.AddTreadmill(new(2.5f, 0, 4), colour).AddPunchBag(new(level < 4 ? -2.4f : 1.15f, 0, level < 4 ? 9.1f : 8.3f));
        if (level == 2)
            shapes.AddPullUpBar(new(2.2f, 0, 8.6f));
        else
            shapes.AddBike(new(2.55f, 0, 6.3f), colour).AddBike(new(1.6f, 0, 6.3f), colour);
        shapes.Sphere(new(-1.2f, 0.32f, 5.4f), 0.32f, Palette.Agility).Sphere(new(-1.25f, 0.22f, 2.8f), 0.22f, Palette.Go, 8);
        // The tower gives way at level 5 to the whirlpool, which fills the same corner.
        if (level is 3 or 4)
            shapes.AddWeightTower(new(2.5f, 0, 9.2f), colour);
        if (level > 3)
            shapes.AddRing(Plot.Around(new(-2.05f, 0, 7.9f), 2.2f, 2.6f), colour);
        if (level == 5)
            shapes.AddWhirlpool(new(2.42f, 0, 8.7f)).AddPotPlant(new(1.3f, 0, 2.7f), Palette.Gold);
    }

    private static void AddTrainees(Sketch sketch, int level)
    {
        // A mesh of its own, not part of the merged solid shapes, so that it can hang from the
        // lifter's CatchPoint. Building it round zero puts the middle of the bar at that point.
        Mesh barbell = new MeshBuilder().AddBarbell(Vector3.Zero, Palette.Opponent).Build();
        sketch.AddPerson(Look.TeamMate(11) with { State = "Lift" }, new(0, 0, 4.1f), equip: lifter =>
            lifter.CatchPoint.Add(new MeshView(barbell)));
        if (level > 1)
        {
            // The movement value rises with the level, from 0.32 at level 2 to 0.5 at level 5.
            sketch.AddPerson(Look.TeamMate(12), new(2.5f, GymMachines.BeltHeight, 4.2f), equip: runner =>
                runner.Animator.SetFloat(Animator.IdOf(FigureStates.MoveParameter), 0.2f + level * 0.06f));
        }
        if (level > 2)
            sketch.AddPerson(Look.TeamMate(13) with { State = "Star Jump" }, new(-2.2f, 0, 4));
    }
}
