namespace Varnholt.Engine;

/// <summary>The run's bodies and colliders.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Advances by <see cref="Clock.PhysicsStep"/> and sends the notices of that step.</summary>
    public void Step()
    {
    }

    /// <summary>Once a frame after the steps, with the fraction of a step that game time has run ahead of them.</summary>
    public void Present(float ahead)
    {
    }

    /// <summary>Once a frame after the input: tells a collider's node that the touch has moved onto it.</summary>
    public void NoticePointer()
    {
    }
}
