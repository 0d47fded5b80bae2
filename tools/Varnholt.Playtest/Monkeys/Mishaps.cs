using Varnholt.Content.Hub;

namespace Varnholt.Playtest.Monkeys;

/// <summary>What befalls the game from outside: its window, its process, the clock and the advertisements.</summary>
internal sealed class Mishaps(Playthrough play, Random random, Watchdog watchdog)
{
    private const float Day = 24 * 3600;

    /// <summary>A clock set back lengthens a running match by as much, so only a short step back is left standing.</summary>
    private const float LongestLastingSetback = 60;

    private static readonly float[] FrameRates = [10, 15, 24, 30, 30, 60, 60, 144];

    private HeadlessHost Host => play.Host;

    private TimeSpan Jump => TimeSpan.FromSeconds(
        random.OneIn(4) ? -random.Amount(1, LongestLastingSetback) : random.Amount(1, 30 * Day));

    public void Minimise()
    {
        Host.Game.SetPaused(true);
        Host.UtcNow += Jump;
        Host.Game.SetPaused(false);
    }

    public void QuitWhileMinimised()
    {
        Host.Game.SetPaused(true);
        Host.UtcNow += Jump;
        Restart();
    }

    public void Restart() => Restart(Jump);

    /// <summary>The process dies without its last save.</summary>
    public void Crash()
    {
        Host.Kill(Jump);
        Boot();
    }

    public void MoveClock() => Host.UtcNow += Jump;

    /// <summary>One run under a clock that is up to years behind, and is put right before the next.</summary>
    public void RunUnderWrongDate()
    {
        var setback = TimeSpan.FromSeconds(random.Amount(600, 3000 * Day));
        Restart(-setback);
        Host.Play(random.Amount(2, 20));
        Restart(setback);

        // The timers are put right only once the base has taken them up again.
        AwaitBase();
        Host.Play(1);
    }

    public void ChangeFrameRate() => Host.FrameLength = 1 / random.Pick(FrameRates);

    /// <summary>One frame of next to no time, or of several seconds.</summary>
    public void Hitch()
    {
        var usual = Host.FrameLength;
        Host.FrameLength = random.OneIn(3) ? 1e-5f : random.Amount(0.1f, 20);
        Host.Step();
        Host.FrameLength = usual;
    }

    public void UpsetAdvertisements() =>
        (Advertisements.Mediation.FailsToLoad, Advertisements.Mediation.FailsToDisplay) = (random.OneIn(3), random.OneIn(3));

    private void Restart(TimeSpan timeAway)
    {
        watchdog.ExpectBalancesBack();
        play.Restart(timeAway);
        Boot();
    }

    // Mostly the monkey waits for the game; now and then it sets about the boot and loading screens too.
    private void Boot()
    {
        Host.Step();
        if (!random.OneIn(3)) AwaitBase();
    }

    private void AwaitBase() => Host.PlayUntil(() => Scenes.Root.Get<HubScene>() is not null);
}
