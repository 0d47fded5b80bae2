namespace Varnholt.Content.Models;

/// <summary>The states, triggers and parameters of a figure's animator.</summary>
public static class FigureStates
{
    /// <summary>The float parameter of "Locomotive": a tenth of the speed in units a second.</summary>
    public const string MoveParameter = "Move";

    /// <summary>The integer parameter that chooses a swing: <see cref="Chop"/>, <see cref="Mine"/>, or -1 for none.</summary>
    public const string InteractionParameter = "Interaction";

    /// <summary>The float parameter that gives the swings a second.</summary>
    public const string InteractionSpeedParameter = "InteractionSpeed";

    public const int Chop = 0;
    public const int Mine = 1;

    private static readonly AnimationState Idle = new("Idle", StandingClips.Idle) { Fade = 0.3f };
    private static readonly AnimationState Ready = new("Goalkeeper Idle", StandingClips.Ready);
    private static readonly AnimationState Hold = new("Hold", BallClips.Hold);

    /// <summary>Every state; a figure begins in the first unless its look says otherwise.</summary>
    public static IReadOnlyList<AnimationState> All { get; } =
    [
        new("Locomotive", MovingClips.Locomotion) { BlendParameter = Animator.IdOf(MoveParameter) },
        Idle,
        Ready,
        Hold,
        new("Dribble", BallClips.Dribble),
        new("Throw", BallClips.Throw) { Trigger = "Throw", Next = Idle, Fade = 0.22f },
        new("Throw In", BallClips.ThrowIn) { Next = Ready },
        new("Catch", BallClips.Catch) { Trigger = "Catch", Next = Hold, Fade = 0.12f },
        new("Goalkeeper Catch", BallClips.ChestCatch) { Next = Hold },
        new("Guard", StandingClips.Guard),
        new("Intercept", BallClips.Intercept) { Next = Hold },
        new("PressButton", StandingClips.PressButton) { Trigger = "PressButton", Next = Idle },
        new("Cheering", StandingClips.Cheer),
        new("Wave", StandingClips.Wave),
        new("Tumble", StandingClips.Tumble),
        new("Lift", TrainingClips.Lift),
        new("Star Jump", TrainingClips.StarJump),
        Swing("Chop", MovingClips.Chop, Chop),
        Swing("Mine", MovingClips.Mine, Mine),
    ];

    private static AnimationState Swing(string name, Clip clip, int choice) => new(name, clip)
    {
        While = (Animator.IdOf(InteractionParameter), choice),
        SpeedParameter = Animator.IdOf(InteractionSpeedParameter),
    };
}
