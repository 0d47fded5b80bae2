namespace Varnholt.Content.Hub.Looks;

/// <summary>An upright rectangle of ground, given by its edges: west and east in x, south and north in z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Size => new(Width, Depth);
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public static Plot Between(Vector3 corner, Vector3 opposite) =>
        Around((corner + opposite) / 2, Math.Abs(corner.X - opposite.X), Math.Abs(corner.Z - opposite.Z));

    public Plot Moved(Vector3 by) => new(West + by.X, South + by.Z, East + by.X, North + by.Z);

    public Plot Grown(float by) => new(West - by, South - by, East + by, North + by);

    /// <summary>The part that lies within another plot.</summary>
    public Plot Within(Plot other) =>
        new(Math.Max(West, other.West), Math.Max(South, other.South), Math.Min(East, other.East), Math.Min(North, other.North));

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>A block on this ground, too tall for the avatar to get over.</summary>
    public BlockCollider ToCollider(bool isTrigger = false) =>
        new(new Vector3(Width, 3, Depth)) { Centre = Centre + Vector3.UnitY, IsTrigger = isTrigger };
}
