namespace Varnholt.Engine;

/// <summary>Bursts of a recipe. Flights are worked out from the clock when they are drawn, so they cost nothing unseen.</summary>
public sealed class Particles(ParticleRecipe recipe) : Drawable
{
    private const float FadeShare = 0.3f;
    private const float LeastDrag = 0.01f;

    private static int _bursts;

    private int _seed;
    private double _playedAt = double.NegativeInfinity;
    private Vector3 _origin;

    static Particles() => RunState.OnNewRun(() => _bursts = 0);

    public ParticleRecipe Recipe => recipe;
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Each particle is born again when it dies, for as long as the component runs.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a copy of a template that is there for one burst.</summary>
    public bool DestroysNodeWhenDone { get; init; }

    public bool IsPlaying => Clock.Now - _playedAt < (Repeats ? double.MaxValue : Length);

    private float Length => recipe.BirthSeconds + recipe.Life.Max;

    public void Play()
    {
        _seed = ++_bursts;
        _playedAt = Clock.Now;
        _origin = Node.Position;
        if (DestroysNodeWhenDone) After(Length, Node.Destroy);
    }

    /// <summary>One of the recipe's particles; false while it is not alive.</summary>
    public bool TryGet(int index, out Particle particle)
    {
        var noise = new Noise(_seed, index);
        var life = noise.Within(recipe.Life);
        var sinceBirth = Clock.Now - _playedAt - (noise.Next() * (Repeats ? life : recipe.BirthSeconds));
        var age = (float)(Repeats ? sinceBirth % life : sinceBirth);
        particle = default;
        if (!(age >= 0 && age < life)) return false;

        var colour = recipe.Colours[index % recipe.Colours.Count];
        particle = new Particle(
            (Repeats ? Node.Position : _origin) + Flight(ref noise, age),
            noise.Within(recipe.Size) * float.Lerp(1, recipe.Growth, age / life),
            (noise.Next() * 360) + (noise.Within((-recipe.Spin, recipe.Spin)) * age),
            colour.WithAlpha(colour.A * MathF.Min(1, (1 - (age / life)) / FadeShare)));
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    private Vector3 Flight(ref Noise noise, float age)
    {
        var (sin, cos) = MathF.SinCos(noise.Next() * MathF.Tau);
        var outward = new Vector3(cos, 0, sin);
        var (sideways, upward) = MathF.SinCos(noise.Within(recipe.Spread) * Rotations.RadiansPerDegree);
        var velocity = ((outward * sideways) + (Vector3.UnitY * upward)) * noise.Within(recipe.Speed);

        var drag = MathF.Max(recipe.Drag, LeastDrag);
        var coasted = (1 - MathF.Exp(-drag * age)) / drag;
        var fallen = recipe.Gravity * (age - coasted) / drag;
        return (outward * recipe.Radius * MathF.Sqrt(noise.Next())) + (velocity * coasted) - (Vector3.UnitY * fallen);
    }

    /// <summary>The same numbers every time for one particle of one burst, without touching the run's dice.</summary>
    private struct Noise(int burst, int index)
    {
        private uint _state = (uint)((burst * 7919) + (index * 104729));

        public float Next()
        {
            var bits = _state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
            bits = (bits ^ (bits >> 15)) * 0x735A2D97;
            return (bits >> 8) / (float)(1 << 24);
        }

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());
    }
}
