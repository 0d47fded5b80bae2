namespace Varnholt.Engine;

/// <summary>Turns the channels of a pose into the places of a model's parts.</summary>
public abstract class Rig
{
    /// <summary>How many channels its poses have.</summary>
    public abstract int Channels { get; }

    /// <summary>Every frame: moves the few points that game logic can observe, such as a hand that carries something.</summary>
    public virtual void MovePoints(ReadOnlySpan<Vector3> pose)
    {
    }

    /// <summary>Only when the model is about to be drawn: moves everything that is merely seen.</summary>
    public abstract void MoveJoints(ReadOnlySpan<Vector3> pose);
}
