/*
 * Subscribes to a variable while enabled, so that each assignment reaches SetText, where a
 * subclass turns the value into text.
 */
using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Data.Monitors;

/// <summary>Keeps a label showing a variable's value.</summary>
public abstract class VariableMonitor<T> : Component where T : notnull, new()
{
    public required Saveable<T> _monitorVariable { get; init; }

    public required Label _monitorText { get; init; }

    public abstract void SetText(T obj);

    protected override void OnEnabled() => _monitorVariable.ValueSet += SetText;

    /// <summary>
    /// ValueSet is raised only on a change, so the value already there is drawn here.
    /// </summary>
    protected override void OnStart() => SetText(_monitorVariable.RuntimeValue);

    protected override void OnDisabled() => _monitorVariable.ValueSet -= SetText;
}
