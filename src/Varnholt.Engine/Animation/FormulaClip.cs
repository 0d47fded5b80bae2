namespace Varnholt.Engine;

/// <summary>A clip whose pose is calculated from its phase.</summary>
public sealed class FormulaClip(float seconds, Action<float, Span<Vector3>> formula) : Clip
{
    public override float Length(float blend) => seconds;

    public override void Sample(float phase, float blend, Span<Vector3> pose) => formula(phase, pose);
}
