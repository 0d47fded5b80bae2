using Varnholt.Content.Models;

namespace Varnholt.Playtest.Arcade;

public sealed partial class ArcadePlayer
{
    /// <summary>A hand slides from one figure to the next, and its band catches whoever stands between.</summary>
    private const int SlideFrames = 12;

    /// <summary>How far beside the hoop to point, in turn, to get the band past a figure who stands in the way.</summary>
    private static readonly float[] HoopAims = [0, 0.5f, -0.5f, 0.9f, -0.9f];

    /// <summary>Where the chest of a cell's figure is on the screen.</summary>
    public Vector2 PointOf(CellData cell) => PointOver(PlaceOf(cell));

    /// <summary>Drags from the leader over the cells to the hoop, and lets go.</summary>
    public void Draw(IReadOnlyList<CellData> route)
    {
        DragOver(route);
        DragToHoop();
        Host.Release();
        if (Arena.playerDone && Arena.FiguresUsed == route.Count) return;
        var fault = Arena.playerDone ? $"took in {Arena.FiguresUsed} team-mates" : "does not reach the hoop";
        throw new InvalidOperationException($"The route {string.Join(", ", route)} {fault}.");
    }

    /// <summary>Presses on the leader and drags over the cells, keeping the pointer down.</summary>
    public void DragOver(IEnumerable<CellData> cells)
    {
        Host.Press(PointOver(Arena.controlsManagerScript!.firstPlayer.Node.Position));
        foreach (var cell in cells) Host.DragTo(PointOf(cell), SlideFrames);
    }

    public void DragToHoop()
    {
        var aims = HoopAims.Select(aside => Pitch.Under(Arena.playerNet) + (Vector3.UnitX * aside)).ToList();
        Host.DragTo(PointOver(aims.FirstOrDefault(CatchesOnlyHoop, aims[0])), SlideFrames);
    }

    /// <summary>Taps the cells and then the go button.</summary>
    public void Defend(IEnumerable<CellData> cells)
    {
        foreach (var cell in cells)
        {
            Host.Tap(PointOf(cell));
            Host.Play(0.2f);
            Listen();
        }

        // A tutorial that still waits for a defender also goes on at a tap beside the court.
        if (Stage.tutorialScript is { IsRunning: true, tutorialStatus: 1 } tutorial)
        {
            Host.PlayUntil(() => tutorial.bgButton.IsInteractable);
            Host.Tap(Screen.Size * new Vector2(0.03f, 0.3f));
            Host.Play(0.2f);
            Listen();
        }

        game.Tap("Go!");
    }

    private static Vector2 PointOver(Vector3 place) => Camera.Main!.WorldToScreen(place.AtHeight(Figure.ChestHeight)).XY();

    private Vector3 PlaceOf(CellData cell) => Arena.Node.Position + StageGrid.Position(cell.Row, cell.Col);

    private bool CatchesOnlyHoop(Vector3 aim)
    {
        var controls = Arena.controlsManagerScript!;
        var from = controls.linePositions[^1];
        var direction = (aim - from).Direction();
        var end = from + (direction * MathF.Min(controls.drawLength, Vector3.Distance(from, aim)));
        List<Collider> caught = [];
        var layers = ArcadeLayers.Bot | ArcadeLayers.Net;
        Physics.OverlapCapsule(end - direction, end, ControlsManagerScript.CatchRadius, layers, caught);
        caught.RemoveAll(collider => collider.Node == controls.selectedPlayers[^1].Node);
        return caught is [var only] && only.Node == Arena.playerNet;
    }
}
