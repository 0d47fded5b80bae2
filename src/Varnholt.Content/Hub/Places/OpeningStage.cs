namespace Varnholt.Content.Hub.Places;

/// <summary>Where the story begins, in the first base.</summary>
public static class OpeningStage
{
    /// <summary>Out of sight. The car drives west along the near lane, so its right door faces the avatar.</summary>
    public static readonly Vector3 CarStart = new(12, 0, -2.9f);
    public static readonly Vector3 CarStop = CarStart with { X = 0 };
    public static readonly Vector3 CarEnd = CarStart with { X = -12 };

    /// <summary>Where the avatar meets the team, who stand four units north of it.</summary>
    public static readonly Vector3 TeamPoint = new(0, 0, 5.2f);
}
