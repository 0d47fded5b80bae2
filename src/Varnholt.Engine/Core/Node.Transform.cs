namespace Varnholt.Engine;

// Left-handed: x right, y up, z away from the camera. Angles are degrees.
public partial class Node
{
    private const float Flat = 1e-12f;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(_localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales down to this node; exact unless an uneven scale lies above a turn.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isStale) return _worldMatrix;
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = _localPosition;
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            _isStale = false;
            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; 0 along any axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Divide(Vector3.Transform(point, Quaternion.Conjugate(_localRotation)), _localScale, Vector3.Zero);
    }

    /// <summary>Turns the forward axis to a world point; a point at the node itself changes nothing.</summary>
    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position, Rotation);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent!.WorldScale, _localScale);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereFlat) => new(
        MathF.Abs(by.X) < Flat ? whereFlat.X : value.X / by.X,
        MathF.Abs(by.Y) < Flat ? whereFlat.Y : value.Y / by.Y,
        MathF.Abs(by.Z) < Flat ? whereFlat.Z : value.Z / by.Z);

    // Below a stale node everything is stale already.
    private void Moved()
    {
        if (_isStale) return;
        _isStale = true;
        foreach (var child in _children) child.Moved();
    }
}
