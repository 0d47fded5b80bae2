using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>A side's route on the floor: an arrowed band with a knob at its end, which lights the hoop that it reaches.</summary>
internal sealed class RouteLine : Component
{
    private static readonly Mesh KnobMesh = new MeshBuilder()
        .Disc(Vector3.Zero, 0.25f, Palette.White)
        .Disc(Vector3.UnitY * 0.01f, 0.18f, Paint.Tint)
        .Build();

    private readonly Colour _colour;
    private readonly Colour _aimingColour;
    private readonly float _lift;
    private readonly MeshView _knob;
    private ArenaHoop? _hoop;
    private Func<bool>? _isOnHoop;

    private RouteLine(Node node, Colour colour, float lift)
    {
        (_colour, _lift) = (colour, lift);
        _aimingColour = colour == Palette.Player ? Palette.Go : colour;
        Line = node.Add(new Line { Material = new Material { Texture = Sprites.Route }, Width = 0.26f, RepeatLength = 0.36f });
        _knob = FloorMarks.Add(node, "Knob", KnobMesh, colour);
    }

    public Line Line { get; }

    /// <param name="lift">Keeps one side's knob clear of the other's.</param>
    public static RouteLine AddTo(Node arena, Colour colour, float lift)
    {
        var node = arena.Child("Route");
        return node.Add(new RouteLine(node, colour, lift));
    }

    public void Aims(ArenaHoop hoop, Func<bool> isOnHoop) => (_hoop, _isOnHoop) = (hoop, isOnHoop);

    protected override void OnLateUpdate()
    {
        var isOnHoop = _isOnHoop?.Invoke() == true;
        var colour = isOnHoop ? _aimingColour : _colour;
        _hoop?.Light(isOnHoop ? colour : null);
        _knob.Material.Colour = colour;

        // The texture's band is grey, so that its arrows can stand out lighter.
        Line.Material.Colour = Colour.Lerp(colour, Palette.White, 0.12f).Shaded(1.25f);
        _knob.IsEnabled = Line.PointCount > 1;
        if (_knob.IsEnabled) _knob.Node.Position = Line[^1] + (Vector3.UnitY * (0.02f + _lift));
    }
}
