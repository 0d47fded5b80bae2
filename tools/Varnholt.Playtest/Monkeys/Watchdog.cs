using Kestrow.Moldara.Data.Variables;
using Varnholt.Content;

namespace Varnholt.Playtest.Monkeys;

/// <summary>Looks at the game after every frame, and throws at the first thing that must never be.</summary>
internal sealed partial class Watchdog(Playthrough play)
{
    /// <summary>How far the saved text of an amount may round it down.</summary>
    private const double Rounding = 1e-5;

    /// <summary>Whatever a touch has set going has come to rest by then.</summary>
    private const float SettlingSeconds = 1.5f;

    private double[]? _balancesAtQuit;
    private double _lastTouch;
    private bool _isAdvertUp;

    /// <summary>The game time played, in all runs together.</summary>
    public double Seconds { get; private set; }

    public HashSet<string> ScenesSeen { get; } = [];

    public int AdvertsSeen { get; private set; }

    private static bool IsBooting => Scenes.ActiveName == VarnholtGame.BootScene;

    private GameAssets Assets => play.Assets;

    private bool IsAtRest => Seconds - _lastTouch > SettlingSeconds;

    private double[] Balances =>
        [Assets.Stars.RuntimeValue, Of(Assets.Gold), Of(Assets.Xp), Of(Assets.Agility), Of(Assets.Stamina)];

    /// <summary>The game is about to quit, and must not come back poorer.</summary>
    public void ExpectBalancesBack()
    {
        if (!IsBooting) _balancesAtQuit = Balances;
    }

    public void Look()
    {
        Seconds += Clock.Delta;
        ScenesSeen.Add(Scenes.ActiveName);
        if (Touch.IsOnScreen) _lastTouch = Seconds;
        if (play.Host.Game.HasQuit) Fail("The game quit by itself.");
        if (Advertisements.IsShowing && !_isAdvertUp) AdvertsSeen++;
        _isAdvertUp = Advertisements.IsShowing;
        if (!_isAdvertUp && (Clock.Scale == 0 || (Clock.Scale != 1 && IsAtRest))) Fail($"Time runs at {Clock.Scale}.");
        if (IsBooting) return;

        LookAtBalances();
        LookAtScene();
    }

    private static double Of(SymbolicFloatVariable amount) => amount.RuntimeValue.ToDouble();

    private static void Fail(string fault) => throw new InvalidOperationException(fault);

    private void LookAtBalances()
    {
        var (balances, least) = (Balances, _balancesAtQuit);
        _balancesAtQuit = null;
        for (var i = 0; i < balances.Length; i++)
        {
            if (double.IsFinite(balances[i]) && balances[i] >= (least?[i] ?? 0) * (1 - Rounding)) continue;
            var before = least is null ? "" : $", after {string.Join(", ", least)} at the quit";
            Fail($"Stars, gold, xp, agility and stamina are {string.Join(", ", balances)}{before}.");
        }
    }
}
