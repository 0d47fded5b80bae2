using Varnholt.Content;
using Varnholt.Content.Arcade;
using Varnholt.Content.Hub;

namespace Varnholt.Playtest.Sensible;

/// <summary>
/// Plays on towards the last gate from wherever the game stands, with the pointer alone and without advertisements.
/// It decides each turn afresh from what is on screen, so anything may happen to the game between two turns.
/// </summary>
public sealed class SensiblePlayer
{
    /// <summary>The moment that a person takes to look before each deed.</summary>
    private const float ThinkingSeconds = 0.5f;

    /// <summary>The buttons that send a window or an advertisement away.</summary>
    private static readonly string[] WaysOut = [Sprites.Close.Name, "Cancel", "Decline", "Claim"];

    private readonly Playthrough _play;
    private readonly HubTurns _hub;
    private readonly ArcadeTurns _arcade;

    public SensiblePlayer(Playthrough play)
    {
        _play = play;
        _hub = new HubTurns(play);
        _arcade = new ArcadeTurns(play, hasEnoughStars: () => play.Assets.Stars.RuntimeValue >= _hub.StarsWanted);
    }

    /// <summary>Counts what it has got done: steps of the onboarding, starts, purchases, levels and arenas.</summary>
    public int Deeds { get; private set; }

    /// <summary>A window that is still fading swallows a touch, and with it the whole drag.</summary>
    private static bool IsWindowUp => PointerTarget.At(Vector2.One * 100) is { } cover && Canvas.Of(cover.Node)!.KeepsInput;

    private HeadlessHost Host => _play.Host;

    /// <summary>Takes turns until a condition holds after one of them; false if the time ran out first.</summary>
    public bool TryPlayUntil(Func<bool> condition, float withinSeconds)
    {
        var end = Host.UtcNow.AddSeconds(withinSeconds);
        do
        {
            if (Host.UtcNow >= end) return false;
            TakeTurn();
        }
        while (!condition());

        return true;
    }

    /// <summary>Plays for at least this long; the last turn is finished.</summary>
    public void Play(float seconds) => TryPlayUntil(() => false, seconds);

    /// <summary>Looks, and then does the one most useful thing, if there is any.</summary>
    public void TakeTurn()
    {
        Host.Release();
        Host.Play(ThinkingSeconds);
        if (SendWindowAway() || IsWindowUp || !_play.IsCurtainOpen) return;

        var isDone = Scenes.Root.Get<HubScene>() is not null
            ? _hub.TakeTurn()
            : ArcadeMode.All.Any(mode => mode.SceneName == Scenes.ActiveName) && _arcade.TakeTurn();
        if (isDone) Deeds++;
    }

    private bool SendWindowAway() => WaysOut.Any(_play.TryTap);
}
