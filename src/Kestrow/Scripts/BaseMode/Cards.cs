namespace Kestrow;

/// <summary>How the hub's floating cards come and go. Each move replaces the one before, so a late hide never wins.</summary>
internal static class Cards
{
    public const float MoveSeconds = 0.5f;
    private const float RingSeconds = 0.25f;

    public static void PopIn(this Node card, float scale = 1)
    {
        card.KillTweens();
        card.IsActive = true;
        card.ScaleTo(scale, MoveSeconds).Eased(Ease.OutBack);
    }

    public static void PopOut(this Node card, bool deactivate = true)
    {
        card.KillTweens();
        var shrinking = card.ScaleTo(0, MoveSeconds).Eased(Ease.InBack);
        if (deactivate) shrinking.OnComplete(() => card.IsActive = false);
    }

    /// <summary>Pops a progress ring up, fills it in the given time and takes it away again.</summary>
    public static void RunRing(this Node ring, Picture fill, float seconds)
    {
        fill.FillAmount = 0;
        new Sequence(ring)
            .Then(ring.ScaleTo(1, RingSeconds).Eased(Ease.OutBack))
            .Then(fill.FillTo(1, seconds))
            .Then(ring.ScaleTo(0, RingSeconds).Eased(Ease.InBack));
    }

    public static void DropRing(this Node ring)
    {
        ring.KillTweens();
        ring.ScaleTo(0, RingSeconds).Eased(Ease.InBack);
    }
}
