using Kestrow.Moldara;

public sealed partial class BotScript
{
    private const float RingSeconds = 0.25f;

    private static readonly Colour PlayerRings = new(0.4f, 0.4f, 1);
    private static readonly Colour EnemyRings = new(1, 0.4f, 0.4f);
    private static readonly Colour Highlight = new(0, 1, 0);

    public void ShowCircles(bool isEnemyBot)
    {
        TintRings(isEnemyBot ? EnemyRings : PlayerRings);
        SwitchRings(true);
    }

    public void HideCircles() => TintRings(Colour.Clear)?.OnComplete(() => SwitchRings(false));

    /// <summary>Puts on a side's colours.</summary>
    public void ShowSelected(bool byOpponent)
    {
        ShowCircles(byOpponent);
        skinnedMeshRenderer.Material = byOpponent ? enemyMaterial : playerMaterial;
        SoundSetting.Play(selectEffect);
    }

    public void ShowFree()
    {
        HideCircles();
        skinnedMeshRenderer.Material = normalMaterial;
        SoundSetting.Play(deselectEffect);
    }

    /// <summary>Shows or hides the price, if the figure has one worth showing.</summary>
    public void ShowCost(bool shown)
    {
        if (!HasCostLabel) return;
        (shown ? hideTextEffect : showTextEffect)?.Stop();
        (shown ? showTextEffect : hideTextEffect)?.Play();
    }

    /// <summary>The flash that runs along a finished route.</summary>
    public void Flash() => PlayFlashing(highlightEffect, Highlight);

    private static void PlayFlashing(Effect? effect, Colour colour)
    {
        if (effect is null) return;
        effect.FlashColour = colour;
        SoundSetting.Play(effect);
    }

    // An unfinished fade-out would hide rings that have been shown again meanwhile, so the new tint replaces it.
    private Tween? TintRings(Colour colour)
    {
        innerCircle?.Node.KillTweens();
        outerCircle?.Node.KillTweens();
        innerCircle?.TintTo(colour, RingSeconds);
        return outerCircle?.TintTo(colour, RingSeconds);
    }

    private void SwitchRings(bool on)
    {
        innerCircle?.Node.IsActive = on;
        outerCircle?.Node.IsActive = on;
    }
}
