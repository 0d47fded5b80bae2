using Kestrow.Moldara;

/// <summary>Ends the placing of defenders and lets the opponent play.</summary>
public sealed class GoButtonScript : Component
{
    private const float FoldSeconds = 0.25f;

    public ArenaManagerScript? arenaManagerScript { get; private set; }
    public required Speaker buttonClick { get; init; }

    /// <summary>Unfolds the button for an arena that has just begun.</summary>
    public void Offer(ArenaManagerScript arena)
    {
        arenaManagerScript = arena;
        Node.ScaleYTo(1, FoldSeconds).Eased(Ease.OutBack);
    }

    public void StartStage()
    {
        if (arenaManagerScript is not { playerDone: false } arena) return;
        SoundSetting.Play(buttonClick);
        arena.playerDone = true;
        Node.ScaleYTo(0, FoldSeconds).Eased(Ease.InBack);
    }
}
