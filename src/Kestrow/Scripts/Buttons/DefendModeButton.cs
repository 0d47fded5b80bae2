/// <summary>The hub's way into defend mode, locked until enough normal stages have been played.</summary>
public sealed class DefendModeButton : LeavingButton
{
    private const int DotsToUnlock = 5;

    /// <summary>Its children are the dots; each dot's first child is its filled mark and its second the empty one.</summary>
    public required Node indicatorsParent { get; init; }

    public required Button button { get; init; }

    public void GoToScene() => Leave(() => ArcadeScenes.DefendLoading);

    protected override void OnStart()
    {
        var status = DefendStatus.Value;
        var filled = indicatorsParent.Children.Count;
        if (status is DefendStatus.Counting or DefendStatus.Played)
        {
            button.IsInteractable = false;
            filled = DotsAt(StageCounter.Normal.Value);
            if (filled == DotsToUnlock) status = DefendStatus.Unlocked;
        }

        foreach (var dot in indicatorsParent.Children.Take(filled))
        {
            dot.Children[0].IsActive = true;
            dot.Children[1].IsActive = false;
        }

        if (status == DefendStatus.Unlocked) button.IsInteractable = true;
        DefendStatus.Value = status;
    }

    // The dots count the stages played towards the next multiple of five. After every tenth they stay full for a stage more.
    private static int DotsAt(int stage)
    {
        var counted = stage - 2;
        var goal = counted % 10 == 0 ? counted : counted - (counted % DotsToUnlock) + DotsToUnlock;
        return goal == 0 ? 0 : stage - 1 - goal + DotsToUnlock;
    }
}
