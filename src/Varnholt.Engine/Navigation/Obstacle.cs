namespace Varnholt.Engine;

/// <summary>Ground that walkers go round, at its true size. Heights do not count.</summary>
public sealed class Obstacle
{
    private Obstacle(Patch ground) => Ground = ground;

    /// <summary>Switching it makes every walker that is under way plan again.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Switched?.Invoke();
        }
    } = true;

    internal Patch Ground { get; }
    internal Action? Switched { get; set; }

    /// <param name="size">Along the world's x and z.</param>
    public static Obstacle Rectangle(Vector3 centre, Vector2 size) => new(Patch.Rectangle(centre.XZ(), size));

    public static Obstacle Circle(Vector3 centre, float radius) => new(Patch.Rectangle(centre.XZ(), Vector2.Zero).Grown(radius));
}
