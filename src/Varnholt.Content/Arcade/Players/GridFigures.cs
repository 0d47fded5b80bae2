/*
 * Makes the team-mates, interceptors and defend cells of a grid as templates around factory
 * methods. NewTeamMate builds on Passer, NewGuard builds a figure inside a trigger zone, and
 * NewDefendCell puts one of each in the same place so that they can be swapped. All of them draw
 * faces from one counter and share the zone meshes. Prepare covers the same range of faces and can
 * run before any instance exists.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The templates of everyone who stands on a grid.</summary>
public sealed class GridFigures(ArenaGeometry geometry)
{
    private const int Faces = 30;
    private const float ZoneHeight = 9;
    private const float WallHeight = 0.55f;

    private static readonly Vector3 TowardCamera = new(0, 180, 0);

    /// <summary>
    /// Slightly wider than the collider's radius, and shared by the guards' zones and the marks of
    /// the defend cells.
    /// </summary>
    private readonly Mesh _zoneFloor = FloorMarks.Circle(geometry.ZoneRadius + 0.05f, line: 0.07f, fill: 0.3f);

    private readonly Mesh _zoneWall = new MeshBuilder()
        .Tube(Vector3.Zero, Vector3.UnitY * WallHeight, geometry.ZoneRadius, Paint.Tint, sides: 36)
        .Build();

    private int _next = Dice.Whole(0, Faces);

    public Template<BotScript> TeamMate => new(() => NewTeamMate(showsPrice: true));

    public Template<IntercepterEnemyScript> Interceptor => new(() => NewGuard(Kits.Opponent));

    public Template<DefendCell> DefendCell => new(NewDefendCell);

    /// <summary>Makes the mesh of every face ahead of time, on any thread.</summary>
    public static void Prepare()
    {
        for (var face = 0; face < Faces; face++)
        {
            Figure.Prepare(Look.Free(face));
            Figure.Prepare(Look.Interceptor(face));
        }
    }

    /// <summary>
    /// Counts on from a random start and wraps at Faces, so neighbours made in turn differ: from 29
    /// the next faces are 29, 0 and 1. Prepare relies on the results staying below Faces.
    /// </summary>
    private int NextFace() => _next++ % Faces;

    private BotScript NewTeamMate(bool showsPrice)
    {
        var passer = new Passer("Team-mate", Look.Free(NextFace()) with { State = "Idle" }, geometry, withAllHairStyles: true);
        // Turns the model and not the root, so the rings and the price on the root keep their
        // direction.
        passer.Model.Root.LocalAngles = TowardCamera;
        var figure = passer.Finish(showsPrice ? FigureLabel.Price(passer.Root) : null);
        figure.selectEffect!.Call(() => figure.animator.Play("Goalkeeper Idle"));
        figure.deselectEffect!.Call(() => figure.animator.Play("Idle"));
        return figure;
    }

    /// <summary>
    /// The kit dresses the model and also colours the floor and wall of its zone, so one method
    /// serves interceptors and the player's defenders. The collider is centred at a third of its
    /// height, which places most of it above the floor.
    /// </summary>
    private IntercepterEnemyScript NewGuard(Material kit)
    {
        var root = new Node("Interceptor") { Layer = ArcadeLayers.Enemy };
        var model = new Figure(Look.Interceptor(NextFace()) with { Kit = kit });
        root.Attach(model.Root).LocalAngles = TowardCamera;

        // From below the floor to above the highest pass.
        root.Add(new CapsuleCollider(geometry.ZoneRadius, ZoneHeight) { IsTrigger = true, Centre = new(0, ZoneHeight / 3, 0) });
        var floor = FloorMarks.Add(root, "Zone floor", _zoneFloor, kit.Colour);
        var wall = new Material { Shading = Shading.Zone, Colour = kit.Colour, Alpha = 0.6f };
        // Shout.AddTo hands its effect back at time 0, so the whistle and the floor's pop start
        // with the words. The floor fades from 0.7 to 1.2, before the words are hidden at 1.7.
        return root.Add(new IntercepterEnemyScript
        {
            character = model.Root,
            ballPoint = model.Root.Child("Ball point", Figure.RestingCatchPoint),
            catchPoint = model.CatchPoint,
            meshRenderer = root.Child("Zone").Add(new MeshView(_zoneWall) { Material = wall, CastsShadow = false }),
            animator = model.Animator,
            selectEffect = root.Add(new Effect()),
            deselectEffect = root.Add(new Effect()),
            StealEffect = Shout.AddTo(root, "Steal!", Vector3.UnitZ * -0.8f)
                .Sound(Sounds.Whistle, volume: 0.7f)
                .Animate(() => floor.Node.Pop(0.2f, 0.3f))
                .At(0.7f).Animate(() => Tween.Between(root, 1, 0, 0.5f, alpha => floor.Material.Alpha = alpha)),
        });
    }

    // The swap itself begins late, so the cell answers the tap at once: a blue mark, and a figure that waves goodbye.
    private DefendCell NewDefendCell()
    {
        var root = new Node("Defend cell");
        var (defender, figure) = (NewGuard(Kits.Player), NewTeamMate(showsPrice: false));
        // The defender waits folded and inactive while the team-mate stands in the cell.
        root.Attach(defender.Node).Folded().IsActive = false;
        root.Attach(figure.Node);
        var mark = FloorMarks.Add(root, "Mark", _zoneFloor, Palette.Player).Node.Folded();
        var puff = root.Add(new Particles(Bursts.Dust with { Count = 16, Size = (0.3f, 0.5f) }));
        defender.selectEffect!
            .Sound(Sounds.Select)
            .Animate(() => mark.SpringUp())
            .At(0.7f).Emit(puff).Sound(Sounds.Throw)
            .At(1.1f).Animate(() => mark.ScaleTo(0, 0.2f));
        defender.deselectEffect!.Sound(Sounds.Deselect).Emit(puff).Animate(() => defender.character.ShrinkAway());
        // Undoes the shrinking that an earlier deselect left on the character. At(0) is needed
        // because the chain above left the effect at 1.1, and the call would otherwise run that
        // late.
        defender.selectEffect.At(0).Call(() => defender.character.LocalScale = Vector3.One);
        figure.deselectEffect!.Call(() => figure.animator.Play("Wave"));
        return root.Add(new DefendCell { Defender = defender, Figure = figure });
    }
}
