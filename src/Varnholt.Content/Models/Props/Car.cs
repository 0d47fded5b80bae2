/*
 * Builds a car as one mesh whose parts follow five nodes, then animates it from its own movement.
 * Nothing tells the car its speed: each late update compares the node's position with the last
 * one, so whatever moves the node also rolls the wheels and rocks the body. The axles hang from
 * the root and stay level, while the doors hang from the body and rock with it.
 */
namespace Varnholt.Content.Models;

/// <summary>A toy car, 3.6 long and 1.8 wide, that faces +z. Its wheels roll, and its body rocks as it brakes.</summary>
public sealed class Car : Component
{
    private const float WheelRadius = 0.38f;

    private readonly Node _body;
    private readonly Node[] _axles;
    private Vector3 _lastPosition;
    private float _lazySpeed;
    private float _rolled;

    private Car(Node root, Colour colour)
    {
        _body = root.Child("Body");
        _axles = [root.Child("Front axle", new(0, WheelRadius, 1.12f)), root.Child("Rear axle", new(0, WheelRadius, -1.12f))];
        RightDoor = _body.Child("Right door", new(0.87f, 0, 0.55f));
        LeftDoor = _body.Child("Left door", new(-0.87f, 0, 0.55f));
        var shapes = new MeshBuilder();
        AddBody(shapes, colour);
        // Joint numbers are positions in the Joints list below: 0 the body, 1 and 2 the axles, 3
        // and 4 the doors. Keep the two in step, or parts will follow the wrong node.
        for (shapes.Joint = 1; shapes.Joint <= 2; shapes.Joint++)
            shapes.BothSides(AddWheel);
        for (shapes.Joint = 3; shapes.Joint <= 4; shapes.Joint++)
            AddDoor(shapes, colour);
        root.Add(new MeshView(shapes.Build()) { Joints = [_body, .. _axles, RightDoor, LeftDoor] });
    }

    /// <summary>Hinged at its front: open it by turning it to -70 degrees about y.</summary>
    public Node RightDoor { get; }

    /// <summary>Hinged at its front: open it by turning it to 70 degrees about y.</summary>
    public Node LeftDoor { get; }

    /// <summary>Makes a car on a new node, ready to be attached.</summary>
    public static Car Create(Colour colour)
    {
        var root = new Node("Car");
        return root.Add(new Car(root, colour));
    }

    /// <summary>
    /// Starts measuring afresh, so a move made while disabled does not count as travel.
    /// </summary>
    protected override void OnEnabled() => _lastPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        // Without elapsed time the speed would be a division by zero. The last position is left
        // alone, so any movement is counted in the next running frame.
        if (Clock.Delta <= 0)
            return;
        // Only movement along the car's heading counts: sliding sideways gives 0 and reversing
        // gives a negative speed.
        float travelled = Vector3.Dot(Node.Position - _lastPosition, Node.Forward), speed = travelled / Clock.Delta;
        _lastPosition = Node.Position;
        // The exponential makes the lag independent of frame rate; after a quarter of a second
        // about 37 percent of a speed difference remains.
        _lazySpeed = float.Lerp(speed, _lazySpeed, MathF.Exp(-4 * Clock.Delta));
        // Distance over radius is the angle in radians, so 0.38 travelled turns the wheels about
        // 57 degrees. The remainder keeps the angle small on long drives.
        _rolled = (_rolled + float.RadiansToDegrees(travelled / WheelRadius)) % 360;
        foreach (Node axle in _axles)
            axle.LocalAngles = new Vector3(_rolled, 0, 0);
        // When braking, the lagging speed is the higher one and the nose dips: a sudden drop of 2
        // gives 4 degrees. Speeding up lifts it, and 5 degrees is the limit either way.
        _body.LocalAngles = new Vector3(Math.Clamp((_lazySpeed - speed) * 2, -5, 5), 0, 0);
        _body.LocalPosition = Vector3.UnitY * (0.012f * (float)Math.Sin(Clock.Now * 30));
    }

    private static void AddBody(MeshBuilder shapes, Colour colour)
    {
        shapes.RoundedBox(new(0, 0.64f, 0), new(1.72f, 0.72f, 3.5f), 0.26f, colour, fine: true);
        shapes.RoundedBox(new(0, 1.22f, -0.25f), new(1.5f, 0.8f, 1.9f), 0.28f, Paint.Hex(0x7CC4F0), fine: true);
        shapes.RoundedBox(new(0, 1.6f, -0.28f), new(1.48f, 0.18f, 1.62f), 0.09f, Palette.White, fine: true);
        shapes.Box(new(0, 0.62f, 1.75f), new(0.62f, 0.2f, 0.04f), Palette.Ink);
        shapes.BothSides(side =>
        {
            // The bodywork ends at height 1 and the roof at 1.69, so both stripes float 0.004
            // above to avoid flickering.
            side.Rectangle(new(0.16f, 1.004f, 1.1f), 0.16f, 0.8f, Palette.White);
            side.Rectangle(new(0.16f, 1.694f, -0.28f), 0.16f, 1.44f, colour);
            side.Sphere(new(0.55f, 0.74f, 1.68f), new Vector3(0.17f, 0.17f, 0.1f), Palette.Lamplight, 8);
            side.RoundedBox(new(0.55f, 0.76f, -1.7f), new(0.3f, 0.15f, 0.12f), 0.04f, Palette.Gold);
            // A dark panel that stands in for the doorway. The closed door covers it.
            side.Box(new(0.85f, 0.68f, -0.02f), new(0.04f, 0.5f, 1.04f), Palette.Ink);
            side.Tube(new(0.72f, 0.95f, 0.62f), new(0.66f, 1.56f, 0.46f), 0.06f, Palette.White);
            side.Tube(new(0.72f, 0.95f, -1.14f), new(0.66f, 1.56f, -1), 0.07f, Palette.White);
            side.Tube(new(0.75f, 0.95f, -0.5f), new(0.7f, 1.56f, -0.5f), 0.05f, Palette.White);
        });
        foreach (float z in (ReadOnlySpan<float>)[-1.74f, 1.74f])
            shapes.Capsule(new(-0.7f, 0.4f, z), new(0.7f, 0.4f, z), 0.11f, Palette.Steel);
    }

    private static void AddWheel(MeshBuilder shapes)
    {
        using var lyingDown = shapes.At(new Vector3(0.66f, 0, 0), new Vector3(0, 0, -90));
        shapes.Lathe(Vector3.Zero, Palette.Ink, 14,
            new(0, 0), new(WheelRadius, 0), new(WheelRadius, 0.22f), new(0.32f, 0.3f), new(0, 0.3f));
        // The star makes the rolling visible, since the plain round tyre looks alike at every
        // angle.
        shapes.Prism(new(0, 0.3f, 0), 0.025f, Palette.White, MeshBuilder.StarOutline(0.24f));
    }

    /// <summary>
    /// Modelled from the hinge backwards, so turning the node swings the door. The handle pokes out
    /// on both faces, which lets one shape serve either side.
    /// </summary>
    private static void AddDoor(MeshBuilder shapes, Colour colour)
    {
        shapes.RoundedBox(new(0, 0.68f, -0.57f), new(0.09f, 0.58f, 1.12f), 0.04f, colour.Shaded(0.92f));
        shapes.Box(new(0, 0.82f, -0.92f), new(0.15f, 0.05f, 0.2f), Palette.White);
    }
}
