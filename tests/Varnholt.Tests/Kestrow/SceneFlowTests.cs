/*
 * Checks how the game moves between scenes: which one the loader picks from the stored progress,
 * and that the curtain covers the screen before the change. Start builds a game whose first scene
 * is made by the test and whose other scenes are empty, so a test need only look at the active
 * scene's name.
 */
using Varnholt.Content.Interface;

namespace Varnholt.Tests.Kestrow;

public sealed class SceneFlowTests
{
    private static readonly string[] Destinations = ["Base 1", "Base 2", "Base 3", "MainScene", "BattleLoadingScene"];

    /// <summary>
    /// For Stage, 5 and 25 lead to the battle, but 10, 14, a negative number or nothing stored lead
    /// to the main scene. For Base, a number out of range goes to the nearest base and is logged,
    /// while a missing one gives Base 1 without a log line.
    /// </summary>
    [Theory]
    [InlineData("Stage", null, "MainScene", false)]
    [InlineData("Stage", 5, "BattleLoadingScene", false)]
    [InlineData("Stage", 10, "MainScene", false)]
    [InlineData("Stage", 14, "MainScene", false)]
    [InlineData("Stage", 25, "BattleLoadingScene", false)]
    [InlineData("Stage", -5, "MainScene", false)]
    [InlineData("Base", null, "Base 1", false)]
    [InlineData("Base", 2, "Base 2", false)]
    [InlineData("Base", int.MaxValue, "Base 3", true)]
    [InlineData("Base", -2, "Base 1", true)]
    public void TheLoaderLeadsWhereTheProgressSaysBehindAClosedCurtain(string key, int? stored, string expected, bool isLogged)
    {
        using var host = Start(root =>
        {
            if (stored is { } value) Preferences.SetInt(key, value);
            var sheet = root.Attach(Canvas.Overlay("Sheet"));
            root.AddCurtain();
            root.Child("Loader").Add(new LoadingScreenScript
            {
                loadingProgres = sheet.AddBar(Colour.White, At.Centre(0, 0, 300, 30)),
                progressText = sheet.AddTitle("", 20, At.Centre(0, 0, 300, 30)),
                isBaseLoader = key == "Base",
            });
        });
        var tiles = SceneTransitionScript.Instance.Node.Children;
        // After 3 seconds the curtain is open, its tiles at zero size. At 5.5 they are at full
        // size with the first scene still active, and by 5.8 the new scene has replaced it.
        host.Play(3);
        Assert.All(tiles, tile => Assert.Equal(Vector3.Zero, tile.LocalScale));
        Assert.Equal("Loading...50%", Scenes.Find<Label>()!.Text);
        host.Play(2.5f);
        Assert.Equal("First", Scenes.ActiveName);
        Assert.All(tiles, tile => Assert.Equal(Vector3.One, tile.LocalScale));

        host.Play(0.3f);
        Assert.Equal(expected, Scenes.ActiveName);
        Assert.Equal(isLogged, host.LogLines.Exists(line => line.Contains($"loading \"{expected}\" instead")));
        // The loader must not write its fallback into the progress; a missing number reads as 0.
        Assert.Equal(stored ?? 0, Preferences.GetInt(key));
    }

    [Fact]
    public void TheCurtainLoadsItsSceneOnlyOnceItCoversTheWholeScreen()
    {
        using var host = Start(root => root.AddCurtain(isClosed: false));
        var curtain = SceneTransitionScript.Instance;
        // An open curtain must let the pointer through.
        Assert.Null(PointerTarget.At(Screen.Centre));

        curtain.Run(curtain.Show(0.5f, "Base 2", true));
        host.Play(1.75f);
        Assert.Equal("First", Scenes.ActiveName);
        // Two opposite corners and the centre are blocked just before the change, which comes
        // between 1.75 and 1.8 seconds.
        Assert.All([Vector2.One, Screen.Centre, Screen.Size - Vector2.One], point => Assert.NotNull(PointerTarget.At(point)));
        host.Play(0.05f);
        Assert.Equal("Base 2", Scenes.ActiveName);
    }

    private static HeadlessHost Start(Action<Node> buildFirst)
    {
        var host = new HeadlessHost(() => new GameDefinition(
            [new("First", buildFirst), .. Destinations.Select(name => new SceneDefinition(name, _ => { }))]));
        // One step brings up the first scene, so that the tests find the curtain's instance at
        // once.
        host.Step();
        return host;
    }
}
