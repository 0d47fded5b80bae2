namespace Varnholt.Content.Arcade;

/// <summary>
/// The measures of one kind of arena, in world units from the arena's origin. The scenes are built from them and the stage
/// tables are solved against them with thin margins: after changing one, make the tables again.
/// </summary>
public sealed record ArenaGeometry
{
    public const float HoopRadius = 0.7f;
    public const float BallRadius = 0.15f;
    public const float RadarRadius = 2;

    /// <summary>The hoop behind the ball carrier, which only a stolen ball ever reaches.</summary>
    public const float BackHoopZ = -3.9f;

    /// <summary>The full cone in degrees. Beyond 180 figures see along their own row and the route search explodes.</summary>
    public const float SightAngle = 160;

    public static ArenaGeometry Normal { get; } = new()
    {
        Leader = new(0, 0, -2.2f),
        PlayerHoop = new(0, 0, 7.2f),
        OpponentHoop = new(0, 0, BackHoopZ),
        FigureRadius = 0.12f,
        ZoneRadius = 1,
    };

    public static ArenaGeometry Battle { get; } = new()
    {
        Leader = new(-0.7f, 0, -1.4f),
        PlayerHoop = new(-1.375f, 0, 7.2f),
        Carrier = new(0.7f, 0, -1.4f),
        OpponentHoop = new(1.375f, 0, 7.2f),
        FigureRadius = 0.12f,
        ZoneRadius = 1,
        SightRadius = 3.53f,
    };

    public static ArenaGeometry Defend { get; } = new()
    {
        PlayerHoop = new(0, 0, BackHoopZ),
        Carrier = new(0, 0, -2.2f),
        OpponentHoop = new(0, 0, 7.2f),
        FigureRadius = 0.4f,
        ZoneRadius = 0.5f,
        SightRadius = 3.25f,
    };

    /// <summary>The player's ball carrier; a defend arena has none.</summary>
    public Vector3? Leader { get; init; }

    /// <summary>The opponent's ball carrier; a normal arena has none.</summary>
    public Vector3? Carrier { get; init; }

    /// <summary>The ground under the rim that the player scores in.</summary>
    public required Vector3 PlayerHoop { get; init; }

    /// <summary>The ground under the rim that the opponent scores in.</summary>
    public required Vector3 OpponentHoop { get; init; }

    public required float FigureRadius { get; init; }

    /// <summary>The reach of an interceptor or a defender.</summary>
    public required float ZoneRadius { get; init; }

    /// <summary>How far a figure looks for the opponent's next pass; 0 where there is no opponent.</summary>
    public float SightRadius { get; init; }
}
