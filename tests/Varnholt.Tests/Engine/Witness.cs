/*
 * Adds a line such as "A wake" to the caller's list for each lifecycle callback. Witnesses given
 * the same list write into one diary, which shows the order of callbacks across components as well
 * as within one.
 */
namespace Varnholt.Tests.Engine;

/// <summary>Writes down what the engine tells it.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnQuit() => Note("quit");

    private void Note(string what) => diary.Add($"{name} {what}");
}
