using System.Collections.Concurrent;

namespace Varnholt.Engine;

/// <summary>Plays one of a model's states at a time, in game time, fading from each into the next.</summary>
public sealed class Animator(Rig ownRig, IReadOnlyList<AnimationState> states) : Component
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    private readonly Dictionary<int, float> _floats = [];
    private readonly Vector3[] _pose = new Vector3[ownRig.Channels];
    private readonly Vector3[] _fadingPose = new Vector3[ownRig.Channels];
    private AnimationState _current = states[0];
    private float _phase;
    private float _fadeLeft;
    private bool _hasPose;
    private bool _jointsAreStale = true;

    /// <summary>A rig to use in place of the model's own; none means the model's own.</summary>
    public Rig? Rig { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>How far into a loop it begins, from 0 to 1, so that neighbours do not move in unison.</summary>
    public float LoopOffset { get; init; }

    /// <summary>The name of the state being played; at first that of the first state.</summary>
    public string State => _current.Name;

    /// <summary>The id that stands for a parameter's name, the same for every animator.</summary>
    public static int IdOf(string parameter) => Ids.GetOrAdd(parameter, static _ => Interlocked.Increment(ref _lastId));

    /// <summary>Starts a state. A loop that is already playing plays on.</summary>
    public void Play(string state)
    {
        if (Find(state, static (candidate, name) => candidate.Name == name) is { } found)
            Enter(found);
        else
            Log.Error($"The animator has no state \"{state}\".");
    }

    public void SetTrigger(string trigger)
    {
        if (Find(trigger, static (candidate, name) => candidate.Trigger == name) is { } found)
            Enter(found);
        else
            Log.Error($"The animator has no trigger \"{trigger}\".");
    }

    /// <summary>Sets a float parameter. A value that is not finite, as from a frame of no length, counts as 0.</summary>
    public void SetFloat(int parameter, float value) => _floats[parameter] = float.IsFinite(value) ? value : 0;

    /// <summary>Enters the state that this value selects; a value that selects none leads back to the first state.</summary>
    public void SetInteger(int parameter, int value)
    {
        if (Find((parameter, value), static (candidate, choice) => candidate.While == choice) is { } found)
            Enter(found);
        else if (_current.While?.Parameter == parameter)
            Enter(states[0]);
    }

    /// <summary>Plays on by the given time. The frame loop does this by itself.</summary>
    public void Advance(float seconds)
    {
        if (!_hasPose)
            _phase = StartOf(_current);
        float blend = Read(_current.BlendParameter, 0);
        _phase += seconds * Read(_current.SpeedParameter, 1) / _current.Clip.Length(blend);
        _fadeLeft -= seconds;
        if (_current.Next is null)
            _phase -= MathF.Floor(_phase);

        _current.Clip.Sample(Math.Clamp(_phase, 0, 1), blend, _pose);
        if (_fadeLeft > 0)
            MixInFadingPose(_fadeLeft / _current.Fade);
        _hasPose = _jointsAreStale = true;
        (Rig ?? ownRig).MovePoints(_pose);

        if (_phase >= 1 && _current.Next is { } next)
            Enter(next);
    }

    /// <summary>Brings the visible joints up to date. Views call it as they are drawn, so what is unseen costs little.</summary>
    public void PoseJoints()
    {
        if (!_hasPose)
            Advance(0);
        if (_jointsAreStale)
            (Rig ?? ownRig).MoveJoints(_pose);
        _jointsAreStale = false;
    }

    protected override void OnWake() => Advance(0);

    protected override void OnUpdate() => Advance(Clock.Delta * Speed);

    private void Enter(AnimationState state)
    {
        if (ReferenceEquals(state, _current) && state.Next is null)
            return;
        _pose.CopyTo(_fadingPose, 0);
        _fadeLeft = _hasPose ? state.Fade : 0;
        _current = state;
        _phase = StartOf(state);
    }

    private float StartOf(AnimationState state) => state.Next is null && state.While is null ? LoopOffset : 0;

    private void MixInFadingPose(float share)
    {
        float weight = share * share * (3 - 2 * share);
        for (int i = 0; i < _pose.Length; i++)
            _pose[i] = Vector3.Lerp(_pose[i], _fadingPose[i], weight);
    }

    private float Read(int? parameter, float unset) => parameter is { } id ? _floats.GetValueOrDefault(id, unset) : unset;

    private AnimationState? Find<T>(T key, Func<AnimationState, T, bool> matches)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (matches(states[i], key))
                return states[i];
        }
        return null;
    }
}
