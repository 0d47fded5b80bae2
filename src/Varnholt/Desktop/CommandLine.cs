/*
 * Declares the options with their checks, parses the arguments, and only then starts the game
 * through the command's action. A bad argument ends in exit code 2 before anything is played, and
 * a DesktopException thrown during play in 1. Otherwise the code comes from the invocation.
 */
using System.CommandLine;

namespace Varnholt.Desktop;

/// <summary>Reads the program's arguments and turns what happens into an exit code.</summary>
public static class CommandLine
{
    private const int CannotRun = 1, BadUsage = 2;
    private const string Usage = "Usage: Varnholt [--data DIR] [--scene NAME] [--size WxH] [--seed N] [--help]";

    /// <param name="scenes">The names that may follow boot.</param>
    public static int Run(string[] arguments, IReadOnlyList<string> scenes, Action<LaunchOptions> play, TextWriter errors)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Where the save and the log are kept." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "The scene that follows boot." };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960." };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Makes the random numbers repeat." };
        var command = new RootCommand("Build a basketball club and draw its winning passes.") { data, scene, size, seed };
        // These checks run while parsing, so a broken rule shows up among the parse errors.
        Require(data, path => path.Length > 0, "--data needs a folder.");
        Require(scene, scenes.Contains, $"--scene is one of {string.Join(", ", scenes.Select(name => $"\"{name}\""))}.");
        Require(size, text => PixelSize.Parse(text) is not null, PixelSize.Rule);
        // Only stored here; it runs at Invoke, and not when help is asked for.
        command.SetAction(given => play(new LaunchOptions(
            Path.GetFullPath(given.GetValue(data) ?? UsualDataFolder()),
            given.GetValue(scene),
            PixelSize.Parse(given.GetValue(size) ?? ""),
            given.GetValue(seed) ?? Guid.NewGuid().GetHashCode())));

        // Without a replacer, an argument that begins with @ is taken literally instead of being
        // read as a file of arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine($"{parsed.Errors[0].Message} {Usage}");
            return BadUsage;
        }
        try
        {
            // With the default handler on, the library would swallow the DesktopException that is
            // caught below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (DesktopException exception)
        {
            errors.WriteLine(exception.Message);
            return CannotRun;
        }
    }

    private static void Require(Option<string> option, Func<string, bool> isValid, string rule) =>
        option.Validators.Add(given =>
        {
            // Judges only an option with exactly one value; a missing value is left to the
            // parser's own error.
            if (given.Tokens is [var token] && !isValid(token.Value)) given.AddError(rule);
        });

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.Name);
}
