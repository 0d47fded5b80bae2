namespace Varnholt.Content.Models;

/// <summary>Moves a crowd. Its one channel holds the height of the hops, of the arms (0 to 1) and of their waving.</summary>
internal sealed class CrowdRig(Crowd[] families) : Rig
{
    private const double WavesPerSecond = 1.5;

    public static IReadOnlyList<AnimationState> States { get; } =
    [
        Mood("Idle", new Vector3(0.025f, 0.08f, 0.08f)),
        Mood("Cheering", new Vector3(0.2f, 0.89f, 0.11f)),
    ];

    public override int Channels => 1;

    // A crowd has no joints: its arms move by turning the pages of a flip book, which is cheap enough for every frame.
    public override void MovePoints(ReadOnlySpan<Vector3> pose)
    {
        for (int family = 0; family < families.Length; family++)
        {
            float wave = (float)Math.Sin(Clock.Now * WavesPerSecond * Math.Tau * (1 - family * 0.1) + family);
            families[family].HopHeight = pose[0].X * (1 - family * 0.15f);
            families[family].Mesh = SpectatorShapes.Of(family, pose[0].Y + pose[0].Z * wave);
        }
    }

    public override void MoveJoints(ReadOnlySpan<Vector3> pose)
    {
    }

    private static AnimationState Mood(string name, Vector3 mood) =>
        new(name, new FormulaClip(1, (_, pose) => pose[0] = mood)) { Fade = 0.5f };
}
