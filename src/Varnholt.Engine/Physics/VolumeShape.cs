using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varnholt.Engine;

/// <summary>Shows a volume to the solver, so that a collider can change its size without a new shape being made.</summary>
internal sealed class VolumeShape : RigidBodyShape
{
    public Volume Volume { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Volume.GetCenter(out point);
}
