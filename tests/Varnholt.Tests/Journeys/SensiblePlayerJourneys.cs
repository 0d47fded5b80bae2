/*
 * Drops an automatic player into an awkward situation and checks that it finds its own way on.
 * Each case first makes its mess, two open windows or an arcade round left in the middle, and
 * hands over the playthrough without tidying up. Success is measured by the stored level of the
 * first court, which must rise above zero within 180 seconds.
 */
using Kestrow;
using Varnholt.Content;
using Varnholt.Playtest;
using Varnholt.Playtest.Arcade;
using Varnholt.Playtest.Hub;
using Varnholt.Playtest.Sensible;

namespace Varnholt.Tests.Journeys;

public sealed class SensiblePlayerJourneys
{
    [Theory]
    [InlineData("two windows")]
    [InlineData("an advertisement")]
    [InlineData("a half-drawn route")]
    public void ItCarriesOnFrom(string mess)
    {
        // The windows belong to the hub, so that case boots normally, while the other two start in
        // the arcade.
        using var play = new Playthrough(mess == "two windows" ? null : ArcadeScenes.Normal)
            .Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished)
            .Preset(StageCounter.Normal.Key, 7);
        if (mess == "two windows") OpenPrivacyScreen(play);
        else LeaveArenaUnfinished(play, inAdvert: mess == "an advertisement");

        Assert.True(new SensiblePlayer(play).TryPlayUntil(() => Preferences.GetInt("Street Courtlvl") > 0, withinSeconds: 180));
    }

    private static void OpenPrivacyScreen(Playthrough play)
    {
        new HubPlayer(play).Arrive();
        play.Tap(Sprites.Gear.Name);
        play.Tap("Privacy");
    }

    /// <summary>
    /// Stops either with an advertisement showing or after dragging over just the first step of the
    /// worst choice, which leaves the route unfinished.
    /// </summary>
    private static void LeaveArenaUnfinished(Playthrough play, bool inAdvert)
    {
        var arcade = new ArcadePlayer(play);
        arcade.PressPlay();
        if (inAdvert)
        {
            arcade.PlayArena();
            play.Tap(arcade.Stage.x2Button);
            play.Host.PlayUntil(() => Advertisements.IsShowing);
        }
        else
        {
            arcade.WaitForTurn();
            arcade.DragOver(Choices.Worst(arcade.View).Take(1));
        }
    }
}
