namespace Varnholt.Engine;

/// <summary>
/// A prepared list of steps: tweens, particles, sounds, activation and calls. Steps at time 0 run inside <see cref="Play"/>;
/// like tweens, the later ones outlive deactivation.
/// <code>node.Add(new Effect().Sound(click).Animate(() => panel.ScaleTo(0, 0.3f)).At(0.3f).Hide(panel))</code>
/// </summary>
public sealed class Effect : Component
{
    private readonly List<(float At, Action Run)> _steps = [];
    private readonly List<Tween> _running = [];
    private float _cursor;

    /// <summary>Switches the sound steps, and nothing else.</summary>
    public bool SoundOn { get; set; } = true;

    /// <summary>What the flash steps flash in.</summary>
    public Colour FlashColour { get; set; } = Colour.White;

    /// <summary>The steps added from here on come this many seconds into the effect.</summary>
    public Effect At(float seconds)
    {
        _cursor = seconds;
        return this;
    }

    public Effect Call(Action call)
    {
        _steps.Add((_cursor, call));
        return this;
    }

    public Effect Animate(Func<Tween> start) => Call(() => _running.Add(start()));

    public Effect Show(Node node) => Call(() => node.IsActive = true);

    public Effect Hide(Node node) => Call(() => node.IsActive = false);

    public Effect Emit(Particles particles) => Call(particles.Play);

    public Effect Sound(SoundClip clip, float volume = 1, float pitch = 1) => Call(() =>
    {
        if (SoundOn) Game.Current.Host.Audio.Start(clip, volume, pitch, loops: false);
    });

    /// <summary>Lights a mesh up in <see cref="FlashColour"/> and lets it fade. A stopped effect does not leave it lit.</summary>
    public Effect Flash(MeshView view, float seconds, float strength = 0.8f) => Call(() =>
    {
        var colour = FlashColour;
        Tween.Between(Node, strength, 0, seconds, alpha => view.Flash = colour.WithAlpha(alpha)).Eased(Ease.InQuad);
    });

    /// <summary>Plays from the beginning, over whatever is left of an earlier play.</summary>
    public void Play()
    {
        _running.RemoveAll(tween => !tween.IsAlive);
        foreach (var (at, run) in _steps)
        {
            if (at <= 0) Log.Guard(run);
            else _running.Add(Tween.Call(Node, at, run));
        }
    }

    /// <summary>Drops the steps that are still to come, and leaves the tweens where they stand.</summary>
    public void Stop()
    {
        foreach (var tween in _running) tween.Kill();
        _running.Clear();
    }
}
