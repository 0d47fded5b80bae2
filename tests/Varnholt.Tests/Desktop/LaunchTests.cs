/*
 * Tests what happens between the command line and the game: parsing options, refusing bad ones,
 * locking the data folder and mapping clicks. Run passes a callback in place of the game and
 * collects messages in _errors, so a test can judge the exit code, the options and the text
 * together. The temporary folder is made per test and deleted by Dispose.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly StringWriter _errors = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;
        Assert.Equal(0, Run(["--data", _folder, "--scene", "Base 1", "--size", "360x640", "--seed", "-7"], read => given = read));
        Assert.Equal(new LaunchOptions(_folder, "Base 1", new PixelSize(360, 640), -7), given);
    }

    [Theory]
    [InlineData("--scene Nowhere", "\"Base 1\", \"Arena\"")]
    [InlineData("--size 540", "each from")]
    [InlineData("--size 0x960", "each from")]
    [InlineData("--seed many", "--seed N")]
    [InlineData("--data", "--data DIR")]
    [InlineData("--fullscreen", "--scene NAME")]
    public void ABadOptionGetsOneLineThatSaysWhatIsValid(string arguments, string hint)
    {
        // Exit code 2 means the options were refused, and the callback proves that play was not
        // reached.
        Assert.Equal(2, Run(arguments.Split(' '), _ => Assert.Fail("The game started.")));
        Assert.Contains(hint, Assert.Single(_errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void OneGameAtATimeHasADataFolder()
    {
        int Start() => Run(["--data", _folder], options => FolderLock.Take(options.DataFolder)!.Dispose());

        // The lock lasts only for this statement, so the same start that fails with 1 here
        // succeeds with 0 below.
        using (FolderLock.Take(_folder)) Assert.Equal(1, Start());
        Assert.Contains("already running", _errors.ToString());
        Assert.Equal(0, Start());

        // A plain file stands where a parent folder is needed, so the lock cannot be made and Take
        // must return null instead of throwing.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        Assert.Null(FolderLock.Take(Path.Combine(file, "unwritable")));
    }

    /// <summary>
    /// The numbers fit a 540 by 960 picture with y counted upwards. At 1000 by 480 the scale is 0.5
    /// and the side bars are 365 wide: (415 - 365) / 0.5 = 100 and (480 - 455) / 0.5 = 50.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 200, 1820)]
    [InlineData(1000, 480, 415, 455)]
    [InlineData(540, 1160, 100, 1010)]
    public void AClickLandsOnTheSameSpotInAnyWindow(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(100, 50), Vector2.Round(Letterbox.Within(width, height).ToScreen(new Vector2(x, y))));

    private int Run(string[] arguments, Action<LaunchOptions> play) =>
        CommandLine.Run(arguments, ["Base 1", "Arena"], play, _errors);
}
