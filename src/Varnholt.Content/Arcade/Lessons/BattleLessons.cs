/*
 * Declares the battle stages as drawn grids. Each entry of All is one stage, and each grid within
 * it is a variation; HandMadeStage gives every variation of the lesson it receives an arena of its
 * own. GridSketch.Read turns the drawings into cells.
 */
using static Varnholt.Content.Arcade.GridSketch;

namespace Varnholt.Content.Arcade;

/// <summary>The hand-made battles.</summary>
public static class BattleLessons
{
    /// <summary>
    /// The members have expression bodies, so each read parses the drawings again and returns new
    /// arrays.
    /// </summary>
    public static MatrixData[][] All => [FirstBattle, Blocking];

    /// <summary>The shorter route scores first.</summary>
    private static MatrixData[] FirstBattle =>
    [
        Read(moves: 4, par: 3,
            " .  .  .  o  .",
            " .  o  .  .  o",
            " .  o  o  .  .",
            " .  o  .  o  ."),
        Read(moves: 4, par: 3,
            " .  .  o  .  .",
            " .  o  .  .  o",
            " .  o  .  o  .",
            " .  o  o  .  ."),
    ];

    /// <summary>Team-mates on the player's route are lost to the opponent.</summary>
    private static MatrixData[] Blocking =>
    [
        Read(moves: 4, par: 3,
            " .  o  .  o  .",
            " .  o  o  .  o",
            " o  .  o  o  .",
            " .  o  o  .  ."),
        Read(moves: 4, par: 3,
            " .  .  o  o  .",
            " . -2  o  .  o",
            " . +1  o  .  o",
            " .  o  o  .  ."),
        Read(moves: 4, par: 3,
            " .  .  o  o  .",
            " .  o  .  .  o",
            " .  o  .  o  .",
            " .  o  o  .  ."),
    ];
}
