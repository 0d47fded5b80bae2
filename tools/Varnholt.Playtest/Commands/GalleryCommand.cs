/*
 * Renders each sheet of models, bases and sprites to a PNG file named after it, then writes each
 * sound as a WAV file into the same folder. A sheet is only a name and a way to build a scene, so
 * adding one to its list is enough to have it drawn here.
 */
using System.CommandLine;
using Varnholt.Content.Audio;
using Varnholt.Playtest.Gallery;

namespace Varnholt.Playtest.Commands;

/// <summary>Writes out all the art, for looking and listening.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// Scales both sides of the picture, so 2 gives four times the pixels of the screen.
    /// </summary>
    private const int Magnification = 2;

    // Long enough for bursts to open and for a crowd to raise its arms.
    private const float SettlingSeconds = 0.45f;

    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var command = new Command("gallery", "Draws every model, clip and sprite to PNG files and writes every sound as WAV.");
        command.Add(folder);
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        using var snapshots = new Snapshots();
        foreach (var sheet in ModelSheets.All.Concat(HubSheets.All).Concat(SpriteSheets.All))
        {
            // Each sheet gets a host of its own, disposed before the next is built, so scenes do
            // not mix.
            using var host = HeadlessHost.WithScene(sheet.Build);
            host.Play(SettlingSeconds);
            var path = Path.Combine(folder, $"{sheet.Name}.png");
            var cost = snapshots.Save(path, Screen.Width * Magnification, Screen.Height * Magnification);
            Console.WriteLine($"{sheet.Name}: {cost}");
        }

        foreach (var sound in Sounds.All) WaveFile.Write(sound, Path.Combine(folder, $"{sound.Name}.wav"));
    }
}
