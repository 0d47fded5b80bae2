using static Varnholt.Content.Arcade.GridSketch;

namespace Varnholt.Content.Arcade;

/// <summary>The hand-made defend stage.</summary>
public static class DefendLessons
{
    public static MatrixData[][] All => [FirstDefence];

    /// <summary>A defender steals the passes that fly over him.</summary>
    private static MatrixData[] FirstDefence =>
    [
        Read(moves: 3, par: 1,
            " .  .  o  .  .",
            " .  .  o  .  .",
            " .  .  o  .  .",
            " .  .  o  .  ."),
        Read(moves: 3, par: 2,
            " .  o  .  o  .",
            " .  o  .  o  .",
            " .  o  .  o  .",
            " .  o  .  o  ."),
    ];
}
