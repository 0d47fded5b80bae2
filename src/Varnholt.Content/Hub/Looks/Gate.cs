namespace Varnholt.Content.Hub.Looks;

/// <summary>The gate to the next base. Its node stands in the middle of the gateway, and its spots are local to that.</summary>
public sealed class Gate : Component
{
    public const float Width = 3.6f;

    public static readonly Vector3 Pad = new(0, 0, -2.4f);

    /// <summary>The middle of the board over the doors, where the sign hangs.</summary>
    public static readonly Vector3 Sign = new(0, 3.1f, -0.33f);

    /// <summary>Behind the doors: out of the avatar's reach until they open.</summary>
    public static readonly Plot Beyond = new(-Width / 2, 1.2f, Width / 2, 3);

    private const float SwingSeconds = 1.2f;
    private const float SwingDegrees = 72;

    private readonly Node _leftDoor;
    private readonly Node _rightDoor;
    private readonly Node _bar;

    private Gate(Node root, Theme theme)
    {
        var (arch, door) = GateModels.Prepare(theme);
        arch.AddTo(root, "Arch");
        _leftDoor = root.Child("Left hinge", new(-Width / 2, 0, 0));
        _rightDoor = root.Child("Right hinge", new(Width / 2, 0, 0));
        door.AddTo(_leftDoor, "Door");
        door.AddTo(_rightDoor, "Door").LocalAngles = new Vector3(0, 180, 0);
        _bar = root.Child("Bar");
        _bar.Add(new Plot(-Width / 2, -0.2f, Width / 2, 0.6f).ToCollider());
    }

    /// <summary>Makes a closed gate on a new child of the parent.</summary>
    public static Gate Create(Node parent, Vector3 position, Theme theme)
    {
        var root = new Node("Gate") { LocalPosition = position };
        Gate gate = root.Add(new Gate(root, theme));
        parent.Attach(root);
        return gate;
    }

    /// <summary>Swings the doors open and lets the avatar through. An open gate stays as it is.</summary>
    public void Open()
    {
        if (!_bar.IsActive)
            return;
        _bar.IsActive = false;
        _leftDoor.TurnLocallyTo(new Vector3(0, -SwingDegrees, 0), SwingSeconds);
        _rightDoor.TurnLocallyTo(new Vector3(0, SwingDegrees, 0), SwingSeconds);
    }
}
