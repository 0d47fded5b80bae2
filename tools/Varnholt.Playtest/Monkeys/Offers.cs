using Brumvale.Quorvex;
using Kestrow;
using Varnholt.Content.Hub;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Monkeys;

/// <summary>Seeks out the buttons that ask for an advertisement, which chance alone would seldom hit.</summary>
/// <param name="playSensibly">Plays for at most so many seconds, or until a condition holds.</param>
internal sealed class Offers(Playthrough play, Random random, Action<float, Func<bool>> playSensibly)
{
    private const float SearchSeconds = 15;

    private HeadlessHost Host => play.Host;

    /// <summary>Whatever the monkey does next mostly falls into the advertisement, or into its failure.</summary>
    public void AskForAdvertisement()
    {
        if (Scenes.Root.Get<HubScene>() is { } hub) Host.DoForAtMost(SearchSeconds, () => SeekIn(hub));
        else if (Scenes.Find<StageManagerScript>() is { } stage) SeekIn(stage);
        if (random.OneIn(3)) Host.Play(AdvertScreen.Seconds);
    }

    private void SeekIn(HubScene hub)
    {
        var walker = new HubPlayer(play);
        var building = random.Pick(hub.Buildings);
        var visitor = Scenes.Find<RewardGuyScript>();
        UpgradeManagerScript[] rows = [building.Details.upgrade1, building.Details.upgrade2, building.Details.buildingUpgrade];
        Button? OnOffer() => rows.Where(row => row.isAd).Select(row => row.upgradeButton)
            .Concat([hub.Away.claim2xButton, visitor?.adButton])
            .FirstOrDefault(button => button is { IsReachable: true });

        if (OnOffer() is null) walker.TryWalkTo((visitor?.Node ?? building.Point).Position, within: 1);
        if (Host.TryPlayUntil(() => OnOffer() is not null, withinSeconds: 3)) Press(OnOffer()!);
    }

    private void SeekIn(StageManagerScript stage)
    {
        playSensibly(SearchSeconds, () => stage.x2Button.IsReachable);
        if (stage.x2Button is { IsDestroyed: false, IsReachable: true }) Press(stage.x2Button);
    }

    private void Press(Button offer)
    {
        Host.Play(random.Amount(0.1f, 1));
        for (var taps = random.Next(1, 3); taps > 0 && !offer.IsDestroyed; taps--) Host.Tap(offer);
    }
}
