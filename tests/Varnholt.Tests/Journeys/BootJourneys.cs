/*
 * Boots the game from an empty folder, follows it through the loading scene into the first base,
 * and restarts it to show that changed stars are kept.
 */
using Varnholt.Content.Audio;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys;

public sealed class BootJourneys
{
    [Fact]
    public void AnEmptyFolderBootsIntoTheFirstBaseAndTheNextRunFindsItsSave()
    {
        using var play = new Playthrough();
        play.WaitForScene("BaseLoadingScene");
        play.Host.PlayUntil(() => play.Shows("Loading...100%"), 5);
        play.WaitForScene("Base 1").Host.Play(2);

        // Comparing the whole filtered log also rules out a scene loaded twice or out of turn.
        Assert.Equal(
            ["Scene loaded: Boot", "Scene loaded: BaseLoadingScene", "Scene loaded: Base 1"],
            play.Host.LogLines.Where(line => line.StartsWith("Scene loaded", StringComparison.Ordinal)));
        // Tiles scaled to zero mean that the transition has fully uncovered the new scene.
        Assert.All(SceneTransitionScript.Instance.Node.Children, tile => Assert.Equal(Vector3.Zero, tile.LocalScale));
        Assert.Equal((60, 1), (Clock.TargetFrameRate, play.Host.Audio.Starts[Sounds.Music]));

        play.Assets.Stars.RuntimeValue = 41;
        play.Restart().WaitForScene("BaseLoadingScene");
        Assert.Equal(41, play.Assets.Stars.RuntimeValue);
    }
}
