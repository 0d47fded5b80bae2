using Kestrow.Moldara;

/// <summary>A cell of a defend arena, held either by a figure or by the defender who replaces it.</summary>
public sealed class DefendCell : Component
{
    private const float SwapDelay = 0.7f;
    private const float SwapSeconds = 0.5f;
    private const float ReturnSeconds = 0.25f;

    public required IntercepterEnemyScript Defender { get; init; }
    public required BotScript Figure { get; init; }

    /// <summary>Changes at the tap, well before the swap is seen to end.</summary>
    public bool IsDefended => Figure.IsBenched;

    /// <returns>False when the cell is defended already, or its last swap still plays.</returns>
    public bool TryPlaceDefender(Node hoop)
    {
        if (IsDefended || Defender.Node.IsTweening()) return false;
        Figure.IsBenched = true;
        Defender.hoop = Defender.enemyHoop = hoop;
        Defender.Node.IsActive = true;
        SoundSetting.Play(Defender.selectEffect);
        Defender.Node.ScaleTo(1, SwapSeconds).Delayed(SwapDelay).Eased(Ease.OutBack);
        Dismiss(Figure.Node, Figure.deselectEffect);
        return true;
    }

    /// <returns>False when there is no defender, or the last swap still plays.</returns>
    public bool TryRecallDefender()
    {
        if (!IsDefended || Figure.Node.IsTweening()) return false;
        Figure.IsBenched = false;
        Figure.Node.IsActive = true;
        Figure.Node.ScaleTo(1, ReturnSeconds).OnComplete(() => SoundSetting.Play(Figure.selectEffect));
        Dismiss(Defender.Node, Defender.deselectEffect);
        return true;
    }

    private static void Dismiss(Node node, Effect? farewell)
    {
        SoundSetting.Play(farewell);
        node.KillTweens();
        node.ScaleTo(0, SwapSeconds).Delayed(SwapDelay).OnComplete(() => node.IsActive = false);
    }
}
