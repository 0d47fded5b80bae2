/*
 * Sets up a playthrough of the first base with the onboarding already finished, and a player who
 * acts in it. A journey usually calls Arrive to enter with a known purse, acts through the player
 * while the host plays time forward, and may call ComeBack to quit and return. Gold, stars and
 * buildings are read from that one playthrough, which ends with Dispose.
 */
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Varnholt.Content;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Playtest;
using Varnholt.Playtest.Hub;
using Varnholt.Tests.Quorvex;

namespace Varnholt.Tests.Journeys.Hub;

/// <summary>The first base as a player finds it once the onboarding is over.</summary>
public abstract class HubJourney : IDisposable
{
    protected HubJourney()
    {
        Game = new Playthrough("Base 1").Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished);
        Player = new HubPlayer(Game);
    }

    protected Playthrough Game { get; }
    protected HubPlayer Player { get; }
    protected HeadlessHost Host => Game.Host;
    protected GameAssets Assets => Game.Assets;

    protected Building Court => Player[0];
    protected Building Gym => Player[1];
    protected Building Shop => Player[2];
    protected CourtManagerScript Matches => Court.Details.courtManagerScript!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Sent(HubEvent key) => ServicesRig.SumOfEvent((int)key);

    protected static void Set(SymbolicFloatVariable variable, double amount) =>
        variable.RuntimeValue = SymbolicFloat.FromDouble(amount);

    /// <summary>
    /// The tolerance grows with the expected value, so 1000 allows 0.01, while small or zero
    /// expectations fall back on 0.001.
    /// </summary>
    protected static void AssertNear(double expected, SymbolicFloat actual) =>
        Assert.Equal(expected, actual.ToDouble(), tolerance: Math.Max(0.001, expected * 1e-5));

    protected static void AssertNear(double expected, SymbolicFloatVariable actual) => AssertNear(expected, actual.RuntimeValue);

    /// <summary>Arrives with a full purse, in place of the hours it would take to earn it.</summary>
    protected void Arrive(double gold = 0, int stars = 3)
    {
        Player.Arrive();
        Set(Assets.Gold, gold);
        Assets.Stars.RuntimeValue = stars;
    }

    /// <summary>
    /// Unlike Arrive it leaves the purse alone, so what is read afterwards is what the game itself
    /// kept over the restart.
    /// </summary>
    protected void ComeBack(TimeSpan after = default)
    {
        Game.Restart(after);
        Player.Arrive();
    }

    /// <summary>The arrows that point off the screen now.</summary>
    protected static List<IndicatorUI> Arrows() =>
        Scenes.FindAll<IndicatorUI>().FindAll(arrow => arrow.Node.Children[0].IsActive);
}
