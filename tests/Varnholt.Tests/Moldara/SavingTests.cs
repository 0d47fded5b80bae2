/*
 * Runs a small game through saves, restarts and crashes, and checks what the next run finds. The
 * host calls Define whenever it builds a game, which replaces the variables and the save manager
 * held in the fields. State therefore passes between runs only through the host's folder and
 * preferences. A first Step restores the saves, so files and switches must be prepared before it,
 * and assertions after a restart read the new objects.
 */
using Kestrow.Moldara.Data;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Varnholt.Tests.Moldara;

public sealed class SavingTests : IDisposable
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// These three stay null until the host builds the game for the first time, on a Step or on
    /// reading Game.
    /// </summary>
    private IntVariable _stars = null!;
    private SymbolicFloatVariable _gold = null!;
    private SaveManager _saves = null!;
    private bool _savesAutomatically = true;

    public SavingTests() => _host = new HeadlessHost(Define);

    private string SaveFile => Path.Combine(_host.Folder, SaveManager.FileName);

    [Fact]
    public void EveryKindComesBackAsItWas()
    {
        // The values pair up by position with the saveables in Define, so both lists must keep the
        // same order. They include an infinite number, a whole float that must not return as an
        // int, a very small coordinate, and a list with a repeated entry.
        object[] values =
        [
            7, new SymbolicFloat(0, 1500), new SymbolicFloat(2, float.PositiveInfinity), true, 2f, new Vector3(1, -0.25f, 1e-9f),
            new List<bool> { true, false }, new List<int> { 4, 4 }, new List<int> { 2, 0 },
        ];
        _host.Step();
        foreach (var (saveable, value) in _saves._saveables.Zip(values)) saveable.RestoreState(value);

        _host.Restart();
        _host.Step();

        Assert.Equal(values, _saves._saveables.Select(saveable => saveable.CaptureState()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "Version": 0, "Saves": { "$rcontent": [ { "$k": "stars", "$v": 9""")]
    public void AnUnreadableFileIsSetAsideAndTheGameStartsAfresh(string text)
    {
        File.WriteAllText(SaveFile, text);
        _host.Step();
        // A second run, with a file written by the first, must neither fail nor replace the copy
        // set aside.
        _host.Restart();

        Assert.Equal(3, _stars.RuntimeValue);
        Assert.Equal(text, File.ReadAllText(SaveFile + ".damaged"));
    }

    [Fact]
    public void AValueOfTheWrongKindCostsOnlyItself()
    {
        // Gold names a foreign type and flag holds a number instead of a truth value. Both are
        // dropped, while stars after the bad gold entry still loads, and the whole text is kept as
        // a copy.
        const string text = """
            { "Version": 0, "Saves": { "$rcontent": [
              { "$k": "gold", "$v": { "$type": "2|System.IO.FileInfo" } },
              { "$k": "xp", "$v": { "$type": "3|SymbolicFloat", "_number": 2 } },
              { "$k": "stars", "$v": 9 }, { "$k": "flag", "$v": 1 } ] } }
            """;
        File.WriteAllText(SaveFile, text);
        _host.Step();
        _host.Kill();
        _host.Step();

        Assert.Equal(9, _stars.RuntimeValue);
        Assert.Equal(text, File.ReadAllText(SaveFile + ".damaged"));
    }

    [Fact]
    public void NothingIsSavedBeforeTheRestore()
    {
        // Reading Game builds everything without a frame, so the restore has not run yet. Saving
        // at this point would overwrite a player's file with initial values.
        _ = _host.Game;
        Assert.False(_saves.SaveAll());
        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void WithAutomaticSavingOffNothingIsWritten()
    {
        // Define reads this switch when the game is built, so it has to change before the first
        // Step.
        _savesAutomatically = false;
        _host.Step();
        // Changing the scene and pausing are both occasions for a save; together they may leave
        // one line in the log but no file and no time.
        Scenes.Load("Next");
        _host.Step();
        _host.Game.SetPaused(true);

        Assert.False(File.Exists(SaveFile) || Preferences.Has(AutomaticSaveLoad.LastSavedTimeKey));
        Assert.Single(_host.LogLines, line => line.Contains("Saving skipped."));
    }

    [Fact]
    public void TheTimeOfASaveIsStoredOnlyWhenTheFileWasWritten()
    {
        _host.Step();
        Assert.False(Preferences.Has(AutomaticSaveLoad.LastSavedTimeKey));

        _host.UtcNow = new DateTime(2025, 3, 7, 18, 5, 9, DateTimeKind.Utc);
        Scenes.Load("Next");
        _host.Step();
        // A directory at the path of the temporary file makes the next save fail. Two seconds pass
        // first, so a time stored in spite of the failure would differ from the expected one.
        Directory.CreateDirectory(SaveFile + ".tmp");
        _host.Play(2);
        _host.Game.SetPaused(true);

        Assert.Single(_host.TakeErrors());
        Assert.Equal("03/07/2025 18:05:09", Preferences.GetText(AutomaticSaveLoad.LastSavedTimeKey));
    }

    /// <summary>
    /// Five stars on top of 3 and 1200 gold are owed, and each ending must lead to 8 and 1200 in
    /// the next run. A reward lost or paid twice would change these sums.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("leave the scene")]
    [InlineData("die while paused")]
    [InlineData("resume and pay")]
    public void AnOwedRewardArrivesExactlyOnce(string ending)
    {
        _host.Step();
        var stars = OwedReward.Of(_stars, 5);
        OwedReward.Of(_gold, SymbolicFloat.FromDouble(1200));
        if (ending == "leave the scene")
        {
            Scenes.Load("Next");
            _host.Step();
            Assert.Equal(8, _stars.RuntimeValue);
            // The change of scene has already paid the stars, so there is nothing left to claim.
            Assert.False(stars.Claim());
        }
        else if (ending != "quit")
        {
            _host.Game.SetPaused(true);
        }

        if (ending == "resume and pay")
        {
            _host.Game.SetPaused(false);
            // Pausing secures the rewards without paying them, so the count is still 3 after
            // resuming. The first Credit pays and the second must do nothing. Gold is left for the
            // restart to settle.
            Assert.Equal(3, _stars.RuntimeValue);
            stars.Credit();
            stars.Credit();
        }

        if (ending == "die while paused") _host.Kill();
        else _host.Restart();
        _host.Step();

        Assert.Equal((8, 1200), (_stars.RuntimeValue, Math.Round(_gold.RuntimeValue.ToDouble())));
    }

    [Fact]
    public void FaultsInTheDataAreNamedInTheLog()
    {
        _host.Step();
        // The initial list already holds 3, so adding it again is only reported. The 4 goes into
        // the runtime list and must not leak into the initial one.
        var tools = new UniqueIntListVariable { _saveId = "tools", Name = "Tools", _initialValue = [3] };
        tools.AddElement(3);
        tools.AddElement(4);
        // Assembling the manager is enough to trigger its check. The second holder of the id has
        // no Name and is listed under its save id.
        _ = new SaveManager { _saveables = [tools, _stars, new IntVariable { _saveId = "tools" }] };
        // Two commas give three parts, which cannot be read. The result counts as zero, so
        // comparing it with itself reports a division by zero and yields infinity.
        var loaded = SymbolicFloat.Load("1,5,2");

        Assert.Equal([3], tools._initialValue);
        Assert.Equal([3, 4], tools.RuntimeValue);
        Assert.Equal(float.PositiveInfinity, loaded.HowBig(loaded));
        Assert.Equal(
            [
                "You are trying to add element 3 twice into the Tools list",
                "<color=#00FF00>Duplicate Save Ids found in the Save Manager: </color>"
                    + "\n save id: tools in this object: Tools\n save id: tools in this object: tools",
                "Invalid save data for SymbolicFloat: 1,5,2",
                "Cannot divide by zero in HowBig()",
            ],
            _host.TakeErrors());
    }

    public void Dispose() => _host.Dispose();

    private GameDefinition Define()
    {
        // New objects on each call keep a run from inheriting values in memory.
        _stars = new IntVariable { _saveId = "stars", _initialValue = 3 };
        _gold = new SymbolicFloatVariable { _saveId = "gold" };
        _saves = new SaveManager
        {
            _saveables =
            [
                _stars, _gold, new SymbolicFloatVariable { _saveId = "xp" }, new BoolVariable { _saveId = "flag" },
                new FloatVariable { _saveId = "float" }, new Vector3Variable { _saveId = "point" },
                new BoolListVariable { _saveId = "flags" }, new IntListVariable { _saveId = "list" },
                new UniqueIntListVariable { _saveId = "set" },
            ],
        };
        return new GameDefinition(
        [
            new("Boot", root => root.Child("Saver")
                .Add(new AutomaticSaveLoad { _saveManager = _saves, _saveAutomatically = _savesAutomatically })),
            new("Next", _ => { }),
        ]);
    }
}
