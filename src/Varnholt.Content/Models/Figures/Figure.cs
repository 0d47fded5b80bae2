using System.Collections.Concurrent;

namespace Varnholt.Content.Models;

/// <summary>
/// An animated person, 1.4 units tall, standing on its root and facing +z. Attach <see cref="Root"/> to bring it to life.
/// <see cref="FigureStates"/> lists what it can do.
/// </summary>
public sealed class Figure
{
    public const float Height = 1.4f;

    /// <summary>Where a finger points at a figure, and where a pass is aimed.</summary>
    public const float ChestHeight = 0.7f;

    private static readonly ConcurrentDictionary<(Outfit, Colour, int, HairStyle?, Colour), Mesh> Bodies = new();
    private static readonly ConcurrentDictionary<HairStyle, Mesh> HairMeshes = new();

    private readonly Node[] _joints;

    /// <param name="withAllHairStyles">Fills <see cref="Hairs"/>, for a second draw, instead of fixing the look's hair.</param>
    public Figure(Look look, bool withAllHairStyles = false)
    {
        CatchPoint = Root.Child("CatchPoint", RestingCatchPoint);
        BasketballPoint = Root.Child("BasketballPoint", Stance.Rest.LooseBall);
        Hand = Root.Child("Hand", Stance.Rest.RightHand);
        Node skeleton = Root.Child("Skeleton");
        _joints = [.. Enum.GetNames<Joint>().Select(name => skeleton.Child(name))];

        Rig = new FigureRig(_joints, Hand, CatchPoint, BasketballPoint, look.Rhythm);
        Animator = Root.Add(new Animator(Rig, FigureStates.All) { LoopOffset = look.Rhythm });
        Animator.Play(look.State);

        Body = View("Body", BodyOf(look, withAllHairStyles), look.Kit);
        if (withAllHairStyles)
            Hairs = [.. Enum.GetValues<HairStyle>().Select(style => HairView(style, look))];
    }

    /// <summary>Where <see cref="CatchPoint"/> is while the figure stands about or dribbles.</summary>
    public static Vector3 RestingCatchPoint => new(0, 0.7f, 0.35f);

    /// <summary>Where <see cref="CatchPoint"/> is from 1.06 s into "Throw", when the ball leaves it.</summary>
    public static Vector3 ReleasePoint => new(0, 1.15f, 0.58f);

    public Node Root { get; } = new("Figure");

    public Animator Animator { get; }

    public Rig Rig { get; }

    /// <summary>Its material colours the kit; see <see cref="Kits"/>.</summary>
    public MeshView Body { get; }

    /// <summary>Every hair style, each on a node of its own; only the first one's node is active.</summary>
    public IReadOnlyList<MeshView> Hairs { get; } = [];

    /// <summary>The centre of a held ball.</summary>
    public Node CatchPoint { get; }

    /// <summary>The centre of a loose ball: it bounces in "Dribble" and otherwise lies by the right foot.</summary>
    public Node BasketballPoint { get; }

    /// <summary>The right hand. A tool's handle runs along its +y, and its edge faces +z.</summary>
    public Node Hand { get; }

    /// <summary>Makes a look's mesh ahead of time, on any thread.</summary>
    public static void Prepare(Look look) => BodyOf(look, bald: false);

    private static Mesh BodyOf(Look look, bool bald) =>
        Bodies.GetOrAdd((look.Outfit, look.Skin, look.Number, bald ? null : look.Hair, bald ? default : look.HairColour), _ =>
            MeshBuilder.Make(shapes =>
            {
                new BodyShapes(shapes, look.Outfit, look.Skin).Add(look.Number);
                if (!bald)
                    shapes.AddHair(look.Hair, look.HairColour);
            }));

    private MeshView HairView(HairStyle style, Look look)
    {
        Mesh mesh = HairMeshes.GetOrAdd(style, _ => new MeshBuilder().AddHair(style, Paint.Tint).Build());
        MeshView view = View($"{style} hair", mesh, Kits.Of(look.HairColour));
        view.Node.IsActive = style == default;
        return view;
    }

    private MeshView View(string name, Mesh mesh, Material material) =>
        Root.Child(name).Add(new MeshView(mesh) { Material = material, Joints = _joints, BeforeDrawing = Animator.PoseJoints });
}
