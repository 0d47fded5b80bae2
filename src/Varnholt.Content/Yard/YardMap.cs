namespace Varnholt.Content.Yard;

/// <summary>Where everything in the yard stands. A station faces south, with its pad before it.</summary>
public static class YardMap
{
    public const float HalfWidth = 9;
    public const float South = -12;
    public const float North = 18;
    public const float GateWidth = 3;

    /// <summary>Of the landing behind the gate, and of the trail that starts there.</summary>
    public const float TrailWidth = 7;
    public const float TileLength = 6;
    public const int ContentTiles = 3;

    /// <summary>From a station's middle to either of its tables.</summary>
    public static readonly Vector3 ToTable = new(1.9f, 0, 0);
    public static readonly Vector3 ToPad = new(0, 0, -1.8f);

    public static readonly Vector3 TyreStock = new(-2.8f, 0, 3.2f);
    public static readonly Vector3 Market = new(2.8f, 0, 3.2f);
    public static readonly Vector3 BallPress = new(-5, 0, 9.4f);
    public static readonly Vector3 TrophyBench = new(5, 0, 9.4f);
    public static readonly Vector3 WorkersHut = new(-3.2f, 0, -2.8f);
    public static readonly Vector3 ToolChest = new(3.2f, 0, -2.8f);

    public static readonly Vector3[] Trees = [new(-3, 0, -9), new(-5.6f, 0, -10.2f), new(-7, 0, -7.4f)];
    public static readonly Vector3[] Rocks = [new(3, 0, -9), new(5.4f, 0, -10.4f)];
    public static readonly Vector3 Crystal = new(7, 0, -7.4f);

    public static readonly Vector3 Woodpile = new(-7, 0, -0.9f);
    public static readonly Vector3 FirewoodPad = new(-7, 0, -3.2f);

    public static readonly Vector3 LogPad = new(-2, 0, 15.8f);
    public static readonly Vector3 StonePad = new(2, 0, 15.8f);
    public static readonly Vector3 Gate = new(0, 0, North);
    public static readonly Vector3 BackPortal = new(-2.2f, 0, 20.6f);
    public static readonly Vector3 Entrance = new(0, 0, 23);
    public static readonly Vector3 TrailStart = new(0, 0, 24);

    /// <summary>Besides its content, a trail has a bare first tile, a treasure tile and the portal's.</summary>
    public static readonly Vector3 TrailEnd = TrailStart + Vector3.UnitZ * TileLength * (ContentTiles + 3);
}
