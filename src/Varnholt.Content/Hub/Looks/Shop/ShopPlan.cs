namespace Varnholt.Content.Hub.Looks;

/// <summary>A shop's floor plan, in site space. It holds for all five looks: cartons stand where a shelf will come.</summary>
public static class ShopPlan
{
    public const float DoorWidth = 1.7f;

    public static readonly Vector3 Door = new(1.6f, 0, 2.1f);

    /// <summary>The ground on which someone opens the doors.</summary>
    public static readonly Plot DoorRange = Plot.Around(Door, DoorWidth, 2.2f);

    public static readonly Vector3 Checkout = new(-2.5f, 0, 3.6f);

    /// <summary>Over the till, where a sale's takings rise.</summary>
    public static readonly Vector3 Till = new(-1.9f, 1.3f, 4.3f);

    internal static readonly Plot Counter = new(-3.3f, 4, -1.1f, 4.6f);
    internal static readonly Vector3 Clerk = new(-2, 0, 5);

    internal static readonly (int Level, Plot Ground)[] Shelves =
    [
        (1, new(-1, 9.1f, 1, 9.8f)),
        (1, new(0.9f, 6.6f, 3.2f, 7.3f)),
        (2, new(-3.2f, 9.1f, -1.2f, 9.8f)),
        (3, new(1.2f, 9.1f, 3.2f, 9.8f)),
        (4, new(-3.2f, 6.6f, -0.9f, 7.3f)),
        (5, new(2, 4.3f, 3.2f, 5.1f)),
    ];

    internal static readonly Plot[] Walls =
    [
        SitePlan.Lot with { East = -3.3f },
        SitePlan.Lot with { West = 3.3f },
        SitePlan.Lot with { South = 9.1f },
        SitePlan.Lot with { North = 2.2f, East = Door.X - DoorWidth / 2 },
        SitePlan.Lot with { North = 2.2f, West = Door.X + DoorWidth / 2 },
        Counter with { North = 5.3f },
        .. Shelves.Select(shelf => shelf.Ground),
    ];

    /// <summary>Where customers head for, in front of each shelf that a level adds.</summary>
    public static Vector3[] ShelvesAddedAt(int level) =>
    [
        .. Shelves.Where(shelf => shelf.Level == level)
            .Select(shelf => shelf.Ground.Centre with { Z = shelf.Ground.South - 0.4f }),
    ];
}
