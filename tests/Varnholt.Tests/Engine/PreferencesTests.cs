/*
 * Checks how preferences reach the disk at the end of a frame and come back after the process is
 * killed or restarted. The tests damage or block the store through files beside StorePath, then
 * step the host so that it loads or saves. Files meant to be found at loading are therefore
 * written before the first step.
 */
namespace Varnholt.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost _host = new(() => new GameDefinition([new("Empty", _ => { })]));

    private string StorePath => Path.Combine(_host.Folder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhatAFrameChangedSurvivesADeadProcess()
    {
        _host.Step();
        Preferences.SetInt("int", int.MaxValue);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetText("text", "1.5,\"2\"");
        _host.Step();
        _host.Kill();
        _host.Step();

        Assert.Equal((int.MaxValue, 0.1f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        // Asking for text as a number yields the given fallback, 7, instead of failing.
        Assert.Equal(("1.5,\"2\"", 7), (Preferences.GetText("text"), Preferences.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Stage\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Stage\": {}}")]
    public void AnUnreadableStoreIsSetAsideWithoutLosingAnEarlierOne(string damaged)
    {
        // With this name already taken, the damaged store has to go to the next free one, ending
        // in ".damaged.2".
        File.WriteAllText(StorePath + ".damaged", "earlier");
        File.WriteAllText(StorePath, damaged);

        _host.Step();
        Preferences.SetInt("Stage", 2);
        _host.Step();

        Assert.Equal("earlier", File.ReadAllText(StorePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged.2"));
        Assert.Contains(_host.LogLines, line => line.Contains("set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceKeepsTheOldStoreAndIsTriedAgainAtQuit()
    {
        File.WriteAllText(StorePath, "{\"Stage\": 4}");
        // A directory under the temporary file's name makes the write fail while the real store
        // stays readable.
        Directory.CreateDirectory(StorePath + ".tmp");
        _host.ToleratesErrors = true;
        // Stages 5, 6 and 7 are each set after a step, so three later frames try to save, yet only
        // one error may be logged.
        for (var stage = 5; stage < 8; stage++)
        {
            _host.Step();
            Preferences.SetInt("Stage", stage);
        }

        _host.Step();
        Assert.Single(_host.TakeErrors());
        Assert.Equal("{\"Stage\": 4}", File.ReadAllText(StorePath));

        Directory.Delete(StorePath + ".tmp");
        // The last value, 7, had not reached the disk, so it can only come from the write made
        // while quitting.
        _host.Restart();
        _host.Step();
        Assert.Equal(7, Preferences.GetInt("Stage"));
    }
}
