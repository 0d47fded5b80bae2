namespace Varnholt.Engine;

/// <summary>A burst of sprites that face the camera. Pairs are the least and the most; lengths are world units.</summary>
public sealed record ParticleRecipe
{
    public required Sprite Sprite { get; init; }
    public int Count { get; init; } = 20;
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];
    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 3);
    public (float Min, float Max) Size { get; init; } = (0.15f, 0.25f);

    /// <summary>Degrees away from straight up.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>The radius of the level disc on which particles are born.</summary>
    public float Radius { get; init; }

    /// <summary>The seconds over which they are born; 0 for all at once.</summary>
    public float BirthSeconds { get; init; }

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }
}
