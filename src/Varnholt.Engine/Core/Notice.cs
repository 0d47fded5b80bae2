namespace Varnholt.Engine;

/// <summary>What the engine can tell a component.</summary>
internal enum Notice
{
    Wake,
    Enabled,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    Pause,
    Resume,
    Quit,
    TriggerEntered,
    TriggerLeft,
    Collided,
    PointerEntered,
}
