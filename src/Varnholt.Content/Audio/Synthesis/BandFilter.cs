namespace Varnholt.Content.Audio;

/// <summary>A state-variable band-pass filter, which stays stable while it is being retuned.</summary>
internal struct BandFilter
{
    private float _bandState;
    private float _lowState;

    /// <summary>The tuning is the tangent of half the angle that the centre pitch turns through in one sample.</summary>
    public float Pass(float sample, float tuning, float focus)
    {
        var band = (_bandState + tuning * (sample - _lowState)) / (1 + tuning * (tuning + 1 / focus));
        _bandState = 2 * band - _bandState;
        _lowState += 2 * tuning * band;
        return band;
    }
}
