/*
 * Starts a real arcade scene, swaps the figures of its first arena for a sketched grid and stops
 * at the player's turn, ready for a test to act. Taps and drags go through the host's input, while
 * Play hands a whole route to the ArcadePlayer. Disposing the bench ends the playthrough.
 */
using Varnholt.Content.Arcade;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;

namespace Varnholt.Tests.Journeys.Arcade;

/// <summary>A shipped arcade scene without a tutorial, whose first arena runs with a grid of the test's own.</summary>
internal sealed class ArenaBench : IDisposable
{
    public ArenaBench(ArcadeMode mode, int moves, params string[] rows)
    {
        Game = new Playthrough(mode.SceneName).Preset("Stage", 3).Preset("BattleStage", 2).Preset("DefendStage", 2);
        Player = new ArcadePlayer(Game);
        Game.WaitForScene(mode.SceneName);
        Arena = Player.Stage.arenas[0];
        // The shipped figures have to go before the new layout is put into the same arena.
        foreach (var figure in Arena.pathManagerScript.Node.Children) figure.Destroy();
        Player.Stage.LayOut(GridSketch.Read(moves, par: 3, rows), Arena, isDefend: mode == ArcadeMode.Defend);
        // Only an arena with an opponent has this script; the opponent then gets the same budget
        // as the player.
        Arena.aIEnemyScript?.moves = moves;
        Player.PressPlay();
        Player.WaitForTurn();
    }

    public Playthrough Game { get; }
    public ArcadePlayer Player { get; }
    public ArenaManagerScript Arena { get; }
    public HeadlessHost Host => Game.Host;
    public int Moves => Player.Stage.movesManagerScript.moves;

    /// <summary>
    /// A single file of figures at cells 12, 22 and 32, with row 0 left empty.
    /// </summary>
    public static ArenaBench Column(ArcadeMode mode) =>
        new(mode, moves: 3, ". . . . .", ". . o . .", ". . o . .", ". . o . .");

    /// <summary>Cells by two digits each: the row, then the column.</summary>
    public List<CellData> Cells(params int[] codes) =>
        [.. codes.Select(code => Arena.Variation!.Grid[(code / 10 * StageGrid.COLS) + (code % 10)])];

    /// <summary>
    /// Takes a two-digit cell code: 32 is row 3, column 2, where row 0 is the first sketched row.
    /// </summary>
    public void Tap(int cell) => Host.Tap(Player.PointOf(Cells(cell)[0]));

    public void DragTo(int cell) => Host.DragTo(Player.PointOf(Cells(cell)[0]));

    /// <returns>Whether the player won.</returns>
    public bool Play(params int[] cells)
    {
        Player.Choose = _ => Cells(cells);
        return Player.PlayArena().Won;
    }

    public void Dispose() => Game.Dispose();
}
