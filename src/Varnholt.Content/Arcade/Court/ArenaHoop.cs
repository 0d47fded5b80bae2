using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>A hoop in its side's colour, over a target on the floor that shows where a route can end.</summary>
internal sealed class ArenaHoop
{
    private const float ColliderHeight = 3.6f;

    private static readonly Mesh TargetMesh = FloorMarks.Circle(ArenaGeometry.HoopRadius, line: 0.08f, fill: 0.45f);

    /// <summary>Behind a far hoop's glass, which would otherwise be lost against the crowd.</summary>
    private static readonly Mesh Backing = new MeshBuilder().Box(new(0, 0.4f, 0.46f), new(1.5f, 1, 0.02f), Palette.White).Build();

    private readonly MeshView _target;

    private ArenaHoop(Hoop model, bool isPlayers)
    {
        Rim = model.Rim;
        Rim.Layer = isPlayers ? ArcadeLayers.Net : ArcadeLayers.EnemyNet;

        // Sunk into the floor, so that it has its full radius at the height of the band.
        var centre = Vector3.UnitY * ((ColliderHeight / 2) - ArenaGeometry.HoopRadius - Rim.LocalPosition.Y);
        Rim.Add(new CapsuleCollider(ArenaGeometry.HoopRadius, ColliderHeight) { IsTrigger = true, Centre = centre });
        _target = FloorMarks.Add(model.Node, "Target", TargetMesh, Colour.White);

        var greeting = Rim.Child("Greeting");
        greeting.SetSiblingIndex(0);
        greeting.Add(new Effect())
            .Sound(Sounds.Flash, pitch: 1.5f)
            .Call(model.Sway)
            .Emit(greeting.Add(new Particles(Bursts.Sparkle)))
            .Animate(() => _target.Node.Pop(0.35f, 0.35f));
    }

    /// <summary>The middle of the rim: the hoop, as the rules know it.</summary>
    public Node Rim { get; }

    public static ArenaHoop AddTo(Node arena, Vector3 place, bool isPlayers)
    {
        var model = Hoop.Create(isPlayers ? Palette.Player : Palette.Opponent);
        model.Node.LocalPosition = place;
        model.Node.LocalAngles = new Vector3(0, place.Z < 0 ? 180 : 0, 0);
        arena.Attach(model.Node);
        if (place.Z > 0) model.Rim.Child("Backing").Add(new MeshView(Backing));
        return new ArenaHoop(model, isPlayers);
    }

    public void Light(Colour colour) => _target.Material.Colour = colour;
}
