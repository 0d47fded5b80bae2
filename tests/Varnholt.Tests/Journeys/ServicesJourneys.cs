/*
 * Plays the services settings screen as a player would, by taps and typed keys on a headless host:
 * language, privacy page or consent prompt, the password to the debug tools, and the tools
 * themselves. xUnit builds a new instance for each test, so each one owns a Playthrough and
 * disposes of it. OpenScreen writes the settings, skips onboarding and waits for the advert before
 * it opens the screen; OpenTools builds on it to reach the tools. A restart within a test
 * separates what was saved from what was only held in memory.
 */
using System.Text.Json.Nodes;
using Brumvale.Quorvex;
using Kestrow;
using Varnholt.Content;
using Varnholt.Playtest;
using Varnholt.Tests.Quorvex;

namespace Varnholt.Tests.Journeys;

public sealed class ServicesJourneys : IDisposable
{
    private readonly Playthrough _play = new();

    private HeadlessHost Host => _play.Host;
    /// <summary>
    /// Looked up through the manager on each use, so that after a restart it gives the manager's
    /// present screen.
    /// </summary>
    private static SettingManager Screen => BVManager.instance.settingManager;
    private static SettingsDebugWindow Window => Screen.debugWindow;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheLanguageChangesAndStaysChanged()
    {
        OpenScreen();
        _play.Tap(Screen.bLang);
        _play.Tap(Screen.langSelectors.Single(entry => entry.Language == "FR").bLang);
        Assert.True(_play.Shows("Confidentialité") && !Screen.langsContent.IsActive);
        Host.Tap(new Vector2(270, 120));
        Assert.False(Screen.content.IsActive);

        _play.Restart();
        OpenScreen();
        Assert.True(_play.Shows("Confidentialité"));
        Assert.Equal("FR", Screen.iLang.Sprite?.Name);
    }

    /// <summary>
    /// A web page opens in the US, while in FR the consent prompt comes instead. A file address
    /// opens nothing and does not ask, and an empty address leads to the prompt even in the US.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "US", 1, false)]
    [InlineData("https://example.org/privacy", "FR", 0, true)]
    [InlineData("file:///etc/passwd", "US", 0, false)]
    [InlineData("", "US", 0, true)]
    public void ThePrivacyButtonOpensThePageOrAsksForConsent(string page, string country, int opened, bool asks)
    {
        Host.Device = Host.Device with { Country = country };
        // With two dollar signs only doubled braces are filled in, so the single ones remain JSON.
        OpenScreen($$"""{"DATA_PRIVACY_URL":"{{page}}"}""");
        _play.Tap(Screen.bDataPrivacy);
        if (asks) _play.Tap("Allow");

        Assert.Equal((opened, asks), (Host.OpenedAddresses.Count, ConsentPrompt.IsGiven));
    }

    [Fact]
    public void BeforeTheSdkIsReadyThePrivacyButtonOpensThePage()
    {
        Host.Device = Host.Device with { Country = "FR" };
        Host.WriteSettings("""{"DATA_PRIVACY_URL":"https://example.org/privacy"}""");
        // One step replaces OpenScreen's wait for an advert, so the button is tapped early; even
        // in FR the page then opens instead of the prompt.
        Host.Step();
        Screen.Show();
        _play.Tap(Screen.bDataPrivacy);
        Assert.Single(Host.OpenedAddresses);
    }

