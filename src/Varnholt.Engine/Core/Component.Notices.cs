namespace Varnholt.Engine;

public abstract partial class Component
{
    private bool? _hearsPointer;

    /// <summary>Once, when the node is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application pauses (true) or resumes (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The application quits; everything is still alive.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerLeft(Collider other) { }

    protected virtual void OnCollided(Collider other, Vector3 point) { }

    /// <summary>The touch has moved onto a collider of this node.</summary>
    protected virtual void OnPointerEntered() { }

    internal bool HearsPointer => _hearsPointer ??= Handles(Notice.PointerEntered);

    /// <summary>Whether the class does anything on pointer-enter, or on one of the three notices that come every frame.</summary>
    internal bool Handles(Notice notice)
    {
        Action handler = notice switch
        {
            Notice.PhysicsStep => OnPhysicsStep,
            Notice.Update => OnUpdate,
            Notice.PointerEntered => OnPointerEntered,
            _ => OnLateUpdate,
        };
        return handler.Method.DeclaringType != typeof(Component);
    }

    /// <summary>Delivers a notice. An exception is logged and ends only this callback.</summary>
    internal void Send(Notice notice, Collider? other = null, Vector3 point = default)
    {
        try
        {
            Deliver(notice, other, point);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Deliver(Notice notice, Collider? other, Vector3 point)
    {
        switch (notice)
        {
            case Notice.Wake: OnWake(); break;
            case Notice.Enabled: OnEnabled(); break;
            case Notice.Start: OnStart(); break;
            case Notice.PhysicsStep: OnPhysicsStep(); break;
            case Notice.Update: OnUpdate(); break;
            case Notice.LateUpdate: OnLateUpdate(); break;
            case Notice.Disabled: OnDisabled(); break;
            case Notice.Destroyed: OnDestroyed(); break;
            case Notice.Pause: OnPause(true); break;
            case Notice.Resume: OnPause(false); break;
            case Notice.Quit: OnQuit(); break;
            case Notice.TriggerEntered: OnTriggerEntered(other!); break;
            case Notice.TriggerLeft: OnTriggerLeft(other!); break;
            case Notice.Collided: OnCollided(other!, point); break;
            case Notice.PointerEntered: OnPointerEntered(); break;
        }
    }
}
