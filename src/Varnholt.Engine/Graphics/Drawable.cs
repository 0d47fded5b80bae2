namespace Varnholt.Engine;

/// <summary>Something that a host may draw.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Running = [];

    static Drawable() => RunState.OnNewRun(Running.Clear);

    /// <summary>Every enabled drawable on an active node, in the order in which they were switched on.</summary>
    public static IReadOnlyList<Drawable> All => Running;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
