/*
 * Works out a gain from each incoming sample but applies it to the one that came 128 samples
 * earlier, so the gain has time to fall before a peak is heard.
 */
namespace Varnholt.Audio;

/// <summary>Keeps the mix within full scale by turning it down just before a peak and slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAhead = 128;
    private const float Attack = 0.05f;
    private const float Release = 0.0002f;

    private readonly float[] _delayed = new float[LookAhead];
    private int _cursor;
    private int _held;
    private float _wantedGain = 1;
    private float _gain = 1;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            // A sample of 1.8 allows a gain of 0.5; anything up to 0.9 allows 1.
            var allowed = Ceiling / MathF.Max(Ceiling, MathF.Abs(sample));
            if (allowed < 1) _held = LookAhead;
            else if (_held > 0) _held--;
            else _wantedGain += (1 - _wantedGain) * Release;
            _wantedGain = MathF.Min(_wantedGain, allowed);
            // After 128 steps about 0.1% of the gap is left, which the clamp below covers.
            _gain += (_wantedGain - _gain) * Attack;

            (sample, _delayed[_cursor]) = (Math.Clamp(_delayed[_cursor] * _gain, -1, 1), sample);
            _cursor = (_cursor + 1) % LookAhead;
        }
    }
}
