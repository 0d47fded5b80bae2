/*
 * Follows reward icons from their start to a counter on the HUD and checks when the amount is
 * booked. A flight changes the variable on landing, not on launch, unless its scene ends first or
 * no counter exists. The shared KitScene supplies the host, the assets and the list of hub calls,
 * in which gold and agility leave a "rows" entry and stars leave none.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;
using Varnholt.Content.Interface;
using Varnholt.Content.Pieces;

namespace Varnholt.Tests.Moldara;

public sealed class FlightTests : KitScene
{
    private static readonly Vector3 Start = new(200, 300, 0);

    /// <summary>
    /// Hiding the icon shortens the whole flight from 1.3 to 0.7 visualization durations.
    /// </summary>
    [Theory]
    [InlineData(false, 1.3f)]
    [InlineData(true, 0.7f)]
    public void AnIconCreditsItsCounterWhenItLandsOnIt(bool hide, float durations)
    {
        var counter = Hud.AddStarCounter(Assets, At.TopRight(-80, -40, 120, 44));
        Assets.StarFlight.Play(Start, 2, playSound: true, hide);
        var icon = Scenes.Find<AnimatedResourceEntity>()!.Node;

        // Stops 0.03 seconds before the landing and then passes it by as much, so the credit of 2
        // on top of 3 is pinned to that moment.
        Host.Play(durations * Assets.StarFlight._visualizationDuration - 0.03f);
        Assert.Equal(3, Assets.Stars.RuntimeValue);
        Host.Play(0.06f);
        Assert.Equal("5", counter.FindBelow<Label>()!.Text);
        Assert.Equal((Assets.StarFlight.ResourceTargetImage!.Node.Position, false), (icon.Position, icon.IsActive));
        Assert.Empty(HubCalls);
    }

    [Fact]
    public void FlightsCutShortByTheirSceneAreCreditedOnceAndThePoolStartsOver()
    {
        // The first ten icons land and bring 100. The next four are still in the air after 0.3
        // seconds when the scene is replaced, and their 40 must be booked once, neither lost nor
        // doubled.
        Hud.AddGoldCounter(Assets, At.TopRight(-80, -40, 120, 44));
        Shower();
        Host.Play(1);
        Shower(icons: 4);
        Host.Play(0.3f);
        Scenes.Load(Scenes.ActiveName);
        Host.Play(2);
        Assert.Equal(140, Assets.Gold.RuntimeValue.ToDouble());

        // The old HUD went with its scene, so a new counter is needed. The hub link went too,
        // which is why the calls stay at the ten of the first shower.
        Scenes.Root.Attach(Canvas.Overlay("Hud")).AddGoldCounter(Assets, At.TopRight(-80, -40, 120, 44));
        Shower();
        Host.Play(1);
        Assert.Equal(240, Assets.Gold.RuntimeValue.ToDouble());
        Assert.Equal(10, HubCalls.Count);
    }

    [Theory]
    [InlineData(30, 70)]
    [InlineData(500, 0)]
    public void ADebitIsTakenWhenItLandsAndStopsAtZero(double debit, double left)
    {
        Hud.AddGoldCounter(Assets, At.TopRight(-80, -40, 120, 44));
        Assets.Gold.RuntimeValue = SymbolicFloat.FromDouble(100);
        Assets.GoldFlight.PlaySF(Start, SymbolicFloat.FromDouble(debit), playSound: false, hide: true, isSubstract: true);
        // The purse is untouched while the icon flies; a debit of 500 from 100 then leaves 0, not
        // -400, and nothing stays owed.
        Assert.Equal(100, Assets.Gold.RuntimeValue.ToDouble());
        Host.Play(1);

        Assert.Equal((left, 0), (Assets.Gold.RuntimeValue.ToDouble(), OwedRewards.Count));
    }

    [Fact]
    public void WithoutACounterAnAmountIsSettledAtOnce()
    {
        // The host is not stepped between the call and the checks, so the debit and the refresh of
        // the rows have to happen inside PlaySF.
        Assets.AgilityFlight.PlaySF(Start, SymbolicFloat.FromDouble(500), playSound: false, hide: false, isSubstract: true);

        Assert.Equal(0, Assets.Agility.RuntimeValue.Number);
        Assert.Equal(["rows"], HubCalls);
    }

    private void Shower(int icons = 10)
    {
        for (var i = 0; i < icons; i++) Assets.GoldFlight.PlaySF(Start, SymbolicFloat.FromDouble(10), true, false, false);
    }
}