    /// <summary>
    /// A password in the settings replaces the one that works without it, so the word from the
    /// first case fails in the third. Typing nothing opens nothing when gameBvId is empty.
    /// </summary>
    [Theory]
    [InlineData("{}", "varnholt", true)]
    [InlineData("""{"DebugPassword":"swish"}""", "swish", true)]
    [InlineData("""{"DebugPassword":"swish"}""", "varnholt", false)]
    [InlineData("""{"gameBvId":""}""", "", false)]
    public void ADoubleTapAndThePasswordOpenTheTools(string settings, string typed, bool opens)
    {
        OpenScreen(settings);
        _play.Tap(Screen.bVersion);
        // The pause puts the first two taps too far apart to count as a double tap; the third
        // follows the second directly and does count.
        Host.Play(0.3f);
        Host.Tap(Screen.bVersion);
        Assert.False(Window.IsRunning);
        Host.Tap(Screen.bVersion);

        Host.Type(typed);
        _play.Tap(Window.bPwdOk);

        Assert.Equal(new string('•', typed.Length), Window.pwdInput.Label.Text.TrimEnd('|'));
        Assert.Equal((opens, !opens), (Window.cheatsWindow.IsActive, Window.pwdInput.Label.Colour == new Colour(1, 0, 0)));
        Assert.Equal(opens, BVManager.instance.dataManager.GetDebugWindowOpened());
    }

    [Fact]
    public void TheToolsTakeSoundNumbersOnly()
    {
        OpenTools();
        Assert.False(Window.bChooseAB.IsInteractable);
        // The order matters: after 3 is accepted, each refused entry must leave 3 in force. Zero
        // is allowed, and the last row sets the clock back to 1 for the steps that follow.
        foreach (var (typed, scale) in new[] { ("3", 3), ("fast", 3), ("NaN", 3), ("1e99", 3), ("-1", 3), ("0", 0), ("1", 1) })
        {
            Enter("Change Timescale", typed);
            Assert.Equal(scale, Clock.Scale);
        }

        Enter("Change Interstitial Delay", "7");
        _play.Tap("Change Interstitial Delay");
        Assert.Equal("7", Window.customInput.Text);
        _play.Tap(Window.bInputCancel);

        var uses = 0;
        SettingsDebugWindow.AddDirectCustomDebug("One more", () => uses++);
        _play.Tap(Sprites.DownArrow.Name);
        _play.Tap("One more");
        Assert.Equal(1, uses);
        _play.Tap(Sprites.UpArrow.Name);
        _play.Tap(Window.bMediationDebugger);
        Assert.True(_play.Shows("house-rewarded"));
    }

    [Fact]
    public void ChoosingASampleQuitsAndLeavesItAloneInTheStore()
    {
        OpenTools("""{"ABSamples":["tall","short"]}""");
        var device = Installation.DeviceKey;
        _play.Tap(Window.bChooseAB);
        _play.Tap(Window.abDropdown);
        _play.Tap("short");
        _play.Tap(Window.bAbOk);

        Assert.True(Host.Game.HasQuit);
        var store = JsonNode.Parse(File.ReadAllText(DataFolder.PathOf(Preferences.FileName)))!;
        // The whole store is compared, so the preset progress must be gone as well. In the sample,
        // 1 agrees with the zero-based place of "short" in the list.
        Assert.Equal("""{"BV_PLAYER_SAMPLE1":"1-short"}""", store.ToJsonString());
        _play.Restart().Host.Step();
        Assert.Equal(($"v{Application.Version}  sdk2.6.1 (1-short)", device), (Screen.tVersion.Text, Installation.DeviceKey));
    }

    private void OpenScreen(string settings = "{}")
    {
        Host.WriteSettings(settings);
        _play.Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished).WaitForScene("Base 1");
        Host.WaitUntilAdvertIsReady();
        _play.Tap(Sprites.Gear.Name);
        _play.Tap("Privacy");
    }

    private void OpenTools(string settings = "{}")
    {
        // Must be set before the screen opens; with it the double tap leads straight to the tools,
        // with no password.
        _play.Preset("DEBUG_OPENED1", 1);
        OpenScreen(settings);
        _play.Tap(Screen.bVersion);
        Host.Tap(Screen.bVersion);
    }

    private void Enter(string tool, string text)
    {
        _play.Tap(tool);
        // The backspaces clear up to three characters already in the field, so that the new text
        // does not follow an old entry.
        Host.Type("\b\b\b" + text);
        _play.Tap(Window.bInputOk);
    }
}
