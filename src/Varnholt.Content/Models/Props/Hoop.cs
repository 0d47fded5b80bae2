using System.Collections.Concurrent;

namespace Varnholt.Content.Models;

/// <summary>A hoop whose node is on the floor below the middle of the rim. Board and post stand behind it, towards +z.</summary>
public sealed class Hoop : Component
{
    /// <summary>The usual height of the rim.</summary>
    public const float RimHeight = 2;

    private const float SwaySeconds = 1.6f;

    private static readonly ConcurrentDictionary<(Colour, float), Mesh> Frames = new();

    private readonly Node[] _netRings;
    private float _sinceBasket = SwaySeconds;
    private bool _wasScoring;

    private Hoop(Node root, Colour padding, float rimHeight)
    {
        Rim = root.Child("Rim", Vector3.UnitY * rimHeight);
        Confetti = Rim.Add(new Particles(Bursts.Confetti));
        _netRings = [.. Enumerable.Range(0, HoopShapes.NetRings).Select(ring => Rim.Child("Net ring", RestOf(ring)))];
        Rim.Add(new MeshView(HoopShapes.Net) { Joints = _netRings });
        Rim.Add(new MeshView(HoopShapes.Pane) { Material = new Material { Shading = Shading.Glass }, CastsShadow = false });
        root.Add(new MeshView(FrameOf(padding, rimHeight)));
    }

    /// <summary>The middle of the rim, where a shot should land.</summary>
    public Node Rim { get; }

    /// <summary>The hoop's only particles. The net sways whenever they play.</summary>
    public Particles Confetti { get; }

    /// <summary>A ball to watch: the net sways whenever it drops through.</summary>
    public Node? Ball { get; set; }

    /// <summary>Makes a hoop on a new node, ready to be attached.</summary>
    public static Hoop Create(Colour padding, float rimHeight = RimHeight)
    {
        var root = new Node("Hoop");
        return root.Add(new Hoop(root, padding, rimHeight));
    }

    public void Sway() => _sinceBasket = 0;

    protected override void OnUpdate()
    {
        bool ballIsIn = Ball is { IsDestroyed: false } && Vector3.Distance(Ball.Position, Rim.Position) < HoopShapes.RimRadius;
        bool isScoring = ballIsIn || Confetti.IsPlaying;
        if (isScoring && !_wasScoring)
            Sway();
        _wasScoring = isScoring;
        if (_sinceBasket >= SwaySeconds)
            return;

        _sinceBasket = Math.Min(_sinceBasket + Clock.Delta, SwaySeconds);
        float strength = MathF.Pow(1 - _sinceBasket / SwaySeconds, 2);
        for (int ring = 1; ring < _netRings.Length; ring++)
        {
            // Each ring lags behind the one above, so a ripple runs down the net.
            float beat = Math.Max(0, _sinceBasket * 13 - ring * 0.5f);
            var swing = new Vector3(MathF.Sin(beat * 0.8f), -MathF.Sin(beat * 1.2f), 0.5f * MathF.Sin(beat * 0.6f));
            _netRings[ring].LocalPosition = RestOf(ring) + swing * (0.07f * ring * strength);
        }
    }

    private static Mesh FrameOf(Colour padding, float rimHeight) =>
        Frames.GetOrAdd((padding, rimHeight), _ => MeshBuilder.Make(shapes => shapes.AddHoopFrame(padding, rimHeight)));

    private static Vector3 RestOf(int ring) => new(0, -HoopShapes.NetRingGap * ring, 0);
}
