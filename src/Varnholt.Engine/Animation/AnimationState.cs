namespace Varnholt.Engine;

/// <summary>A named clip of an <see cref="Animator"/>, with the ways into and out of it.</summary>
public sealed record AnimationState(string Name, Clip Clip)
{
    /// <summary>The state that follows when the clip ends. Without one the clip loops.</summary>
    public AnimationState? Next { get; init; }

    /// <summary>Seconds over which the previous pose gives way to this state.</summary>
    public float Fade { get; init; } = 0.18f;

    /// <summary>The trigger that enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The id of the float parameter that the clip blends by.</summary>
    public int? BlendParameter { get; init; }

    /// <summary>The id of the float parameter that multiplies the clip's speed; 1 until it is set.</summary>
    public int? SpeedParameter { get; init; }

    /// <summary>The state plays from its start for as long as this integer parameter has this value.</summary>
    public (int Parameter, int Value)? While { get; init; }
}
