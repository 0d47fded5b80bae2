using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>One of the three ways to play the arcade, with all that sets its scene apart.</summary>
public sealed record ArcadeMode
{
    public static ArcadeMode Normal { get; } = new()
    {
        SceneName = ArcadeScenes.Normal,
        Geometry = ArenaGeometry.Normal,
        Lessons = NormalLessons.All,
        TableName = "normal",
        Motto = "Draw a passing route to the hoop",
        HallColour = Palette.Court,
        DialogueHeight = 800,
    };

    public static ArcadeMode Battle { get; } = new()
    {
        SceneName = ArcadeScenes.Battle,
        Geometry = ArenaGeometry.Battle,
        Lessons = BattleLessons.All,
        TableName = "battle",
        Motto = "Battle: score before your opponent",
        HallColour = Colour.FromHex(0x7248C4),
        DialogueHeight = 505,
    };

    public static ArcadeMode Defend { get; } = new()
    {
        SceneName = ArcadeScenes.Defend,
        Geometry = ArenaGeometry.Defend,
        Lessons = DefendLessons.All,
        TableName = "defend",
        Motto = "Defend: steal your opponent's pass",
        HallColour = Colour.FromHex(0x1F93A3),
        DialogueHeight = 810,
    };

    public static IReadOnlyList<ArcadeMode> All { get; } = [Normal, Battle, Defend];

    public required string SceneName { get; init; }
    public required ArenaGeometry Geometry { get; init; }

    /// <summary>The hand-made stages, each a list of arenas.</summary>
    public required IReadOnlyList<MatrixData[]> Lessons { get; init; }

    public required string TableName { get; init; }

    /// <summary>The aim of the game, shown above the Play button.</summary>
    internal string Motto { get; init; } = "";

    internal Colour HallColour { get; init; }

    /// <summary>Where the mascot talks, clear of everything that this mode's tutorials point at.</summary>
    internal float DialogueHeight { get; init; }

    /// <summary>The text of the stage table.</summary>
    public string ReadTable() => EmbeddedFiles.Read($"Stages/{TableName}.json");
}
