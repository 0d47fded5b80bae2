using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varnholt.Engine;

/// <summary>A solid collider as the solver sees it: moved by physics when it is a body's hull, and immovable otherwise.</summary>
internal sealed class Solid
{
    // Rounding on the way through a node must not count as a move, which would drop the contacts.
    private const float Unmoved = 1e-4f;
    private const float HollowBallInertia = 2f / 3;

    // Shares lost in each step, so that a loose ball comes to rest.
    private static readonly (float Linear, float Angular) TumblingDrag = (0.002f, 0.03f);

    private readonly Collider _collider;
    private readonly Body? _mover;
    private readonly VolumeShape _shape;
    private readonly RigidBody _rigid;
    private Quaternion _orientationBefore;

    public Solid(World world, Collider collider, Body? mover, Action<Arbiter> collided)
    {
        (_collider, _mover) = (collider, mover);
        _shape = new VolumeShape { Volume = collider.Volume };
        _rigid = world.CreateRigidBody();
        (_rigid.Position, _rigid.Orientation) = (collider.Volume.Centre, collider.Volume.Rotation);
        _rigid.Tag = collider;
        _rigid.Friction = mover?.Friction ?? 0;
        _rigid.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        if (mover is null) _rigid.MotionType = MotionType.Static;
        else LetMove(mover, collided);
    }

    public bool IsMovedBy(Body? mover) => _mover == mover;

    public void Leave() => _rigid.World.Remove(_rigid);

    /// <summary>Before a step: takes over what scripts have done.</summary>
    public void FollowNode()
    {
        ref readonly var volume = ref _collider.Volume;
        var known = _shape.Volume;
        if (Differ(volume.Min, known.Min) || Differ(volume.Max, known.Max) || volume.Rotation != known.Rotation)
        {
            _shape.Volume = volume;
            (_rigid.Position, _rigid.Orientation) = (volume.Centre, volume.Rotation);
        }

        if (_mover is null) return;
        _rigid.Velocity = _mover.Velocity;
        _rigid.AffectedByGravity = _mover.HasGravity;
        _orientationBefore = _rigid.Orientation;
    }

    /// <summary>After a step: hands its result to the body and the node.</summary>
    public void LeadNode()
    {
        if (_mover is null) return;

        var node = _collider.Node;
        var turn = (Quaternion)_rigid.Orientation * Quaternion.Conjugate(_orientationBefore);
        if (!_mover.IsUpright) node.Rotation = Quaternion.Normalize(turn * node.Rotation);
        node.Position += (Vector3)_rigid.Position - _collider.Volume.Centre;
        _shape.Volume = _collider.Volume;
        _mover.Velocity = _rigid.Velocity;
        _mover.EndStep();
    }

    private static bool Differ(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) > Unmoved * Unmoved;

    private void LetMove(Body mover, Action<Arbiter> collided)
    {
        var radius = _shape.Volume.Radius + _shape.Volume.HalfSize.Length();
        _rigid.SetMassInertia(JSymmetricMatrix.Identity * (HollowBallInertia * radius * radius), 1);
        _rigid.AllowedMotion = mover.IsUpright ? MotionAxes.Linear : MotionAxes.All;
        _rigid.Damping = mover.IsUpright ? (0, 0) : TumblingDrag;
        _rigid.Restitution = mover.Bounce;
        _rigid.BeginCollide += collided;

        // Looking ahead stops the avatar at a wall rather than in it; being pushed back out would jolt the camera.
        _rigid.EnableCcd = mover.IsUpright;
    }
}
