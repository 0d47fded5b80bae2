using static Varnholt.Content.Arcade.GridSketch;

namespace Varnholt.Content.Arcade;

/// <summary>The hand-made normal stages, each teaching one thing.</summary>
public static class NormalLessons
{
    public static MatrixData[][] All => [FirstPass, Moves, ShortestWay, Gifts, Sums, Interceptors];

    /// <summary>One straight drag from the leader to the hoop.</summary>
    private static MatrixData[] FirstPass =>
    [
        Read(moves: 3, par: 3,
            " .  .  .  .  .",
            " .  .  o  .  .",
            " .  .  o  .  .",
            " .  .  o  .  ."),
    ];

    /// <summary>Every team-mate costs a move; some cost more and some give moves back.</summary>
    private static MatrixData[] Moves =>
    [
        Read(moves: 4, par: 3,
            " .  .  .  .  .",
            " .  o  .  .  .",
            " .  o  .  o  .",
            " .  .  o  .  ."),
        Read(moves: 3, par: 3,
            " .  .  .  .  .",
            " .  .  o  .  .",
            " . -3  . +1  .",
            " .  .  o  .  ."),
    ];

    /// <summary>Three stars go to the route with the fewest team-mates.</summary>
    private static MatrixData[] ShortestWay =>
    [
        Read(moves: 4, par: 3,
            " .  .  .  o  .",
            " .  .  .  o  o",
            " .  o  .  o  .",
            " .  o  o  .  ."),
        Read(moves: 5, par: 3,
            " .  o  o  .  .",
            " o  o  .  .  o",
            " o  .  .  o  .",
            " .  o  .  o  ."),
        Read(moves: 5, par: 4,
            " .  .  .  o  .",
            " .  .  .  .  o",
            " .  o  .  o  .",
            " .  o  .  o  ."),
    ];

    /// <summary>A route may only be affordable by way of a gift.</summary>
    private static MatrixData[] Gifts =>
    [
        Read(moves: 3, par: 3,
            " .  .  .  .  .",
            " . -3  . -2  .",
            " . +2  .  o  .",
            " .  .  o  .  ."),
        Read(moves: 3, par: 3,
            " .  .  o  .  .",
            " .  o  . -3  .",
            " . -3  .  o +1",
            " . -2  . +2  ."),
        Read(moves: 4, par: 3,
            " .  o  .  o  .",
            " o  . -3  .  o",
            " . -2  . +1  .",
            " . -2  o -3  ."),
    ];

    /// <summary>Costs and gifts together: count before drawing.</summary>
    private static MatrixData[] Sums =>
    [
        Read(moves: 4, par: 3,
            " .  .  o  .  .",
            " . -2  o -3  .",
            " o -3  . -2 +1",
            " .  o -2  o  ."),
        Read(moves: 4, par: 3,
            " .  o  .  o  .",
            "+1 -3  . -2  o",
            " .  o -3  . +2",
            " . -3  .  o  ."),
        Read(moves: 4, par: 4,
            " .  o  . -2  .",
            " o  .  .  . +1",
            " . -2  . -3  o",
            " .  o  . -2  ."),
    ];

    /// <summary>A pass through a red zone is stolen.</summary>
    private static MatrixData[] Interceptors =>
    [
        Read(moves: 4, par: 3,
            " .  .  .  .  .",
            " .  .  o  .  .",
            " .  .  o  o  .",
            " .  o  X  o  ."),
        Read(moves: 4, par: 3,
            " .  .  .  .  .",
            " .  o  X  o  .",
            " .  .  o  .  o",
            " .  o  .  o  ."),
        Read(moves: 5, par: 3,
            " .  .  .  X  .",
            " .  o  o  .  o",
            " o  . -2  . +1",
            " .  o  X  o  ."),
    ];
}
