namespace Varnholt.Engine;

/// <summary>An immutable movement. A pose is a row of channels whose meaning belongs to the <see cref="Rig"/>.</summary>
public abstract class Clip
{
    /// <summary>Seconds from start to end, at the given value of the state's blend parameter.</summary>
    public abstract float Length(float blend);

    /// <summary>Writes the pose at <paramref name="phase"/>, which runs from 0 at the start to 1 at the end.</summary>
    public abstract void Sample(float phase, float blend, Span<Vector3> pose);
}
