/*
 * Starts the game in a named scene, lets it run for some seconds of play and saves one picture.
 * Options choose the data folder and the picture's size; what Save returns is printed.
 */
using System.CommandLine;
using Varnholt.Content;
using Varnholt.Desktop;

namespace Varnholt.Playtest.Commands;

/// <summary>Boots into a scene, lets it play for a while and writes what the player would see.</summary>
internal static class SnapshotCommand
{
    public static Command Create()
    {
        // The game's own list of scenes is the list of accepted names, so a misspelt one is
        // refused before anything starts.
        var scene = new Argument<string>("scene").AcceptOnlyFromAmong([.. VarnholtGame.SceneNames]);
        var file = new Argument<string>("png");
        var seconds = new Option<float>("--seconds") { Description = "How long the scene plays.", DefaultValueFactory = _ => 3 };
        var data = new Option<string>("--data") { Description = "A data folder to play on; an empty one otherwise." };
        // Without the option the picture is as large as the screen. A text that PixelSize cannot
        // parse adds an error, which keeps the action from running, so the default returned with
        // it is not used.
        var size = new Option<PixelSize>("--size")
        {
            HelpName = "WxH",
            DefaultValueFactory = _ => new PixelSize(Screen.Width, Screen.Height),
            CustomParser = given =>
            {
                if (PixelSize.Parse(given.Tokens[0].Value) is { } parsed) return parsed;
                given.AddError(PixelSize.Rule);
                return default;
            },
        };
        var command = new Command("snapshot", "Draws a scene to a PNG file.") { scene, file, seconds, size, data };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(scene);
            using var snapshots = new Snapshots();
            using var play = new Playthrough(name, dataFolder: given.GetValue(data));
            // The seconds count from when the scene has come up, not from the start of the boot.
            play.WaitForScene(name).Host.Play(given.GetValue(seconds));
            var (width, height) = given.GetValue(size);
            Console.WriteLine(snapshots.Save(given.GetRequiredValue(file), width, height));
        });
        return command;
    }
}
