/*
 * Picks the route's figures with the stretched band and takes them back again. In a dragging frame
 * SelectBots pulls the band towards the touch, hands the figures it catches to Meet, which joins
 * them, passes over them or cuts the route back, and gives the hoop to Aim. selectedPlayers and
 * linePositions grow and shrink together, while line holds one point more for the band's end.
 * Moves are paid in Join and come back through Refund.
 */
using Kestrow;
using Kestrow.Moldara;

public sealed partial class ControlsManagerScript
{
    /// <summary>The band catches what lies within this distance of its last unit of length.</summary>
    public const float CatchRadius = 0.25f;

    private const float TakeBackGap = 0.05f;
    private const float TurnBackSeconds = 0.25f;

    private readonly List<Collider> _caught = [];

    /// <summary>Takes back every figure after this one, last first.</summary>
    public void RemoveBotsAfter(BotScript bot)
    {
        // A figure that is not on the route gives 0, and even then the leader stays. With four
        // figures and bot at index 1, kept is 2, so indices 3 and 2 go.
        var kept = selectedPlayers.IndexOf(bot) + 1;
        while (selectedPlayers.Count > Math.Max(kept, 1))
        {
            var figure = selectedPlayers[^1];
            selectedPlayers.RemoveAt(selectedPlayers.Count - 1);
            linePositions.RemoveAt(linePositions.Count - 1);
            figure.nextBot = null;
            figure.Node.TurnTo(Vector3.Zero, TurnBackSeconds);
            TakeBack(figure);
            // line[^1] is read before DrawRoute shortens the line, so the band's end stays where
            // it was.
            DrawRoute(bandEnd: line[^1]);
        }

        // The hoop has to be caught again from the shorter route; a release before that cancels
        // the whole route.
        net = null;
    }

    private void SelectBots()
    {
        if (!Pitch.TryGetTouched(out var touched)) return;
        var last = linePositions[^1];
        var direction = (touched - last).Direction();
        var end = Vector3.Distance(last, touched) > drawLength ? last + (direction * drawLength) : touched;
        line[^1] = end;

        Node? hoop = null;
        Physics.OverlapCapsule(end - direction, end, CatchRadius, ArcadeLayers.Bot | ArcadeLayers.Net, _caught);
        foreach (var collider in _caught)
        {
            // Returning here skips Aim, so net keeps the value it had.
            if (collider.Node.Layer == ArcadeLayers.Net) hoop ??= collider.Node;
            else if (!Meet(collider.Node.Require<BotScript>())) return;
        }

        Aim(hoop);
    }

    /// <returns>False when the figure is too dear, which ends the frame's selection.</returns>
    private bool Meet(BotScript figure)
    {
        if (selectedPlayers.Contains(figure))
        {
            if (figure != selectedPlayers[^1]) RemoveBotsAfter(figure);
            return true;
        }

        var moves = movesManagerScript.moves;
        // With no moves left nothing joins, not even a figure that gives moves, but true still
        // lets the band reach the hoop.
        if (moves < 1) return true;
        if (figure.isSubstractive && moves < figure.cost) return false;
        if (!figure.isEnemyBot && !figure.isAIEnemy) Join(figure);
        return true;
    }

    private void Join(BotScript figure)
    {
        var passer = selectedPlayers[^1];
        passer.nextBot = figure;
        figure.TurnTo(passer.Node.Position);
        figure.isPlayerBot = true;
        figure.ShowCost(false);
        movesManagerScript.moves += figure.MovesChange;
        SoundSetting.Play(movesManagerScript.whiteEffect);
        Append(figure);
    }

    private void Append(BotScript figure)
    {
        selectedPlayers.Add(figure);
        linePositions.Add(Pitch.Under(figure.Node));
        figure.ShowSelected(byOpponent: false);
        DrawRoute(bandEnd: linePositions[^1]);
    }

    private void Aim(Node? hoop)
    {
        // Keeps the greeting and the scrolling from starting over in each frame that the hoop
        // stays caught.
        if (hoop is not null && net is not null) return;
        lineAnimTween?.Kill();
        net = hoop;
        if (hoop is null) return;
        lineAnimTween = line.Scroll();
        RouteShow.Greet(hoop);
    }

    // This runs in every idle frame, so it starts a routine only when there is someone to take back.
    private void RemoveAllSelected()
    {
        // The routine gets a copy, as selectedPlayers is emptied just below while the refunds run
        // on. A leader alone has paid nothing.
        if (selectedPlayers.Count > 1) Run(TakeBackInTurn([.. selectedPlayers]));
        selectedPlayers.Clear();
        linePositions.Clear();
        line.PointCount = 1;
        GameFlowControllerScript.gameState = GAME_STATE.PLAYING;
    }

    private IEnumerator<Wait> TakeBackInTurn(BotScript[] route)
    {
        for (var i = route.Length - 1; i > 0; i--)
        {
            // A quick new drag may have picked the figure again: it then keeps its colours, and only the old price returns.
            if (i < route.Length - 1 && selectedPlayers.Contains(route[i])) Refund(route[i]);
            else TakeBack(route[i]);
            yield return Wait.Seconds(TakeBackGap);
        }
    }

    private void TakeBack(BotScript figure)
    {
        figure.ShowFree();
        figure.ShowCost(true);
        Refund(figure);
    }

    private void Refund(BotScript figure)
    {
        // Reverses Join: a cost of 2 took 5 moves to 3, and 3 - (-2) makes 5 again.
        movesManagerScript.moves -= figure.MovesChange;
        SoundSetting.Play(movesManagerScript.RedEffect);
    }

    private void DrawRoute(Vector3 bandEnd)
    {
        line.PointCount = linePositions.Count + 1;
        for (var i = 0; i < linePositions.Count; i++) line[i] = linePositions[i];
        line[^1] = bandEnd;
    }
}
