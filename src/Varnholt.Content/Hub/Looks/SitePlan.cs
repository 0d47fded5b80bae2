namespace Varnholt.Content.Hub.Looks;

/// <summary>
/// What every site has in common. Site space has its origin on the pay pad, in the street; the building stands north of it.
/// </summary>
public static class SitePlan
{
    public const int Levels = 5;

    /// <summary>All the ground that a site takes, with its stands or its back yard.</summary>
    public static readonly Plot Lot = new(-3.7f, 2, 3.7f, 12.6f);

    /// <summary>The floor of a gym, a shop or a media building.</summary>
    public static readonly Plot Floor = new(-3.5f, 2, 3.5f, 10);

    /// <summary>The pay pad and, once that is paid, the spot that opens the upgrade card.</summary>
    public static readonly Vector3 Pad = Vector3.Zero;

    public static readonly Vector3 ManagerPad = new(-2.8f, 0, -0.2f);
    public static readonly Vector3 Desk = new(-2.8f, 0, 1.05f);

    /// <summary>Behind the desk. The manager faces -z.</summary>
    public static readonly Vector3 Manager = new(-2.8f, 0, 1.62f);

    /// <summary>The ground below the floating cards, and the heart of the dust when the building rises.</summary>
    public static readonly Vector3 Middle = Floor.Centre;
}
