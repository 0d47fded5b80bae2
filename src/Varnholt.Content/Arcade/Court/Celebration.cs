/*
 * Watches an arena's two result flags each frame and reacts to the first that is set. It then
 * switches itself off, plays the sounds and starts the cheering animations of the figures that
 * Winners picks out.
 */
using Kestrow.Moldara;
using Varnholt.Content.Audio;

namespace Varnholt.Content.Arcade;

/// <summary>When an arena is decided, the winners cheer, and the crowd with them if they are the player's.</summary>
internal sealed class Celebration(ArenaManagerScript arena, Animator crowd) : Component
{
    private const string Cheering = "Cheering";

    protected override void OnUpdate()
    {
        if (!arena.playerWon && !arena.aiWon) return;
        // Without this the sounds and animations would start again every frame, as the flags stay
        // set.
        IsEnabled = false;
        var sounds = Node.Add(new Effect()).Sound(Sounds.Swish);
        if (arena.playerWon)
        {
            sounds.Sound(Sounds.Cheer, volume: 0.7f);
            crowd.Play(Cheering);
        }

        SoundSetting.Play(sounds);
        // Random delays of up to 0.3 keep the figures from cheering in step.
        foreach (var animator in Winners()) After(Dice.Between(0, 0.3f), () => animator.Play(Cheering));
    }

    private IEnumerable<Animator> Winners()
    {
        // Empty in defend mode, which has no controls script.
        var route = arena.controlsManagerScript?.selectedPlayers ?? [];
        var figures = arena.playerWon ? route : Node.FindAllBelow<BotScript>().Where(figure => figure.isEnemyBot);
        // Guards are the player's own where defenders are placed, and the opponent's elsewhere. So
        // they cheer when the player wins a defend arena or loses any other.
        var guardsWon = arena.playerWon == (arena.defenderSelectionScript is not null);
        var guards = Node.FindAllBelow<IntercepterEnemyScript>().Where(_ => guardsWon);
        return figures.Select(figure => figure.animator).Concat(guards.Select(guard => guard.animator));
    }
}
