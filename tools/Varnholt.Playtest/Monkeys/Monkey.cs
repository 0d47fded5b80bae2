using Varnholt.Playtest.Sensible;

namespace Varnholt.Playtest.Monkeys;

/// <summary>
/// Plays at random, in sprees; after each, the sensible player must be able to go on. Half of them hold no restart, which
/// would clear away whatever had stuck. All of it follows from the seed.
/// </summary>
internal sealed class Monkey
{
    private const int DeedsThatProveIt = 3;
    private const float SecondsToProveIt = 600;

    private readonly Playthrough _play;
    private readonly Random _random;
    private readonly SensiblePlayer _player;
    private readonly Action[] _withinRun;
    private readonly Action[] _withRestarts;
    private readonly Action<string> _note;

    /// <param name="note">Told of each thing before it is done.</param>
    public Monkey(Playthrough play, int seed, Action<string> note)
    {
        (_play, _random, _note) = (play, new Random(seed), note);
        (_player, Watchdog) = (new SensiblePlayer(play), new Watchdog(play));
        var (fingers, mishaps) = (new Fingers(play, _random), new Mishaps(play, _random, Watchdog));
        _withinRun =
        [
            .. Weighted(20, fingers.TapButton, fingers.Drag, PlaySensibly),
            .. Weighted(10, fingers.Tap, fingers.TapFigure, fingers.DoubleClick, fingers.TapTwoButtons, fingers.Wander, Wait),
            .. Weighted(3, mishaps.Minimise, mishaps.MoveClock, mishaps.ChangeFrameRate, mishaps.Hitch),
            .. Weighted(7, mishaps.UpsetAdvertisements, new Offers(play, _random, PlaySensibly).AskForAdvertisement),
        ];
        _withRestarts =
        [
            .. _withinRun,
            .. Weighted(5, mishaps.Restart),
            .. Weighted(2, mishaps.QuitWhileMinimised, mishaps.Crash, mishaps.RunUnderWrongDate),
        ];
    }

    public Watchdog Watchdog { get; }

    public int Antics { get; private set; }

    private HeadlessHost Host => _play.Host;

    /// <summary>Throws at the first fault.</summary>
    public void Play(double seconds)
    {
        Host.Stepped += Watchdog.Look;
        while (Watchdog.Seconds < seconds)
        {
            var antics = _random.OneIn(2) ? _withinRun : _withRestarts;
            for (var left = (int)_random.Amount(10, 200); left > 0 && Watchdog.Seconds < seconds; left--)
                Do(_random.Pick(antics));
            HandOver();
        }
    }

    private static IEnumerable<Action> Weighted(int likelihood, params Action[] antics) =>
        antics.SelectMany(antic => Enumerable.Repeat(antic, likelihood));

    private void Do(Action antic)
    {
        Note(antic.Method.Name);
        antic();
        Antics++;
        Host.Step(_random.Next(1, 10));
    }

    private void Wait() => Host.Play(_random.Amount(0.1f, 6));

    // This takes the monkey to moments that chance alone would seldom reach, and leaves it in the middle of them.
    private void PlaySensibly() => PlaySensibly(_random.Amount(0.6f, 8), until: null);

    private void PlaySensibly(float seconds, Func<bool>? until)
    {
        var rate = Host.FrameLength;
        Host.FrameLength = HeadlessHost.FrameSeconds;
        Host.DoForAtMost(seconds, () => _player.Play(SecondsToProveIt), until);
        Host.FrameLength = rate;
    }

    private void HandOver()
    {
        Note(nameof(HandOver));
        Host.FrameLength = HeadlessHost.FrameSeconds;
        var goal = _player.Deeds + DeedsThatProveIt;
        if (_player.TryPlayUntil(() => _player.Deeds >= goal, SecondsToProveIt)) return;
        throw new TimeoutException($"The sensible player cannot get {DeedsThatProveIt} things done in {SecondsToProveIt} s.");
    }

    private void Note(string deed) => _note($"{Watchdog.Seconds,8:0.00} s  {Scenes.ActiveName,-18}  {deed}");
}
